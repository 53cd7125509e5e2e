namespace Hopvale;

/// <summary>The fireworks of a won run, which keep to the player's place along the track.</summary>
public sealed class FireworksUI : UIBehavior<FireworksUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { end }

        public readonly VO<ReferenceData<End>> end;

        public UIData() => end = new(this, (byte)Property.end, default);
    }

    /// <summary>World units.</summary>
    const float Height = -5;

    /// <summary>Set by the template, for the next refresh to start every effect from its beginning.</summary>
    public bool needReset;

    public Particles[] myParticleSystems = [];

    public override void refresh()
    {
        if (takeDirtyData() is not { end.v.data: { } end }) return;
        if (needReset) Array.ForEach(myParticleSystems, particles => particles.restart());
        needReset = false;
        transform.localScale = Vector3.One;
        transform.position =
            Track.toWorld(0, 0, end.findDataInParent<Game>()?.player.v?.distance ?? 0) with { Y = Height };
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData fireworks: follow(fireworks.end); break;
            case End end: watch(end.findDataInParent<Game>(), end); break;
            case Game run: follow(run.player); break;
            case Player player: follow(player.position); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is Position at && slot == at.realPosition;
}

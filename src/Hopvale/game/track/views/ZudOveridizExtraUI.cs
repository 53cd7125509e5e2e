namespace Hopvale;

/// <summary>A turning star or diamond, which bursts into sparks when it is caught.</summary>
public sealed class ZudOveridizExtraUI : UIBehavior<ZudOveridizExtra>
{
    /// <summary>From the player's feet up to its middle, in world units.</summary>
    const float Lift = 1.25f;

    const float DegreesPerSecond = 150;

    const int SparkCount = 12;

    public MeshView? model;
    public AutoRotate? autoRotate;
    public Particles? sparks;

    public override int getStartAllocate() => 48;

    public override void refresh()
    {
        if (takeDirtyData() is not { } collectible) return;
        var isStar = collectible.findDataInParent<ZudOveridizGroup>()?.type.v == Beat.Type.Main;
        transform.localPosition = Track.toWorld(collectible.position.v, collectible.height.v, 0) + Lift * Vector3.UnitY;
        model?.mesh = isStar ? TrackModels.Star : TrackModels.Diamond;

        // A star turns like a pinwheel: seen edge-on, it would not read as a star.
        autoRotate?.speedZ = isStar ? -DegreesPerSecond : 0;
        autoRotate?.speedY = isStar ? 0 : DegreesPerSecond;
        model?.sceneObject.setActive(collectible.state.v is not ZudOveridizExtra.State.Eaten);
        sparks?.color = (Palette.White, isStar ? Palette.Gold : Palette.Diamond);
    }

    public override void onAddCallBack<M>(M added) => autoRotate?.reset();

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs)
    {
        if (data is { state.v: ZudOveridizExtra.State.Eaten } caught && slot == caught.state) sparks?.emit(SparkCount);
    }
}

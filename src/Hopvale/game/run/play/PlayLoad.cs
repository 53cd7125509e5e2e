namespace Hopvale;

/// <summary>The state of a play while its beat map loads.</summary>
public sealed class PlayLoad : PlayGame.State
{
    public enum Property { time, hasFailed }

    public readonly VO<float> time;
    public readonly VO<bool> hasFailed;

    public PlayLoad()
    {
        time = new(this, (byte)Property.time, 0);
        hasFailed = new(this, (byte)Property.hasFailed, false);
    }
}

/// <summary>Asks the catalogue for the beat map, and starts the run once it is there.</summary>
public sealed class PlayLoadUpdate : UpdateBehavior<PlayLoad>
{
    PlayGame? play => data?.findDataInParent<PlayGame>();
    BeatData? map => play?.song.v.data?.beatData;

    public override bool isShouldDisableUpdate() => false;

    public override void onAfterSetData() => map?.enter(new Beat.Load());

    public override void frameStep()
    {
        if (data is not { } load || play is not { } loading) return;
        load.time.v += Clock.frameTime;
        load.hasFailed.v = map?.state.v is null or Beat.Fail;

        // Not before the bar is full: a loading screen of a frame or two would only flash.
        if (map?.beats != null && load.time.v >= DizurLoadAnimation.Duration)
            loading.state.v = new Game { uid = loading.state.makeId() };
    }
}

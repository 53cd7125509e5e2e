namespace Hopvale.HieuUngToa;

public sealed class None() : FollowMusicUI.UIData.State(Type.None);

public sealed class Load() : FollowMusicUI.UIData.State(Type.Load);

public sealed class Fail() : FollowMusicUI.UIData.State(Type.Fail);

/// <summary>The logic of a state in which the ring waits on the highlighted song's beat map.</summary>
public abstract class MapWatcherUpdate<T> : UpdateBehavior<T> where T : FollowMusicUI.UIData.State
{
    protected HomeUI.UIData? homeUIData => data?.findDataInParent<HomeUI.UIData>();
    protected FollowMusicUI.UIData? ring => data?.findDataInParent<FollowMusicUI.UIData>();
    protected BeatData? map => homeUIData?.highlightSong.v.data?.beatData;

    /// <summary>
    /// Not at once: a change of state made while this one is still being bound would leave it bound for good.
    /// </summary>
    public override void onAfterSetData() { }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case T: watch(homeUIData); break;
            case HomeUI.UIData home: follow(home.highlightSong); break;
            case Song song: follow(song.resource); break;
            case Resource resource: follow(resource.beatData); break;
        }
    }
}

public sealed class NoneUpdate : MapWatcherUpdate<None>
{
    public override void update()
    {
        if (takeDirtyData() == null || homeUIData is not { isPause.v: false } || map == null) return;
        if (map.state.v is Beat.None) map.enter(new Beat.Load());
        else ring?.enter<Load>();
    }
}

public sealed class LoadUpdate : MapWatcherUpdate<Load>
{
    public override void update()
    {
        if (takeDirtyData() == null) return;
        switch (map?.state.v)
        {
            case Beat.Success: ring?.enter<Success>(); break;
            case Beat.Fail: ring?.enter<Fail>(); break;
            case Beat.None: ring?.enter<None>(); break;
        }
    }
}

/// <summary>A ring whose song has no map stays hidden until another song is highlighted.</summary>
public sealed class FailUpdate : UpdateBehavior<Fail>;

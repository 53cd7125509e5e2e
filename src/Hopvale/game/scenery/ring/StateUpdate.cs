/*
 * Runs the ring's state machine: a state that is added gets its matching update class, which may
 * then enter the next state. A change of highlighted song raises needReset, and the next update
 * goes back to None, from where the new song's map is looked at afresh.
 */
namespace Hopvale.HieuUngToa;

/// <summary>Holds the logic of the ring's state, and starts over when another song is highlighted.</summary>
public sealed class StateUpdate : UpdateBehavior<FollowMusicUI.UIData>
{
    bool needReset;

    HomeUI.UIData? homeUIData => data?.findDataInParent<HomeUI.UIData>();

    public override void update()
    {
        if (takeDirtyData() is not { } ring || !(needReset || ring.state.v == null)) return;
        needReset = false;
        ring.enter<None>();
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case FollowMusicUI.UIData ring:
                watch(homeUIData);
                follow(ring.state);
                break;
            case None none: drive<NoneUpdate, None>(none); break;
            case Load load: drive<LoadUpdate, Load>(load); break;
            case Success success: drive<SuccessUpdate, Success>(success); break;
            case Fail fail: drive<FailUpdate, Fail>(fail); break;
        }
    }

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) =>
        needReset |= slot == homeUIData?.highlightSong;

    /// <summary>
    /// Only a pending reset counts here; the other changes of state are made by the driven classes.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) => needReset;
}

/*
 * Turns the End state of the game into screens. refresh looks at end.sub: EndStart gives the pause
 * screen and EndNormal the stage screen, while a win adds fireworks beside either. Setting these
 * slots leads to onAddCallBack, which shows the matching template. Input goes the other way,
 * through processEvent to the current sub.
 */
namespace Hopvale;

/// <summary>What lies over the track once a run is lost or won: the end pause, then the offer or the result.</summary>
public sealed class EndUI : UIBehavior<EndUI.UIData>
{
    public sealed class UIData : GameUI.UIData.StateUI
    {
        public enum Property { end, sub, fireworks }

        public abstract class Sub : Data
        {
            public abstract End.Sub.Type getType();

            public abstract bool processEvent(GuiEvent e);
        }

        public readonly VO<ReferenceData<End>> end;
        public readonly VD<Sub> sub;
        public readonly VD<FireworksUI.UIData> fireworks;

        public UIData()
        {
            end = new(this, (byte)Property.end, default);
            sub = new(this, (byte)Property.sub, null);
            fireworks = new(this, (byte)Property.fireworks, null);
        }

        public override Game.State.Type getType() => Game.State.Type.End;

        /// <summary>
        /// With no sub yet the event counts as unhandled.
        /// </summary>
        public override bool processEvent(GuiEvent e) => sub.v?.processEvent(e) == true;
    }

    public Template<EndStartUI>? endStartPrefab;
    public Template<EndNormalUI>? endNormalPrefab;
    public Template<FireworksUI>? fireworksPrefab;

    public override void refresh()
    {
        if (takeDirtyData() is not { end.v.data: { } end } screen) return;
        switch (end.sub.v)
        {
            case EndStart pause:
                // newOrOld keeps a sub that already has this type, so a repeated refresh does not
                // restart the open screen. The reference is filled in before the sub goes into its
                // slot, so a new screen starts with its pause known.
                var pauseScreen = screen.sub.newOrOld<EndStartUI.UIData>();
                pauseScreen.endStart.v = new(pause);
                screen.sub.v = pauseScreen;
                break;
            case EndNormal stage:
                var stageScreen = screen.sub.newOrOld<EndNormalUI.UIData>();
                stageScreen.endNormal.v = new(stage);
                screen.sub.v = stageScreen;
                break;
        }

        // Depends on the result and not on the sub, so the fireworks carry on from the pause into
        // the result screen. Anything but a win clears the slot.
        var fireworks = end.result.v == End.Result.Win ? screen.fireworks.newOrOld<FireworksUI.UIData>() : null;
        fireworks?.end.v = new(end);
        screen.fireworks.v = fireworks;
    }

    public void onClickBtnHome() => data?.findDataInParent<MainUI.UIData>()?.goHome();

    /// <summary>
    /// Climbs from the End state, not from the screen's data as the Home button does, because
    /// PlayGame is sought among the ancestors of the game state.
    /// </summary>
    public void onClickBtnReset() => data?.end.v.data?.findDataInParent<PlayGame>()?.replay();

    /// <summary>Only the result can be shared.</summary>
    public void onClickBtnShare() { }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData screen: follow(screen.end, screen.sub, screen.fireworks); break;
            case EndStartUI.UIData pause: show(pause, endStartPrefab, transform); break;
            case EndNormalUI.UIData stage: show(stage, endNormalPrefab, transform); break;
            // Passes null where the other two pass this transform, so the fireworks are not
            // parented to the end screen here.
            case FireworksUI.UIData fireworks: show(fireworks, fireworksPrefab, null); break;
        }
    }

    /// <summary>
    /// result is not named here; it is read when sub changes.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) => slot.p is End end && slot == end.sub;
}

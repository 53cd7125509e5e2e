/*
 * Picks the overlay from the state of the run. A refresh finds or makes the matching data and puts
 * it in the sub slot; onAddCallBack then receives that data and shows it with its template. The
 * templates must be set before that, which PlayTemplate does as it builds this view.
 */
namespace Hopvale;

/// <summary>What lies over the track while a run is played: the start, running or pause screen.</summary>
public sealed class PlayUI : UIBehavior<PlayUI.UIData>
{
    public sealed class UIData : GameUI.UIData.StateUI
    {
        public enum Property { play, sub }

        public abstract class Sub : Data
        {
            public enum Property { play }

            /// <summary>
            /// Each overlay holds its own reference to the run, which PlayUI renews on each refresh
            /// that finds one.
            /// </summary>
            public readonly VO<ReferenceData<Play>> play;

            protected Sub() => play = new(this, (byte)Property.play, default);

            public abstract Play.State getType();

            public virtual bool processEvent(GuiEvent e) => false;
        }

        public readonly VO<ReferenceData<Play>> play;
        public readonly VD<Sub> sub;

        public UIData()
        {
            play = new(this, (byte)Property.play, default);
            sub = new(this, (byte)Property.sub, null);
        }

        public override Game.State.Type getType() => Game.State.Type.Play;

        public override bool processEvent(GuiEvent e)
        {
            // The overlay is asked first. If it declines, the back key leads home, and without a
            // MainUI above the event is left unhandled.
            if (sub.v?.processEvent(e) == true) return true;
            if (!InputEvent.isBackEvent(e) || findDataInParent<MainUI.UIData>() is not { } root) return false;
            root.goHome();
            return true;
        }
    }

    public Template<StartUI>? startPrefab;
    public Template<NormalUI>? normalPrefab;
    public Template<PauseUI>? pausePrefab;

    public override void refresh()
    {
        // Nothing is drawn until the screen's reference points to a run.
        if (takeDirtyData() is not { play.v.data: { } play } screen) return;
        var sub = play.state.v switch
        {
            Play.State.Start => screen.sub.newOrOld<StartUI.UIData>(),
            Play.State.Normal => screen.sub.newOrOld<NormalUI.UIData>(),
            Play.State.Pause => screen.sub.newOrOld<PauseUI.UIData>(),
            _ => screen.sub.v,
        };
        // The run is set before the overlay goes into its slot, so a new one already has it when
        // it is added.
        sub?.play.v = new(play);
        screen.sub.v = sub;
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData screen: follow(screen.play, screen.sub); break;
            case StartUI.UIData start: show(start, startPrefab, transform); break;
            case NormalUI.UIData normal: show(normal, normalPrefab, transform); break;
            case PauseUI.UIData pause: show(pause, pausePrefab, transform); break;
        }
    }
}

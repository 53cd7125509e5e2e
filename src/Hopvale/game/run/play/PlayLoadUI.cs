/*
 * Shows a PlayLoad and leaves for the home screen on failure. PlayLoadUpdate advances load.time
 * each frame, and following the load brings refresh back to switch between the two groups and
 * check the time. The back key, the button and the timeout all end in onClickBtnHome.
 */
namespace Hopvale;

/// <summary>The loading screen. When the song cannot be loaded it says so, and then leads home.</summary>
public sealed class PlayLoadUI : UIBehavior<PlayLoadUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { playLoad }

        public readonly VO<ReferenceData<PlayLoad>> playLoad;

        public UIData() => playLoad = new(this, (byte)Property.playLoad, default);

        public bool processEvent(GuiEvent e) => this.passBackKey<PlayLoadUI>(e, view => view.onClickBtnHome());
    }

    const float FailureShownSeconds = 4;

    public Label? tvSong;
    public SceneObject? loading, failure;

    public override void refresh()
    {
        if (takeDirtyData() is not { playLoad.v.data: { } load }) return;
        tvSong?.text = load.findDataInParent<PlayGame>()?.song.v.data?.getSongName();
        loading?.setActive(!load.hasFailed.v);
        failure?.setActive(load.hasFailed.v);
        // load.time counts from the start of loading, not from the failure: one found at 1 s is
        // shown for about 3 s.
        if (load.hasFailed.v && load.time.v >= FailureShownSeconds) onClickBtnHome();
    }

    public void onClickBtnHome() => data?.findDataInParent<MainUI.UIData>()?.goHome();

    public override void onAddCallBack<M>(M added)
    {
        if (added is UIData screen) follow(screen.playLoad);
    }
}

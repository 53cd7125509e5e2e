namespace Hopvale;

/// <summary>Shown while the finger is lifted. No button resumes: a press on the track does.</summary>
public sealed class PauseUI : UIBehavior<PauseUI.UIData>
{
    public sealed class UIData : PlayUI.UIData.Sub
    {
        public override Play.State getType() => Play.State.Pause;
    }

    public void onClickBtnSettings() => MainUI.UIData.above(data)?.openSettings();

    public void onClickBtnHome() => data?.findDataInParent<MainUI.UIData>()?.goHome();
}

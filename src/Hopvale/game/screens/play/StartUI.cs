namespace Hopvale;

/// <summary>Explains the game while a run waits for the first press.</summary>
public sealed class StartUI : UIBehavior<StartUI.UIData>
{
    public sealed class UIData : PlayUI.UIData.Sub
    {
        public override Play.State getType() => Play.State.Start;
    }

    public void onClickBtnOptions() => MainUI.UIData.above(data)?.openSettings();
}

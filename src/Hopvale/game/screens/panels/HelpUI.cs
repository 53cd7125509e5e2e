/*
 * Writes the help panel's title in the current language when its data is dirty, and closes the
 * panel by emptying the help slot of the settings data above.
 */
namespace Hopvale;

public sealed class HelpUI : SettingsPanelUI<HelpUI.UIData>
{
    public sealed class UIData : Data
    {
        public bool processEvent(GuiEvent e) => this.passBackKey<HelpUI>(e, view => view.onClickBtnBack());
    }

    static readonly TxtLanguage txtTitle = new("HOW TO PLAY", vi: "HƯỚNG DẪN CHƠI");

    public override void refresh()
    {
        if (takeDirtyData() != null) lbTitle?.text = txtTitle.get();
    }

    public override void onClickBtnBack() => data?.findDataInParent<SettingsUI.UIData>()?.help.v = null;
}

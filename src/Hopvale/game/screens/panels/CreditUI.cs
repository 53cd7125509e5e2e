/*
 * Fills the credits panel's labels in the current language whenever its data is dirty, and closes
 * the panel by emptying the credit slot of the settings data above it. The back key takes the same
 * path as the button.
 */
namespace Hopvale;

public sealed class CreditUI : SettingsPanelUI<CreditUI.UIData>
{
    public sealed class UIData : Data
    {
        public bool processEvent(GuiEvent e) => this.passBackKey<CreditUI>(e, view => view.onClickBtnBack());
    }

    static readonly TxtLanguage txtTitle = new(
        "Designed by <color=green>the Hopvale contributors</color>, with content by <color=green>Nivora</color>.",
        vi: "Thiết kế bởi <color=green>cộng đồng Hopvale</color>, nội dung bởi <color=green>Nivora</color>.");

    static readonly TxtLanguage txtMeetOurTeam = new("Meet our team:", vi: "Hãy gặp đội của chúng tôi:");

    public Label? tvMeetOurTeam, tvVersion;

    public override void refresh()
    {
        // The dirty check comes first, so a clean view leaves before a null could be logged.
        if (!dirty || takeDirtyData().orLogNull("data") == null) return;
        lbTitle.orLogNull()?.text = txtTitle.get();
        tvMeetOurTeam.orLogNull()?.text = txtMeetOurTeam.get();
        tvVersion.orLogNull()?.text = Global.VersionStr;
    }

    public override void onClickBtnBack() => data.orLogNull()?.findDataInParent<SettingsUI.UIData>()?.credit.v = null;
}

namespace Hopvale;

public sealed class ChooseLanguageUI : SettingsPanelUI<ChooseLanguageUI.UIData>
{
    public sealed class UIData : Data
    {
        public bool processEvent(GuiEvent e) => this.passBackKey<ChooseLanguageUI>(e, view => view.onClickBtnBack());
    }

    static readonly TxtLanguage txtTitle = new("LANGUAGE", vi: "NGÔN NGỮ");

    public Button? btnVietnamese, btnEnglish;

    public override void refresh()
    {
        if (takeDirtyData() == null) return;
        lbTitle.orLogNull()?.text = txtTitle.get();
        if (btnEnglish == null || btnVietnamese == null)
        {
            Log.error("btnEnglish, btnVietnamese null");
            return;
        }
        btnEnglish.interactable = Settings.get().language.v == Language.Type.vi;
        btnVietnamese.interactable = !btnEnglish.interactable;
    }

    public void onClickBtnEnglish() => Settings.get().language.v = Language.Type.en;

    public void onClickBtnVietnamese() => Settings.get().language.v = Language.Type.vi;
}

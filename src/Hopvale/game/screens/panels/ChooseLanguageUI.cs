/*
 * Lets the player switch between English and Vietnamese. A click just writes the language setting;
 * refresh reads it back to set the title and the buttons.
 */
namespace Hopvale;

public sealed class ChooseLanguageUI : SettingsPanelUI<ChooseLanguageUI.UIData>
{
    public sealed class UIData : Data
    {
        public bool processEvent(GuiEvent e)
        {
            // The view handles Back when it can be reached; a Back event that gets past it is
            // logged and left unhandled.
            if (this.passBackKey<ChooseLanguageUI>(e, view => view.onClickBtnBack())) return true;
            if (InputEvent.isBackEvent(e)) Log.error("chooseLanguageUI null");
            return false;
        }
    }

    static readonly TxtLanguage txtTitle = new("LANGUAGE", vi: "NGÔN NGỮ");

    public Button? btnVietnamese, btnEnglish;

    public override void refresh()
    {
        // Testing dirty first keeps a refresh with nothing to do from logging missing data.
        if (!dirty || takeDirtyData().orLogNull("data") == null) return;
        lbTitle.orLogNull()?.text = txtTitle.get();
        if (btnEnglish == null || btnVietnamese == null)
        {
            Log.error("btnEnglish, btnVietnamese null");
            return;
        }
        // The language in use cannot be clicked: with vi, English is enabled and Vietnamese
        // disabled. Any other value counts as English.
        btnEnglish.interactable = Settings.get().language.v == Language.Type.vi;
        btnVietnamese.interactable = !btnEnglish.interactable;
    }

    /// <summary>
    /// Closes the panel by emptying its slot in the settings data above it.
    /// </summary>
    public override void onClickBtnBack() =>
        data.orLogNull()?.findDataInParent<SettingsUI.UIData>().orLogNull("settingsUIData")?.chooseLanguage.v = null;

    public void onClickBtnEnglish() => Settings.get().language.v = Language.Type.en;

    public void onClickBtnVietnamese() => Settings.get().language.v = Language.Type.vi;
}

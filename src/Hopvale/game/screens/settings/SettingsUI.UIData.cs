/*
 * Holds what the settings panel shows, a reference to the settings and a slot for each panel it
 * can open, and passes events to those that are open.
 */
namespace Hopvale;

public sealed partial class SettingsUI
{
    public sealed class UIData : Data
    {
        public enum Property { settings, chooseLanguage, help, credit }

        public readonly VO<ReferenceData<Settings>> settings;

        // Each of these panels is open while its slot is filled.
        public readonly VD<ChooseLanguageUI.UIData> chooseLanguage;
        public readonly VD<HelpUI.UIData> help;
        public readonly VD<CreditUI.UIData> credit;

        public UIData()
        {
            settings = new(this, (byte)Property.settings, default);
            chooseLanguage = new(this, (byte)Property.chooseLanguage, null);
            help = new(this, (byte)Property.help, null);
            credit = new(this, (byte)Property.credit, null);
        }

        /// <summary>
        /// The first to use the event ends the chain, so the back key closes the settings only when
        /// no open panel has used it.
        /// </summary>
        public bool processEvent(GuiEvent e) =>
            chooseLanguage.v?.processEvent(e) == true ||
            help.v?.processEvent(e) == true ||
            credit.v?.processEvent(e) == true ||
            this.passBackKey<SettingsUI>(e, view => view.onClickBtnBack());
    }
}

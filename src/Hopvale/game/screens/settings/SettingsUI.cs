/*
 * Shows the shared Settings and writes changes back to them. onCreated ties the controls to the
 * slots; refresh first puts Settings.get() into the panel's data, then copies the values to
 * labels, icons and controls. Both directions go through switches, so a toggle is read from the
 * slot it writes to. The rows for language, help and credit fill a slot of the data, and
 * onAddCallBack then shows that panel; back empties the slot of MainUI's data that holds this one.
 */
namespace Hopvale;

/// <summary>The settings panel. Every control writes the settings at once; saving them is SettingsPref's job.</summary>
public sealed partial class SettingsUI : UIBehavior<SettingsUI.UIData>
{
    public Label? lbTitle, tvSound, tvSoundState, tvMusic, tvMusicState, tvLanguage, tvLanguageState;
    public Label? tvRate, tvRateState, tvHelp, tvHelpState, tvPrivacy, tvCredit, tvCreditState;
    public Image? icSound, icMusic;
    public Sprite? spriteSoundOn, spriteSoundOff, spriteMusicOn, spriteMusicOff;
    public Dropdown? drCamera, drQuality;
    public Toggle? tgCanPause, tgEndlessMode, tgUseInternetLoad, tgReloadWhenReplay, tgUseFileBeatInPersistentPath;
    public Template<ChooseLanguageUI>? chooseLanguagePrefab;
    public Template<HelpUI>? helpPrefab;
    public Template<CreditUI>? creditPrefab;

    public override void onCreated()
    {
        base.onCreated();
        var settings = Settings.get();
        // The index is cast straight to the enum, so the values of CameraType must run from 0
        // without gaps, in the order in which showPlayOptions lists the names.
        drCamera?.onValueChanged = index => write(settings.cameraType, (Settings.CameraType)index);
        drQuality?.onValueChanged = index => write(settings.quality, Quality.names.ElementAtOrDefault(index) ?? "");
        foreach (var (toggle, slot) in switches(settings)) toggle?.onValueChanged = isOn => write(slot, isOn);

        void write<V>(VO<V> slot, V value)
        {
            // A change that a control reports while the panel has no data is dropped.
            if (data != null) slot.v = value;
        }
    }

    public override void refresh()
    {
        // dirty is tested first, so that a refresh with nothing to do doesn't log missing data.
        if (!dirty || takeDirtyData().orLogNull("data") is not { } panel) return;
        if (panel.settings.v.data.orLogNull("options") is not { } settings)
        {
            // The reference starts out empty, so the first pass only fills it. onAddCallBack
            // follows this slot, so the change brings another refresh, and that one fills the
            // controls.
            panel.settings.v = new(Settings.get());
            return;
        }
        showRows(settings);
        showPlayOptions(settings);
    }

    public void onClickBtnSound() => Settings.get().sound.v ^= true;

    public void onClickBtnMusic() => Settings.get().music.v ^= true;

    public void onClickBtnLanguage() => open(data.orLogNull()?.chooseLanguage);

    public void onClickBtnHelp() => open(data.orLogNull()?.help);

    public void onClickBtnCredit() => open(data.orLogNull()?.credit);

    public void onClickBtnRate()
    {
        // The identifier is a query value, so it is escaped: an ampersand in it would otherwise
        // end the value early, and becomes %26.
        var address =
            $"{AppConfig.get().storeHost}/store/apps/details?id={Uri.EscapeDataString(AppConfig.get().identifier)}";
        Log.error($"onClickBtnRate: {address}");
        App.openUrl(address);
    }

    public void onClickBtnPrivacy() => App.openUrl($"{AppConfig.get().webHost}/privacy-policy/");

    public void onClickBtnBack() => MainUI.UIData.above(data)?.settings.v = null;

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData panel: follow(panel.settings, panel.chooseLanguage, panel.help, panel.credit); break;
            case ChooseLanguageUI.UIData languages: show(languages, chooseLanguagePrefab, transform); break;
            case HelpUI.UIData help: show(help, helpPrefab, transform); break;
            case CreditUI.UIData credit: show(credit, creditPrefab, transform); break;
            // Settings arrive here through the followed reference and need no view of their own;
            // other unknown data is logged.
            case not Settings: logUnexpected(added); break;
        }
    }

    /// <summary>
    /// Filling the slot is what opens the panel. With a null slot the right side isn't evaluated,
    /// so nothing opens.
    /// </summary>
    static void open<P>(VD<P>? slot) where P : Data, new() => slot?.v = slot.newOrOld<P>();

    static string nameOf(Language.Type language)
    {
        // Any other language is logged and then named as English.
        if (language is not (Language.Type.en or Language.Type.vi)) Log.error($"unknown language: {language}");
        return (language == Language.Type.vi ? txtLanguageStateVietnamese : txtLanguageStateEnglish).get();
    }

    (Toggle?, VO<bool>)[] switches(Settings settings) =>
    [
        (tgCanPause, settings.canPause),
        (tgEndlessMode, settings.endlessMode),
        (tgUseInternetLoad, settings.useInternetLoad),
        (tgReloadWhenReplay, settings.reloadWhenReplay),
        (tgUseFileBeatInPersistentPath, settings.useFileBeatInPersistentPath),
    ];

    void showRows(Settings settings)
    {
        lbTitle.orLogNull()?.text = txtTitle.get();
        tvSound.orLogNull()?.text = txtSound.get();
        tvSoundState.orLogNull()?.text = (settings.sound.v ? txtSoundStateOn : txtSoundStateOff).get();
        icSound.orLogNull()?.sprite = settings.sound.v ? spriteSoundOn : spriteSoundOff;
        tvMusic.orLogNull()?.text = txtMusic.get();
        tvMusicState.orLogNull()?.text = (settings.music.v ? txtMusicStateOn : txtMusicStateOff).get();
        icMusic.orLogNull()?.sprite = settings.music.v ? spriteMusicOn : spriteMusicOff;
        tvLanguage.orLogNull()?.text = txtLanguage.get();
        tvLanguageState.orLogNull()?.text = nameOf(settings.language.v);
        tvRate.orLogNull()?.text = txtRate.get();
        tvRateState.orLogNull()?.text = txtRateState.get();
        tvHelp.orLogNull()?.text = txtHelp.get();
        tvHelpState.orLogNull()?.text = txtHelpState.get();
        tvPrivacy.orLogNull()?.text = txtPrivacy.get();
        tvCredit.orLogNull()?.text = txtCredit.get();
        tvCreditState.orLogNull()?.text = Global.VersionStr;
    }

    void showPlayOptions(Settings settings)
    {
        offer(drCamera, Enum.GetNames<Settings.CameraType>(), (int)settings.cameraType.v);
        // Ignores case: with the names Low and High, a stored "high" gives 1. A name that isn't
        // listed gives -1, and the dropdown then shows Quality.level instead.
        var level = Quality.names.ToList()
            .FindIndex(name => name.Equals(settings.quality.v, StringComparison.OrdinalIgnoreCase));
        offer(drQuality, Quality.names, level >= 0 ? level : Quality.level);
        foreach (var (toggle, slot) in switches(settings)) toggle?.isOn = slot.v;

        static void offer(Dropdown? dropdown, IReadOnlyList<string> options, int chosen)
        {
            if (dropdown == null) return;
            // The options go in before the value, which is an index into them.
            UIUtils.RefreshDropDownOptions(dropdown, options);
            dropdown.value = chosen;
        }
    }
}

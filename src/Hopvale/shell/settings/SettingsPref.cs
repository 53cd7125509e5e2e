using static Settings;

/// <summary>Loads the settings from the preference store, and saves those that change, at most once a frame.</summary>
public sealed class SettingsPref : Component, ValueChangeCallBack
{
    public const string Settings_Language = nameof(Settings_Language);
    public const string Settings_Sound = nameof(Settings_Sound);
    public const string Settings_Music = nameof(Settings_Music);
    public const string Settings_Quality = nameof(Settings_Quality);
    public const string Settings_CanPause = nameof(Settings_CanPause);
    public const string Settings_EndlessMode = nameof(Settings_EndlessMode);
    public const string Settings_UseInternetLoad = nameof(Settings_UseInternetLoad);
    public const string Settings_ReloadWhenReplay = nameof(Settings_ReloadWhenReplay);
    public const string Settings_UseFileBeatInPersistentPath = nameof(Settings_UseFileBeatInPersistentPath);

    static readonly Dictionary<Property, string> SavedUnder = new()
    {
        [Property.language] = Settings_Language,
        [Property.sound] = Settings_Sound,
        [Property.music] = Settings_Music,
        [Property.quality] = Settings_Quality,
        [Property.canPause] = Settings_CanPause,
        [Property.endlessMode] = Settings_EndlessMode,
        [Property.useInternetLoad] = Settings_UseInternetLoad,
        [Property.reloadWhenReplay] = Settings_ReloadWhenReplay,
        [Property.useFileBeatInPersistentPath] = Settings_UseFileBeatInPersistentPath,
    };

    /// <summary>The numbers of the slots that wait to be saved.</summary>
    readonly HashSet<byte> settingUpdateNames = [];

    /// <summary>The component is switched off while there is nothing to save.</summary>
    public bool dirty
    {
        get;
        set
        {
            field = value;
            if (isAlive) enabled = value;
        }
    } = true;

    public override void onCreated()
    {
        // Loading comes first, so that it asks for no save.
        logFailureOf(load);
        Settings.get().addCallBack(this);
    }

    public override void frameStep() => saveIfDirty();

    // A change in the app's last frame has no next frame to be saved in.
    public override void onAppQuitting() => saveIfDirty();

    public override void onDestroyed()
    {
        saveIfDirty();
        Settings.get().removeCallBack(this);
    }

    public void onAddCallBack<T>(T data) where T : Data
    {
        if (data is Settings) dirty = true;
    }

    public void onRemoveCallBack<T>(T data, bool isHide) where T : Data { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        if (wrapProperty.p is not Settings || !SavedUnder.ContainsKey((Property)wrapProperty.n)) return;
        settingUpdateNames.Add(wrapProperty.n);
        dirty = true;
    }

    // The three loading switches are saved but not read back: they are off at every launch.
    static void load()
    {
        var settings = Settings.get();
        var systemLanguage = App.systemLanguage == "vi" ? Language.Type.vi : Language.Type.en;
        settings.language.v = (Language.Type)Preferences.getInt(Settings_Language, (int)systemLanguage);
        settings.sound.v = Preferences.getInt(Settings_Sound, 1) != 0;
        settings.music.v = Preferences.getInt(Settings_Music, 1) != 0;
        settings.quality.v = Preferences.getString(Settings_Quality, DefaultQuality);
        settings.canPause.v = Preferences.getInt(Settings_CanPause) != 0;
        settings.endlessMode.v = Preferences.getInt(Settings_EndlessMode) != 0;
    }

    void saveIfDirty()
    {
        if (!dirty) return;
        dirty = false;
        if (settingUpdateNames.Count > 0) logFailureOf(save);
    }

    void save()
    {
        foreach (var name in settingUpdateNames)
        {
            var (slot, key) = (Settings.get().findProperty(name), SavedUnder[(Property)name]);
            if (slot is VO<string> text) Preferences.setString(key, text.v ?? "");
            else Preferences.setInt(key, Convert.ToInt32(slot?.getValue()));
        }
        settingUpdateNames.Clear();
        Preferences.save();
    }

    static void logFailureOf(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.error(failure.ToString());
        }
    }
}

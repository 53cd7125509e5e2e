/// <summary>The player's and the developer's switches. There is one for the whole app.</summary>
public sealed class Settings : Data
{
    /// <summary>
    /// The position of a name is its slot number: the constructor casts it to a byte, and
    /// SettingsPref casts the number back to find the preference key. Saved preferences go by key,
    /// not by this number.
    /// </summary>
    public enum Property
    {
        language, useShortKey, contentTextSize, titleTextSize, labelTextSize, buttonSize, itemSize, sound, music,
        cameraType, quality, canPause, endlessMode, useInternetLoad, autoLoadWhenStart, reloadWhenReplay,
        useFileBeatInPersistentPath, showForDebug,
    }

    public enum CameraType { High, Low }

    // Sizes are in canvas units.
    public const int DefaultContentTextSize = 14, MinContentTextSize = 6, MaxContentTextSize = 25;
    public const int DefaultTitleTextSize = 16, MinTitleTextSize = 6, MaxTitleTextSize = 28;
    public const int DefaultLabelTextSize = 14, MinLabelTextSize = 6, MaxLabelTextSize = 25;
    public const float DefaultButtonSize = 30, MinButtonSize = 20, MaxButtonSize = 60;
    public const float DefaultItemSize = 60, MinItemSize = 50, MaxItemSize = 80;

    /// <summary>
    /// Serves as the initial value, as the fallback when no quality was saved, and as the name
    /// SettingsUpdate takes when the slot is empty. It is matched against the engine's quality
    /// names without regard to case.
    /// </summary>
    public const string DefaultQuality = "medium";
    public const bool DefaultRemoteLoad = false;
    /// <summary>
    /// SettingsPref does not load this switch or the three below, so their defaults apply again at
    /// every launch.
    /// </summary>
    public const bool DefaultUseInternetLoad = false;
    public const bool DefaultAutoLoadWhenStart = false;
    public const bool DefaultReloadWhenReplay = false;
    public const bool DefaultUseFileBeatInPersistentPath = false;

    /// <summary>How many losses of one run the player may continue from.</summary>
    public const int MaxDieCount = 1;

    /// <summary>
    /// SettingsPref and SettingsUpdate both observe this one instance, which is how a change made
    /// through it gets saved and applied.
    /// </summary>
    static readonly ProcessWide<Settings> instance = new(() => new());

    /// <summary>
    /// Saved as the number of the enum value, so reordering Language.Type would change what an
    /// already saved preference means.
    /// </summary>
    public readonly VO<Language.Type> language;
    public readonly VO<bool> useShortKey;
    /// <summary>
    /// The size slots hold whatever was assigned, even out of range. Read them through the methods
    /// below, which apply the limits.
    /// </summary>
    public readonly VO<int> contentTextSize;
    public readonly VO<int> titleTextSize;
    public readonly VO<int> labelTextSize;
    public readonly VO<float> buttonSize;
    public readonly VO<float> itemSize;
    public readonly VO<bool> sound;
    public readonly VO<bool> music;
    public readonly VO<CameraType> cameraType;
    public readonly VO<string> quality;
    public readonly VO<bool> canPause;
    public readonly VO<bool> endlessMode;
    public readonly VO<bool> useInternetLoad;
    public readonly VO<bool> autoLoadWhenStart;
    public readonly VO<bool> reloadWhenReplay;
    public readonly VO<bool> useFileBeatInPersistentPath;
    public readonly VO<bool> showForDebug;

    /// <summary>
    /// Each slot must get the Property of its own name, since observers tell slots apart by that
    /// number. These values hold until SettingsPref loads the saved ones.
    /// </summary>
    public Settings()
    {
        // Loading replaces this with the saved language, or with Vietnamese on a Vietnamese system
        // when none is saved.
        language = new(this, (byte)Property.language, Language.Type.en);
        useShortKey = new(this, (byte)Property.useShortKey, true);
        contentTextSize = new(this, (byte)Property.contentTextSize, DefaultContentTextSize);
        titleTextSize = new(this, (byte)Property.titleTextSize, DefaultTitleTextSize);
        labelTextSize = new(this, (byte)Property.labelTextSize, DefaultLabelTextSize);
        buttonSize = new(this, (byte)Property.buttonSize, DefaultButtonSize);
        itemSize = new(this, (byte)Property.itemSize, DefaultItemSize);
        sound = new(this, (byte)Property.sound, true);
        music = new(this, (byte)Property.music, true);
        cameraType = new(this, (byte)Property.cameraType, CameraType.Low);
        quality = new(this, (byte)Property.quality, DefaultQuality);
        canPause = new(this, (byte)Property.canPause, false);
        endlessMode = new(this, (byte)Property.endlessMode, false);
        useInternetLoad = new(this, (byte)Property.useInternetLoad, DefaultUseInternetLoad);
        autoLoadWhenStart = new(this, (byte)Property.autoLoadWhenStart, DefaultAutoLoadWhenStart);
        reloadWhenReplay = new(this, (byte)Property.reloadWhenReplay, DefaultReloadWhenReplay);
        useFileBeatInPersistentPath =
            new(this, (byte)Property.useFileBeatInPersistentPath, DefaultUseFileBeatInPersistentPath);
        showForDebug = new(this, (byte)Property.showForDebug, false);
    }

    public static Settings get() => instance.value;

    /// <summary>
    /// The limits apply to the label only and leave the slot as it is: a stored 40 gives font size
    /// 25, and a stored 2 gives 6.
    /// </summary>
    public void setContentTextSize(Label? text) =>
        setTextSize(text, "content", Math.Clamp(contentTextSize.v, MinContentTextSize, MaxContentTextSize));

    /// <summary>
    /// Titles may grow larger than the other texts: a stored 40 gives 28 here.
    /// </summary>
    public void setTitleTextSize(Label? text) =>
        setTextSize(text, "title", Math.Clamp(titleTextSize.v, MinTitleTextSize, MaxTitleTextSize));

    public void setLabelTextSize(Label? text) =>
        setTextSize(text, "label", Math.Clamp(labelTextSize.v, MinLabelTextSize, MaxLabelTextSize));

    /// <summary>
    /// A stored 10 gives 20, and a stored 100 gives 60.
    /// </summary>
    public float getButtonSize() => Math.Clamp(buttonSize.v, MinButtonSize, MaxButtonSize);

    public float getItemSize() => Math.Clamp(itemSize.v, MinItemSize, MaxItemSize);

    /// <summary>
    /// A missing label is logged under its role, as in "title null", and does not throw, so one
    /// unset view does not stop its caller.
    /// </summary>
    static void setTextSize(Label? text, string role, int size)
    {
        if (text == null) Log.error($"{role} null");
        else text.fontSize = size;
    }
}

/*
 * Checks how settings are loaded, saved to preferences.json and applied to quality and text sizes.
 * Each test launches a headless app on its own temporary folder, and launch runs one frame so that
 * the settings are loaded when it returns. A file written before launch plays the part of an
 * earlier run, and two launches on one folder show what lasts. Changes are saved by a later frame
 * or as the app ends.
 */
namespace Hopvale.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hopvale-settings-").FullName;

    string file => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void settingsComeBackAtTheNextLaunchExceptTheLoadingSwitches()
    {
        using (var host = launch(systemLanguage: "vi"))
        {
            var settings = Settings.get();
            // Nothing is stored yet, so the system's language decides.
            Assert.Equal(Language.Type.vi, settings.language.v);
            (settings.language.v, settings.sound.v, settings.quality.v) = (Language.Type.en, false, "low");
            (settings.canPause.v, settings.useInternetLoad.v) = (true, true);
            host.frame();
            Assert.Contains(SettingsPref.Settings_Sound, File.ReadAllText(file));

            // The app ends before another frame.
            settings.endlessMode.v = true;
        }
        // The system still says vi, so en can only come from the file. That endlessMode is on
        // shows that ending the app saved what no frame had.
        using (launch(systemLanguage: "vi"))
        {
            var settings = Settings.get();
            Assert.Equal((Language.Type.en, false, true), (settings.language.v, settings.sound.v, settings.music.v));
            Assert.Equal((0, true, true), (Quality.level, settings.canPause.v, settings.endlessMode.v));
            // The switch was saved as 1 and the 1 is still stored, yet loading leaves the setting
            // off.
            Assert.Equal((false, 1), (settings.useInternetLoad.v, Preferences.getInt("Settings_UseInternetLoad")));
        }
    }

    [Fact]
    public void neitherLoadingNorAnUnsavedSettingWritesAnything()
    {
        using var host = launch(systemLanguage: "vi");
        // The camera type is not among the saved settings, so changing it must not create the
        // file. Neither may the language that was taken from the system.
        Settings.get().cameraType.v = Settings.CameraType.High;
        host.frames(2);
        Assert.False(File.Exists(file));
    }

    /// <summary>
    /// A whole number that names no language is kept, as 9999 shows. 1e30 does not fit an int and
    /// "vi" is no number, so both leave the language at 115 on an English system. Sound stays on
    /// for -7 and for text, and a quality that is not text becomes medium.
    /// </summary>
    [Theory]
    [InlineData("""{ "Settings_Language": 9999 }""", 9999)]
    [InlineData("""{ "Settings_Language": 1e30, "Settings_Sound": -7 }""", 115)]
    [InlineData("""{ "Settings_Language": "vi", "Settings_Sound": "no", "Settings_Quality": 3 }""", 115)]
    public void oddStoredValuesLeaveTheGameUsable(string stored, int language)
    {
        File.WriteAllText(file, stored);
        using var host = launch();
        var settings = Settings.get();
        Assert.Equal((language, true, "medium"), ((int)settings.language.v, settings.sound.v, settings.quality.v));
        // Even the unknown language 9999 must give a text: the default one.
        Assert.Equal("Play", new TxtLanguage("Play", vi: "Chơi").get());
    }

    [Fact]
    public void theQualityNameChoosesTheEnginesLevel()
    {
        using var host = launch();
        // Case does not matter, an empty name gives level 1 and an unknown name level 2.
        foreach (var (name, level) in new[] { ("LOW", 0), ("", 1), ("no such level", 2) })
        {
            Settings.get().quality.v = name;
            host.frame();
            Assert.Equal(level, Quality.level);
        }
    }

    [Fact]
    public void sizesStayWithinTheirBounds()
    {
        using var host = launch();
        // Each size lies outside its range: 3 is raised to 6, 40 is cut to 28 and 100 to 60.
        var (settings, label) = (Settings.get(), SceneObject.createUi("Label").add<Label>());
        (settings.contentTextSize.v, settings.titleTextSize.v, settings.buttonSize.v) = (3, 40, 100);
        settings.setContentTextSize(label);
        Assert.Equal(6, label.fontSize);
        settings.setTitleTextSize(label);
        Assert.Equal(28, label.fontSize);
        Assert.Equal(60, settings.getButtonSize());

        // A missing label is logged and must not throw.
        settings.setLabelTextSize(null);
        Assert.Contains("label null", host.logged);
    }

    /// <summary>
    /// The system's language has to be set before the frame runs, since loading falls back on it.
    /// The caller disposes the host, which ends the app and writes what is still unsaved.
    /// </summary>
    HeadlessHost launch(string systemLanguage = "en")
    {
        var host = new HeadlessHost(dataFolder: folder);
        App.systemLanguage = systemLanguage;
        var holder = SceneObject.create("Settings");
        holder.add<SettingsUpdate>();
        holder.add<SettingsPref>();
        host.frame();
        return host;
    }
}

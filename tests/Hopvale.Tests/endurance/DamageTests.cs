using System.Text.Json.Nodes;

namespace Hopvale.Tests;

public sealed class DamageTests : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("hopvale-").FullName;

    string preferencesPath => Path.Combine(dataFolder, "preferences.json");

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void preferencesThatAreEmptyCutOffOrNoObjectAreSetAside()
    {
        var whole = playedPreferences();
        string[] texts =
            ["", "\0\0\0\0", "null", "[1]", """{"a":"\ud800"}""", whole[..1], whole[..(whole.Length / 2)], whole[..^1]];
        foreach (var (number, text) in texts.Index())
        {
            playWith(text);
            var aside = preferencesPath + (number == 0 ? ".damaged" : $".damaged.{number + 1}");
            Assert.Equal(text, File.ReadAllText(aside));
        }
    }

    [Theory]
    [InlineData("\"text\"")]
    [InlineData("\"\"")]
    [InlineData("null")]
    [InlineData("[{}]")]
    [InlineData("0.5")]
    [InlineData("-1")]
    [InlineData("999")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("1e999")]
    public void everyPreferenceMayHoldAnyValue(string value)
    {
        var keys = Assert.IsType<JsonObject>(JsonNode.Parse(playedPreferences())).Select(entry => entry.Key);
        playWith($"{{{string.Join(',', keys.Select(key => $"\"{key}\":{value}"))}}}");
    }

    [Theory]
    [InlineData(".ogg", "missing", false)]
    [InlineData(".ogg", "empty", false)]
    [InlineData(".ogg", "cut off", false)]
    [InlineData(".ogg", "noise", false)]
    [InlineData(".ogg", "scratched", true)]
    [InlineData(".beats.txt", "missing", false)]
    [InlineData(".beats.txt", "empty", false)]
    [InlineData(".beats.txt", "noise", false)]
    public void damagedFirstSongLeadsHomeAndLeavesTheOthersPlayable(string extension, string damage, bool stillPlays)
    {
        using var app = new TestApp(beforeLaunch: () =>
            damageContent($"songs/{SourceSongScriptable.readAll()[0].file}{extension}", damage));
        if (stillPlays) playARound(app, 0);
        app.waitFor<HomeUI>();

        // The damaged song is the highlighted one, whose preview is tried again on every step.
        app.forgetLog();
        app.run(5);
        Assert.InRange(app.logged.Count(), 0, 10);
        playARound(app, 1);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut off")]
    public void gameWithoutItsSongListSaysSoAndStaysUp(string damage)
    {
        using var app = new TestApp(beforeLaunch: () => damageContent("songs/catalogue.json", damage));
        var monkey = new Monkey(app, seed: 1);
        for (var move = 0; move < 100; move++) monkey.act();
        Assert.Contains(app.logged, line => line.Contains("catalogue.json") || line.Contains("song list is damaged"));
    }

    static void damageContent(string name, string damage)
    {
        var bytes = File.ReadAllBytes(Content.pathOf(name));
        TestApp.replaceContent(name, damage == "missing" ? null : "");
        if (damage is "missing" or "empty") return;
        if (damage == "noise") new Random(1).NextBytes(bytes);
        if (damage == "scratched") new Random(1).NextBytes(bytes.AsSpan(bytes.Length / 2, 16));
        File.WriteAllBytes(Content.pathOf(name), damage == "cut off" ? bytes[..(bytes.Length / 2)] : bytes);
    }

    static void playARound(TestApp app, int songNumber)
    {
        app.startRun(songNumber);
        app.flyTo(3);
        app.missNextHouse();
        app.waitFor<EndResultUI>();
        new Monkey(app, seed: 1).findTheWayHome();
    }

    /// <summary>What a player's file holds after a round, with every setting changed.</summary>
    string playedPreferences()
    {
        using (var app = new TestApp(dataFolder: dataFolder))
        {
            playARound(app, 0);
            var settings = Settings.get();
            (settings.language.v, settings.quality.v) = (Language.Type.vi, Quality.names[0]);
            foreach (var option in settings.pts.OfType<VO<bool>>()) option.v ^= true;
        }
        return File.ReadAllText(preferencesPath);
    }

    void playWith(string preferences)
    {
        File.WriteAllText(preferencesPath, preferences);
        using var app = new TestApp(dataFolder: dataFolder);
        Assert.All(GlobalSongs.get().all, song => Assert.InRange(song.percentCompleted.v, 0, 100));
        app.root.openSettings();
        app.waitFor<SettingsUI>();
        app.click("Language");
        new Monkey(app, seed: 1).findTheWayHome();
        playARound(app, 0);
    }
}

/*
 * Starts the game on damaged preferences, songs and song lists, and checks that it recovers, or
 * ends with a clear message if no song is left. Preference tests write a text into dataFolder and
 * let playWith launch, open the settings and play a round. Content tests do their damage in the
 * beforeLaunch callback, so that the game meets it while loading. Rounds go through playARound,
 * which ends on the home screen, so that another can follow.
 */
using System.Text.Json.Nodes;

namespace Hopvale.Tests;

public sealed class DamageTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class for each case, so no case sees another's preferences.
    /// </summary>
    readonly string dataFolder = Directory.CreateTempSubdirectory("hopvale-").FullName;

    string preferencesPath => Path.Combine(dataFolder, "preferences.json");

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void preferencesThatAreEmptyCutOffOrNoObjectAreSetAside()
    {
        var whole = playedPreferences();
        // Nothing, zero bytes, valid JSON that is no object, a lone surrogate, and a real file cut
        // at its start, middle and last character.
        string[] texts =
            ["", "\0\0\0\0", "null", "[1]", """{"a":"\ud800"}""", whole[..1], whole[..(whole.Length / 2)], whole[..^1]];
        foreach (var (number, text) in texts.Index())
        {
            playWith(text);
            // The folder stays the same through the loop, so the names count up: .damaged,
            // .damaged.2, .damaged.3. A text that was not set aside would shift the numbers after
            // it and fail the test.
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
        // The keys come from a file that the game wrote itself, so a new preference is covered as
        // soon as a round saves it. All keys get the same value at once, as in {"a":999,"b":999}.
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
        // playARound ends at home as well, so the wait below holds for both kinds of damage.
        if (stillPlays) playARound(app, 0);
        app.waitFor<HomeUI>();

        // The damaged song is the highlighted one, whose preview is tried again on every step.
        app.forgetLog();
        app.run(5);
        // Five seconds cover many frames, so a failure logged on each of them would go beyond ten
        // lines.
        Assert.InRange(app.logged.Count(), 0, 10);
        playARound(app, 1);
    }

    [Theory]
    [InlineData("missing", 0)]
    [InlineData("empty", 0)]
    [InlineData("an empty list", 0)]
    [InlineData("an object", 0)]
    [InlineData("cut off in its first entry", 0)]
    [InlineData("without the audio of any song", 0)]
    [InlineData("without the beat map of any song", 0)]
    [InlineData("cut off in its fourth entry", 3)]
    [InlineData("a number for its second entry", 1)]
    [InlineData("a text for its second id", 1)]
    [InlineData("no file in its second entry", 1)]
    [InlineData("an unknown fourth unlock", 3)]
    [InlineData("a number for its fourth unlock", 3)]
    [InlineData("text after the list", null)]
    public void damagedSongListKeepsTheSongsBeforeTheDamageAndEndsTheGameWithoutOne(string damage, int? kept)
    {
        // Read before the damage is done, so that the expected names come from the intact list.
        var whole = SourceSongScriptable.readAll();
        void launch() => damageSongList(whole, damage);
        // kept is the number of songs that survive: 0 means that the launch must fail, and null
        // that the whole list stays.
        if (kept == 0)
        {
            // The player is shown the message in a box by the desktop host.
            var fault = Assert.Throws<InvalidDataException>(() =>
            {
                using var app = new TestApp(beforeLaunch: launch);
            });
            Assert.Contains(Path.Combine("songs", "catalogue.json"), fault.Message);
            return;
        }
        using var app = new TestApp(beforeLaunch: launch);
        Assert.Equal(whole.Take(kept ?? whole.Count).Select(song => song.name),
            GlobalSongs.get().all.Select(song => song.songName.v));
        Assert.Contains(app.logged, line => line.StartsWith("The song list is damaged", StringComparison.Ordinal));
        // The last song kept, the one nearest to the damage, must be playable: with 3 kept that is
        // number 2.
        playARound(app, (kept ?? whole.Count) - 1);
    }

    static void damageContent(string name, string damage)
    {
        // The bytes must be read first, because the next call empties or removes the content.
        var bytes = File.ReadAllBytes(Content.pathOf(name));
        TestApp.replaceContent(name, damage == "missing" ? null : "");
        if (damage is "missing" or "empty") return;
        if (damage == "noise") new Random(1).NextBytes(bytes);
        // Sixteen bytes in the middle are overwritten, and the rest of the file stays intact. The
        // fixed seed makes the damage the same on every run.
        if (damage == "scratched") new Random(1).NextBytes(bytes.AsSpan(bytes.Length / 2, 16));
        File.WriteAllBytes(Content.pathOf(name), damage == "cut off" ? bytes[..(bytes.Length / 2)] : bytes);
    }

    static void damageSongList(List<SourceSongScriptable> whole, string damage)
    {
        const string Name = "songs/catalogue.json";
        var list = Assert.IsType<JsonArray>(JsonNode.Parse(File.ReadAllText(Content.pathOf(Name))));
        JsonObject entry(int number) => Assert.IsType<JsonObject>(list[number]);
        // Changes the parsed list where the result is still well-formed JSON. Damage that has no
        // case here is done to the text further down.
        switch (damage)
        {
            case "missing" or "empty": damageContent(Name, damage); return;
            // The list itself stays whole; only the files that it points to go missing.
            case "without the audio of any song" or "without the beat map of any song":
                var extension = damage.Contains("audio") ? ".ogg" : ".beats.txt";
                foreach (var song in whole) damageContent($"songs/{song.file}{extension}", "missing");
                return;
            case "an empty list": list.Clear(); break;
            case "a number for its second entry": list[1] = 2; break;
            case "a text for its second id": entry(1)["id"] = "two"; break;
            case "no file in its second entry": entry(1).Remove("file"); break;
            case "an unknown fourth unlock": entry(3)["unlock"] = "Diamonds"; break;
            case "a number for its fourth unlock": entry(3)["unlock"] = "7"; break;
        }
        var text = list.ToJsonString();
        // Ten characters into the entry, so a cut there leaves the entries before it complete and
        // this one broken. The search works because list and entry are written by the same
        // serializer.
        int inside(int number) => text.IndexOf(entry(number).ToJsonString(), StringComparison.Ordinal) + 10;
        TestApp.replaceContent(Name, damage switch
        {
            "an object" => $"{{\"songs\":{text}}}",
            "cut off in its first entry" => text[..inside(0)],
            "cut off in its fourth entry" => text[..inside(3)],
            "text after the list" => $"{text}]",
            _ => text,
        });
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
        // The block disposes the game before its file is read.
        using (var app = new TestApp(dataFolder: dataFolder))
        {
            playARound(app, 0);
            var settings = Settings.get();
            (settings.language.v, settings.quality.v) = (Language.Type.vi, Quality.names[0]);
            // Flips each switch, whatever its value was.
            foreach (var option in settings.pts.OfType<VO<bool>>()) option.v ^= true;
        }
        return File.ReadAllText(preferencesPath);
    }

    void playWith(string preferences)
    {
        File.WriteAllText(preferencesPath, preferences);
        using var app = new TestApp(dataFolder: dataFolder);
        // Stored progress may be 999 or -2147483648 here, yet must come out as a percentage.
        Assert.All(GlobalSongs.get().all, song => Assert.InRange(song.percentCompleted.v, 0, 100));
        app.root.openSettings();
        app.waitFor<SettingsUI>();
        // Steps the language on from whatever the damaged preferences left it at.
        app.click("Language");
        new Monkey(app, seed: 1).findTheWayHome();
        playARound(app, 0);
    }
}

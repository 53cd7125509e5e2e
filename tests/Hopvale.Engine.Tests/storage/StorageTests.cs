/*
 * Checks what reaches the disk and the player: preferences, logged messages and a size-limited
 * file. The tests work in a temporary folder, made per test because xUnit builds a new instance
 * for each, and deleted on disposal. Disposing a HeadlessHost plays the part of quitting, so a
 * second host on the same folder shows what was really stored.
 */
namespace Hopvale.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hopvale-").FullName;

    string preferencesFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void preferencesSurviveAQuitAndReadAsAbsentUnderAnotherType()
    {
        // Nothing calls save here: disposing the host has to write the values, and must happen
        // before the next host reads the folder.
        using (new HeadlessHost(dataFolder: folder))
        {
            Preferences.setInt("int", int.MinValue);
            Preferences.setFloat("float", 0.1f);
            Preferences.setString("text", "Tiếng \"Việt\"");
        }
        using var next = new HeadlessHost(dataFolder: folder);
        Assert.Equal((int.MinValue, 0.1f, "Tiếng \"Việt\""),
            (Preferences.getInt("int"), Preferences.getFloat("float"), Preferences.getString("text")));
        // A stored value is not converted: a float read as an int, or an int read as a string,
        // gives the caller's fallback.
        Assert.Equal((7, 7, "none"),
            (Preferences.getInt("text", 7), Preferences.getInt("float", 7), Preferences.getString("int", "none")));
    }

    [Fact]
    public void eachDamagedFileIsKeptAsideUnderANameOfItsOwn()
    {
        // An empty file, JSON cut off midway, and valid JSON whose root is not an object: all
        // three count as damaged.
        string[] contents = ["", "{\"a\": 1, \"b", "[1]"];
        foreach (var content in contents)
        {
            File.WriteAllText(preferencesFile, content);
            using var host = new HeadlessHost(dataFolder: folder);
            Assert.False(Preferences.hasKey("a"));
        }
        // No preference was set, so quitting writes no new file, and the damaged one has been
        // moved away rather than copied.
        Assert.False(File.Exists(preferencesFile));
        Assert.Equal(contents,
            new[] { "", ".2", ".3" }.Select(copy => File.ReadAllText($"{preferencesFile}.damaged{copy}")));
    }

    [Fact]
    public void anUnwritableFolderIsReportedOnceAndTheValuesLiveOn()
    {
        // A plain file stands where a folder is needed, so creating "below" fails whatever the
        // user's permissions.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using var host = new HeadlessHost(dataFolder: Path.Combine(folder, "file", "below"));
        var terminal = Log.terminal = new StringWriter();
        for (var score = 1; score <= 3; score++)
        {
            Preferences.setInt("score", score);
            Preferences.save();
            Log.error("a healthy path");
        }
        Assert.Equal(3, Preferences.getInt("score"));
        // Three failed saves give one line, and Assert.Single also requires that the Log.error
        // calls add none to the terminal.
        Assert.StartsWith("Cannot write", Assert.Single($"{terminal}".Trim().Split('\n')));
    }

    [Fact]
    public void aStandingConditionIsToldOnceAndARefusedRequestEachTime()
    {
        using var host = new HeadlessHost(dataFolder: folder);
        var terminal = Log.terminal = new StringWriter();
        for (var ask = 0; ask < 2; ask++)
        {
            Log.tellPlayer("No sound device at /dev/snd.", "No sound device.");
            Log.answerPlayer("No browser for https://example.com.", "No browser.");
        }
        List<string> shown = [];
        while (Log.takeUnshown() is { } words) shown.Add(words);
        // The first argument goes to the terminal and the second to the player. tellPlayer drops a
        // repeat from both, while answerPlayer passes each request on.
        Assert.Equal(["No sound device.", "No browser.", "No browser."], shown);
        Assert.Equal(["No sound device at /dev/snd.", "No browser for https://example.com.",
            "No browser for https://example.com."], $"{terminal}".TrimEnd().Split(Environment.NewLine));
    }

    [Fact]
    public void aRollingFileKeepsWholeLinesWithinItsLimitUnderManyThreads()
    {
        var path = Path.Combine(folder, "lines.txt");
        // About 20,000 bytes pass through a 1,000-byte limit, forcing many rolls while threads
        // compete. The file is disposed before reading, so that everything is flushed.
        using (var file = new RollingFile(path, maxBytes: 1000))
            Parallel.For(0, 2000, number => file.append($"line {number:0000}"));
        foreach (var name in new[] { path, path + ".old" })
        {
            Assert.InRange(new FileInfo(name).Length, 1, 1000);
            // A line torn by a roll or mixed with another thread's would fail the pattern.
            Assert.All(File.ReadAllLines(name), line => Assert.Matches(@"^line \d{4}$", line));
        }
    }
}

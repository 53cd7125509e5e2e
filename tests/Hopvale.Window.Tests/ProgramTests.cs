/*
 * Runs the game and the stage as separate processes and checks what a player or a shell sees of
 * them: options, exit codes, error lines, boxes and the log. GameWindow.start runs a program with
 * just the arguments and variables it is given, while a GameWindow brings its own screen and data
 * folder. AlteredProgram supplies a program with one content file replaced. Exit codes are 0 for a
 * normal end, 1 for a failure and 2 for a wrong option, and failures that show a box go through
 * assertWaitsForBoxThenFails.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Hopvale.Window.Tests;

public sealed class ProgramTests : IDisposable
{
    const string Stopped = "Hopvale has stopped";

    /// <summary>What a log that is sent in needs first: the version, the system and the runtime.</summary>
    static readonly string LogOpening = $"Info: {GameWindow.Game} {Global.VersionStr.TrimStart('V')} on ";

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hopvale-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void answersWithoutADisplay(string option, string pattern)
    {
        using var game = GameWindow.start(GameWindow.Game, [option]);
        Assert.Equal(0, game.waitForExit());
        // Without the multiline option ^ and $ stand for the ends of the whole text, so the
        // version must be the only line.
        Assert.Matches(pattern, string.Join('\n', game.output));
    }

    [Fact]
    public void printsTheVersionThatSettingsAndCreditsShow()
    {
        using var game = GameWindow.start(GameWindow.Game, ["--version"]);
        game.waitForExit();
        Assert.Equal(Global.VersionStr, $"V{Assert.Single(game.output)}");
    }

    /// <summary>
    /// An unknown option, one without its value and one with an empty value. The single error line
    /// has to name the option, which is the first argument.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    public void namesAWrongOptionAndExitsWithTwo(params string[] arguments)
    {
        using var game = GameWindow.start(GameWindow.Game, arguments);
        Assert.Equal(2, game.waitForExit());
        Assert.Contains(arguments[0], Assert.Single(game.errors));
    }

    [Fact]
    public void withoutADisplaySaysSoInOneLine()
    {
        // No DISPLAY is passed, unlike in the tests below, so there is nowhere to show a box and
        // only the error line is left.
        using var game = GameWindow.start(GameWindow.Game, ["--data-dir", data.FullName]);
        Assert.Equal(1, game.waitForExit());
        Assert.Contains("no display", Assert.Single(game.errors));
    }

    [Fact]
    public void withAnOlderOpenGlSaysSoInOneLineAndInABox()
    {
        // Declared before the game and so disposed after it: the program must be gone before its
        // screen is.
        using var screen = new VirtualScreen();
        // The variable makes Mesa report OpenGL 2.1, which is below the 3.3 the game needs.
        using var game = GameWindow.start(GameWindow.Game, ["--data-dir", data.FullName],
            ("DISPLAY", screen.name), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        assertWaitsForBoxThenFails(screen, Stopped, game);
        Assert.Contains("OpenGL 3.3", Assert.Single(game.errors));
    }

    /// <summary>
    /// Each name has to be one that damaged knows. With any other the font would stay whole, and
    /// the test would wait for a box that does not come.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("a table past its end")]
    [InlineData("a table whose end wraps around")]
    [InlineData("noise after the directory")]
    [InlineData("character maps out of reach")]
    [InlineData("a character map count of 0xFFFF")]
    [InlineData("the other format of glyph places")]
    [InlineData("a flipped byte in the outlines")]
    [InlineData("two glyph places swapped")]
    public void aDamagedFontEndsTheGameInABoxAfterTheQuitHooks(string damage)
    {
        const string Font = "Nunito-SemiBold";
        using var program = new AlteredProgram(GameWindow.Stage, ($"fonts/{Font}.ttf", damaged(Font, damage)));
        using var screen = new VirtualScreen();
        using var stage = GameWindow.start(program.path, ["--data-dir", data.FullName], ("DISPLAY", screen.name));
        assertWaitsForBoxThenFails(screen, Stopped, stage);

        // The last line printed, so the quit hooks ran even though the program failed.
        Assert.Equal("quitting", stage.output[^1]);
        var log = Path.Combine(data.FullName, "log.txt");
        Assert.Equal(
            $"{Stopped} after an error. The font {Font} is damaged. The details are in {log}.",
            Assert.Single(stage.errors));
        var trace = File.ReadAllText(log);
        Assert.Contains($"InvalidDataException: The font {Font} is damaged.", trace);

        // A log that is sent in names no folder of the machine that built the game.
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (repository.GetFiles("Hopvale.slnx") is []) repository = Assert.IsType<DirectoryInfo>(repository.Parent);
        // The trace must still tell the source file and the line; only the path in front of them
        // has to be free of the build folder.
        Assert.Contains("Font.cs:line", trace);
        Assert.DoesNotContain(repository.FullName, trace);
    }

    [Fact]
    public void aSongListWithoutASongEndsTheGameInABoxThatNamesIt()
    {
        // An empty array is valid JSON, so what fails is the lack of a song and not the reading of
        // the file.
        const string SongList = "songs/catalogue.json";
        using var program = new AlteredProgram(GameWindow.Game, (SongList, "[]"u8.ToArray()));
        using var screen = new VirtualScreen(withWindowManager: true);
        using var game = GameWindow.start(program.path, ["--data-dir", data.FullName], ("DISPLAY", screen.name));
        assertWaitsForBoxThenFails(screen, Stopped, game);

        // The message must give the full path of the list that was read, which lies in the content
        // folder beside the altered program.
        var list = Path.Combine(Path.GetDirectoryName(program.path) ?? "", "content", SongList);
        Assert.StartsWith($"{Stopped} after an error. No song in the song list {list} can be played. The details",
            Assert.Single(game.errors));
    }

    [Fact]
    public void aSecondCopyOnTheSameDataIsTurnedAwayUntilTheFirstEndsHoweverItEnds()
    {
        using var game = new GameWindow(GameWindow.Game);
        // Shares both the data folder and the screen with the first game, which is still running.
        using (var second = GameWindow.start(
            GameWindow.Game, ["--data-dir", game.dataFolder], ("DISPLAY", game.screen.name)))
        {
            assertWaitsForBoxThenFails(game.screen, "Hopvale is already running", second);
            Assert.StartsWith("Hopvale is already running.", Assert.Single(second.errors));
        }
        // The second copy must neither add its opening line to the log of the first nor replace
        // that log.
        Assert.Single(File.ReadAllLines(game.pathOf("log.txt")), line => line.Contains(LogOpening));

        // Killed, it cannot let go of the data folder itself.
        game.restart();
        game.close();
        // A hold on the folder left by the killed game would turn the restarted one away with exit
        // code 1.
        Assert.Equal(0, game.process.waitForExit());
    }

    [Fact]
    public void theGameOpensItsWindowAndClosesWithoutAWord()
    {
        using var game = new GameWindow(GameWindow.Game);
        game.close();
        Assert.Equal(0, game.process.waitForExit());
        Assert.Empty(game.process.errors);

        var runtime = Regex.Escape(RuntimeInformation.FrameworkDescription);
        // The opening and the runtime are escaped because their dots would match any character.
        // Between them stands the name of the system, which differs from machine to machine.
        Assert.Matches($"{Regex.Escape(LogOpening)}.+, {runtime}$", File.ReadLines(game.pathOf("log.txt")).First());
    }

    /// <summary>
    /// The window's close button and the signals SIGTERM and SIGINT must all lead to the same
    /// orderly end.
    /// </summary>
    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void leavingRunsTheQuitHooksAndExitsWithZero(string how)
    {
        using var stage = new GameWindow(GameWindow.Stage);
        // A signal sent before the program is ready for it could end it without the hooks.
        stage.process.waitForLine("started");
        if (how == "close") stage.close();
        else stage.process.signal(how);
        Assert.Equal(0, stage.process.waitForExit());
        Assert.Equal("quitting", stage.process.output[^1]);
    }

    [Fact]
    public void opensWebAddressesOnly()
    {
        using var browser = new FakeBrowser();
        // The changed PATH makes the program find the fake browser in place of a real one.
        using var stage = new GameWindow(GameWindow.Stage, ("PATH", browser.searchPath));
        stage.tap("u");
        Eventually.passes(() => Assert.Equal(["https://example.com/privacy"], browser.opened));
        // The same key also asks for a file: address. It must be refused with a line in the log,
        // and the list above shows that it never reached the browser.
        Assert.Contains("Not a web address: file:", File.ReadAllText(stage.pathOf("log.txt")));
    }

    /// <summary>
    /// With null there is no opener to be found; with 3 there is one, but it ends with that exit
    /// code. The player has to be told in both cases.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(3)]
    public void saysInTheWindowEachTimeThatNoBrowserCouldBeOpened(int? openerExitCode)
    {
        // At the canvas's default height: the start screen's gear, and in the settings, the card and two rows.
        Vector2 gear = new(432, 46), onCard = new(400, 330), rate = new(222, 308), privacy = new(222, 425);
        Vector2 onToast = new(240, 700);

        // The runtime's own folder holds no xdg-open.
        using var opener = new FakeBrowser(openerExitCode ?? 0);
        // With null the fake opener is still made, but its folder is left out of the search path.
        var path = openerExitCode == null ? Path.GetDirectoryName(Environment.ProcessPath) : opener.searchPath;
        using var game = new GameWindow(GameWindow.Game, ("PATH", path));
        // The gear is clicked again until the card is up, as a click before the start screen is
        // there does nothing.
        Eventually.passes(() =>
        {
            game.click(gear);
            game.look().assertShows(Theme.White, onCard);
        });
        foreach (var row in new[] { rate, privacy })
        {
            // The toast's dark box over the light card, until it has had its time.
            game.click(row);
            game.see(shot => Assert.True(shot[onToast] is { r: < 0.5f, g: < 0.5f, b: < 0.5f }, "No toast is shown."));
            // Waits for the toast to go. Otherwise the second row's check could be met by the
            // toast of the first.
            game.see(shot => Assert.True(shot[onToast] is { r: > 0.5f }, "The toast stays."));
        }
        // One line for each row, so the second failure is not swallowed as a repeat.
        Assert.Equal(2, game.process.errors.Count(line => line.StartsWith("No browser could be opened")));
    }

    /// <summary>The program stays until the player has closed its box.</summary>
    static void assertWaitsForBoxThenFails(VirtualScreen screen, string title, ChildProcess program)
    {
        var box = screen.awaitWindow(title);
        // Has to come before the box is closed: a program that did not wait for the player would
        // already have ended.
        Assert.False(program.hasExited);
        Xlib.askToClose(screen.name, box);
        Assert.Equal(1, program.waitForExit());
    }

    /// <summary>
    /// Returns the font's bytes with one kind of damage; the file itself stays as it is. A TrueType
    /// file starts with a 12-byte header, which has the number of tables at byte 4, followed by a
    /// 16-byte record for each table: its tag at 0, checksum at 4, offset at 8 and length at 12.
    /// All numbers are big-endian.
    /// </summary>
    static byte[] damaged(string font, string damage)
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "fonts", $"{font}.ttf"));
        if (damage == "empty") return [];

        var count = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(4));
        // Where each record starts: 12, 28, 44 and so on.
        var records = Enumerable.Range(0, count).Select(i => 12 + i * 16);
        // Looked up before any damage, since some cases overwrite the very offset it is read from.
        var map = tableOf("cmap");
        switch (damage)
        {
            // The table that maps characters to glyphs is read as the font is opened.
            case "a table past its end": write32(recordOf("cmap") + 8, (uint)bytes.Length); break;
            // The offset becomes 0xFFFFFF00. Adding a length of 256 or more passes the largest
            // uint and starts again at 0, so a check of the plain 32-bit sum would take the table
            // to be inside the file.
            case "a table whose end wraps around": write32(recordOf("cmap") + 8, uint.MaxValue - 255); break;
            // Starts right after the last record, so the directory is intact but everything it
            // points to is noise. The seed keeps the noise the same in each run.
            case "noise after the directory": new Random(16).NextBytes(bytes.AsSpan(records.Last() + 16)); break;
            case "character maps out of reach":
                // The table holds its count at byte 2 and 8-byte entries from byte 4, each with an
                // offset in its second half. 0x7FFFFFF0 is 15 below the largest int, so adding the
                // table's own place to it overflows a signed sum.
                for (var i = 0; i < read16(map + 2); i++) write32(map + 4 + i * 8 + 4, 0x7FFFFFF0);
                break;
            // Claims 65535 entries of 8 bytes, 524,280 bytes in all.
            case "a character map count of 0xFFFF": write16(map + 2, ushort.MaxValue); break;
            // The low byte of the field that says whether glyph places take 16 or 32 bits.
            // Flipping its last bit makes the reader take the places for the other kind.
            case "the other format of glyph places": bytes[tableOf("head") + 51] ^= 1; break;
            // The directory still fits the file; only the table's checksum no longer agrees with
            // its content.
            case "a flipped byte in the outlines": bytes[tableOf("glyf") + 1000] ^= 0xFF; break;
            case "two glyph places swapped":
                // Glyph 363 is the n of the stage's text, and 365 is made of it. Their 16-bit places lie a word apart,
                // so the table keeps its checksum.
                var (n, madeOfN) = (tableOf("loca") + 363 * 2, tableOf("loca") + 365 * 2);
                (bytes[n], bytes[n + 1], bytes[madeOfN], bytes[madeOfN + 1]) =
                    (bytes[madeOfN], bytes[madeOfN + 1], bytes[n], bytes[n + 1]);
                break;
        }
        return bytes;

        // Single also throws if the tag is missing or comes twice, so a font without the table
        // fails here and not as a wrong offset.
        int recordOf(string tag) => records.Single(at => Encoding.ASCII.GetString(bytes, at, 4) == tag);
        int tableOf(string tag) => (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(recordOf(tag) + 8));
        ushort read16(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));
        void write16(int at, ushort value) => BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(at), value);
        void write32(int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at), value);
    }
}

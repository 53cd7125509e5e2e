using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Hopvale.Window.Tests;

public class ProgramTests
{
    /// <summary>What a log that is sent in needs first: the version, the system and the runtime.</summary>
    static readonly string LogOpening = $"Info: {GameWindow.Game} {Global.VersionStr.TrimStart('V')} on ";

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void answersWithoutADisplay(string option, string pattern)
    {
        using var game = GameWindow.start(GameWindow.Game, [option]);
        Assert.Equal(0, game.waitForExit());
        Assert.Matches(pattern, string.Join('\n', game.output));
    }

    [Fact]
    public void printsTheVersionThatSettingsAndCreditsShow()
    {
        using var game = GameWindow.start(GameWindow.Game, ["--version"]);
        game.waitForExit();
        Assert.Equal(Global.VersionStr, $"V{Assert.Single(game.output)}");
    }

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
    public void withoutADisplaySaysSoInOneLine() => assertRefuses("no display");

    [Fact]
    public void withAnOlderOpenGlSaysSoInOneLine()
    {
        using var screen = new VirtualScreen();
        assertRefuses("OpenGL 3.3", ("DISPLAY", screen.name), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    [Fact]
    public void theGameOpensItsWindowAndClosesWithoutAWord()
    {
        using var game = new GameWindow(GameWindow.Game);
        game.close();
        Assert.Equal(0, game.process.waitForExit());
        Assert.Empty(game.process.errors);

        var runtime = Regex.Escape(RuntimeInformation.FrameworkDescription);
        Assert.Matches($"{Regex.Escape(LogOpening)}.+, {runtime}$", File.ReadLines(game.pathOf("log.txt")).First());
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void leavingRunsTheQuitHooksAndExitsWithZero(string how)
    {
        using var stage = new GameWindow(GameWindow.Stage);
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
        using var stage = new GameWindow(GameWindow.Stage, ("PATH", browser.searchPath));
        stage.tap("u");
        Eventually.passes(() => Assert.Equal(["https://example.com/privacy"], browser.opened));
        Assert.Contains("Not a web address: file:", File.ReadAllText(stage.pathOf("log.txt")));
    }

    static void assertRefuses(string reason, params (string, string?)[] environment)
    {
        var neverMade = Path.Combine(Path.GetTempPath(), $"hopvale-{Guid.NewGuid()}");
        using var game = GameWindow.start(GameWindow.Game, ["--data-dir", neverMade], environment);
        Assert.Equal(1, game.waitForExit());
        Assert.Contains(reason, Assert.Single(game.errors));
    }
}

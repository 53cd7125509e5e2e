/*
 * Drives the GM console inside the game's own scenes with clicks, typing, drags and the wheel. The
 * constructor plays on until the main scene is ready and then takes the one console there. Most
 * tests call open first, which shows the window and clears its log, then act through run or the
 * buttons. They compare the page of the log that entries reads, newest entry first.
 */
using Tarn.GMConsole;

namespace Hopvale.Tests;

public sealed class ConsoleWindowTests : IDisposable
{
    static readonly Vector2 OverLog = new(240, 400);

    readonly HeadlessHost app = new(GameScenes.all);
    readonly GMCommandMobileConsole console;

    public ConsoleWindowTests()
    {
        // The main scene can be active while a Preload cover is still running, so both are waited
        // for.
        app.runUntil(() => Scenes.active.name == "Main" && !Scenes.findAll<Preload>().Any(cover => cover.isRunning));
        app.run(2);
        console = Scenes.findAll<GMCommandMobileConsole>().Single();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void hiddenUntilAskedForItShowsTheFrameRateAndCanBeDragged()
    {
        Assert.DoesNotContain("Open GM", app.visibleTexts);
        GameInitialManager.Instance.ShowGM(true);
        app.frame();
        // Checked on the first frame, when there is hardly any time to work out a rate from.
        Assert.DoesNotContain(app.visibleTexts, text => text.Contains("NaN"));

        // Frames of 1/20 s must read as 20.0 FPS, in red.
        app.frameSeconds = 1.0 / 20;
        app.run(1.5);
        Assert.Equal(new Color(1, 0, 0), app.visibleLabels.Single(label => label.text == " 20.0 FPS\n").color);

        // Canvas y grows upwards while startRect counts from the top, so the grip lies 50 below
        // the top edge. Moving by (50, -100) shifts the button from (80, 40) to (130, 140).
        var grip = new Vector2(100, Display.canvasSize.Y - 50);
        app.drag(grip, grip + new Vector2(50, -100));
        Assert.Equal(new Rect(130, 140, 75, 50), console.startRect);
    }

    [Fact]
    public void aTypedCommandRunsAndCloseTakesEverythingAway()
    {
        open();
        var line = console.sceneObject.findAll<InputField>().Single();
        app.click(line);
        // Four backspaces, one for each letter, empty the field of the "help" it starts with, so
        // the next click has no command to run.
        foreach (var _ in "help") app.tap(KeyCode.Backspace);
        app.click("Excecute Command");
        app.click(line);
        app.type("quality 0");
        app.click("Excecute Command");
        Assert.Equal(0, Quality.level);
        Assert.Equal(["Quality now set to: low (0)", "Execute:quality 0", "Input command are empty"], entries());

        run("CLOSE");
        Assert.DoesNotContain(console.sceneObject.findAll<Graphic>(), graphic => graphic.isRunning);
    }

    [Fact]
    public void aFaultInACommandIsCapturedAndTheConsoleGoesOn()
    {
        open();
        // The fault comes out of the click as well as going to the log, so it has to be caught
        // here before the log can be read.
        Assert.Throws<InvalidOperationException>(() => run("int32.parse x"));
        // The filter button carries the name of the filter in force; clicking it offers the
        // others.
        app.click("VERBOSE");
        app.click("Exception");
        Assert.StartsWith("FormatException", Assert.Single(entries()));
        app.click("Show Logs Full  ");
        Assert.Contains(app.visibleTexts, text => text.Contains("<= "));
    }

    [Fact]
    public void theLogOfAllThreadsIsPagedFilteredAndCutShort()
    {
        open();
        Parallel.For(0, 4000, _ => Log.info("busy"));
        for (var i = 0; i < 45; i++) Log.error($"{i}");
        app.click("VERBOSE");
        app.click("Error");
        // A page holds 20 entries, so 45 errors fill 44 to 25, 24 to 5 and 4 to 0. The "busy"
        // messages are filtered out before paging.
        Assert.Equal(newestFirst(44, 25), entries());

        clickBelowLog("Next Page");
        Assert.Equal(newestFirst(24, 5), entries());
        clickBelowLog("Next Page");
        Assert.Equal(newestFirst(4, 0), entries());
        Assert.DoesNotContain("Next Page", app.visibleTexts);
        clickBelowLog("Previous Page");
        Assert.Equal(newestFirst(24, 5), entries());

        Log.warning(new string('a', 501) + new string('b', 999));
        app.click("ERROR");
        app.click("Warning");
        // The label with the b's has to begin with all 999 of them, so the 501 a's may not stand
        // before them in it.
        Assert.StartsWith(new string('b', 999) + "\n... (limit show)",
            app.visibleTexts.Single(text => text.Contains("bbb")));

        // With this limit the page shows 1000 of the 4000 messages instead of 20.
        console.limitLog = 4001;
        console.OnLogFilterChange(LogInfoFilter.INFO);
        app.frame();
        Assert.Equal(Enumerable.Repeat("busy", 1000), entries());

        static IEnumerable<string> newestFirst(int from, int to) =>
            Enumerable.Range(to, from - to + 1).Reverse().Select(number => $"{number}");
    }

    [Fact]
    public void theAdCommandsReachTheAdLayer()
    {
        open();
        run("adsreward");
        app.runUntil(() => app.logged.Contains("GMTool: on watched ad reward"));
        app.run(1);
        // This has to come before adsbanner, which brings up that very notice.
        Assert.DoesNotContain("No ad service is connected.", app.visibleTexts);
        run("adsbanner");
        app.runUntil(() => app.visibleTexts.Contains("No ad service is connected."));
        run("adsfull");
        app.runUntil(() => app.visibleTexts.Contains("Ad break"));
    }

    void open()
    {
        GameInitialManager.Instance.ShowGM(true);
        app.frame();
        app.click("Open GM");
        // Drops what was logged during the start, so that entries holds the test's own lines.
        app.click("Clear Logs");
    }

    void run(string command)
    {
        console.gmCommandText = command;
        app.click("Excecute Command");
    }

    void clickBelowLog(string caption)
    {
        // The paging buttons lie below the entries and are clicked after the log has scrolled down
        // to them.
        app.wheel(OverLog, -30);
        app.run(1);
        app.click(caption);
    }

    /// <summary>The first line of each entry of the page, scrolled into view or not.</summary>
    string[] entries() =>
    [
        .. console.sceneObject.findAll<Label>()
            .Where(label => label.isRunning && label.text.EndsWith("-----"))
            .Select(label => label.text.Split('\n')[0]),
    ];
}

/*
 * Drives the stage through a window manager and checks, from the lines it prints, that quick
 * clicks and changes of focus reach it. Each test has a stage of its own, because xUnit builds a
 * new instance of the class for every test and disposes of it afterwards.
 */
using Hopvale.Stage;

namespace Hopvale.Window.Tests;

/// <summary>On a desktop as players have it, where a window manager stands between the game and the screen.</summary>
public sealed class WindowManagerTests : IDisposable
{
    const int Clicks = 5;

    readonly GameWindow stage = GameWindow.underWindowManager(GameWindow.Stage);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void aClickShorterThanAFrameArrivesOnce()
    {
        stage.see(picture => picture.assertShows(StageScene.Sky, new(5, 5)));
        for (var i = 0; i < Clicks; i++) stage.click(new(100, 400));
        // Button 4 is the wheel in X11. Its line serves as an end mark: the clicks were sent
        // earlier, so their lines are expected before it.
        stage.click(new(100, 400), button: 4);
        stage.process.waitForLine("Wheel 1");

        Assert.Equal(
            Enumerable.Repeat<string[]>(["PointerDown 100 454", "PointerUp 100 454"], Clicks).SelectMany(pair => pair),
            stage.process.output.Where(line => line.StartsWith("Pointer")));
    }

    [Fact]
    public void anotherWindowInFrontPausesUntilTheGameHasTheFocusAgain()
    {
        stage.process.waitForLine("started");
        using var other = stage.openOtherWindow();
        stage.process.waitForLine("paused True");
        stage.focus();
        stage.process.waitForLine("paused False");
        Assert.Equal(["started", "paused True", "paused False"], stage.process.output);
    }
}

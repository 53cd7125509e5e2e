/*
 * Sends real mouse, key and window events to the stage program and compares the lines it prints.
 * The events are handled in another process, so each test waits for the line of its last event
 * before it reads the output.
 */
using Hopvale.Stage;

namespace Hopvale.Window.Tests;

public sealed class InputTests : IDisposable
{
    readonly GameWindow stage = new(GameWindow.Stage);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void everyClickShorterThanAFrameArrivesAtItsPlaceOnTheCanvas()
    {
        // Half size, between two bars that are 180 wide.
        stage.resize(600, 320);
        // Waits until the new size is drawn, as clicks are placed by it. The picture covers x from
        // 180 to 419.
        stage.see(picture =>
        {
            picture.assertShows(Color.Black, new(175, 5));
            picture.assertShows(StageScene.Sky, new(415, 5));
        });

        // Button 3 must print no pointer line. Button 4 is the wheel and is sent last, so its line
        // shows that the clicks before it have been handled.
        stage.click(new(300, 300), button: 3);
        for (var i = 0; i < 5; i++) stage.click(new(230, 20));
        stage.click(new(230, 20), button: 4);
        stage.process.waitForLine("Wheel 1");

        // At half size x is (230 - 180) * 2 = 100. The canvas counts y from the bottom, so y is
        // (320 - 20) * 2 = 600.
        Assert.Equal(
            Enumerable.Repeat<string[]>(["PointerDown 100 600", "PointerUp 100 600"], 5).SelectMany(pair => pair),
            stage.process.output.Where(line => line.StartsWith("Pointer")));
    }

    [Fact]
    public void keysAndTypedTextArrive()
    {
        foreach (var key in new[] { "q", "KP_Enter", "Left", "Escape" }) stage.tap(key);
        stage.process.waitForLine("KeyDown Escape");
        // The whole output is compared, so only q may also produce text.
        Assert.Equal(
            ["started", "KeyDown Q", "Text q", "KeyDown KeypadEnter", "KeyDown Left", "KeyDown Escape"],
            stage.process.output);
    }

    [Fact]
    public void minimisingPausesUntilTheWindowIsBack()
    {
        stage.minimise();
        stage.process.waitForLine("paused True");
        stage.restore();
        stage.process.waitForLine("paused False");
        stage.see(picture => picture.assertShows(StageScene.Sky, new(5, 5)));
    }
}

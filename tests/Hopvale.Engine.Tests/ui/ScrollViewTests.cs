/*
 * Checks scrolling by drag, fling, wheel and code, with simulated input and time. The content is
 * 2000 high in a viewport of 400, so it can travel 1600. The scrolled property turns its position
 * into a distance from the top, 0 to 1600, and most expectations are stated in it. Callback
 * reports and row clicks go to the shared heard list.
 */
namespace Hopvale.Engine.Tests;

public sealed class ScrollViewTests : UiTest
{
    readonly ScrollView scroll;
    readonly RectTransform content;

    // A viewport 400 high at the top of content 2000 high.
    public ScrollViewTests()
    {
        var viewport = box(0, 0, 400, 400).add<Clip>().sceneObject;
        content = box(0, -1600, 400, 2000, viewport).rectTransform;
        scroll = viewport.add(new ScrollView { content = content });
        // Lets the view settle on its starting layout, so that later reports come from the test's
        // own actions.
        app.frame();
    }

    float scrolled => content.canvasRect.yMax - 400;

    [Fact]
    public void dragFromARowScrollsBeyondTheWindowAndCancelsTheClick()
    {
        button("row", box(0, 1600, 400, 400, content.sceneObject));
        scroll.inertia = false;

        // Three units each way is too little for a drag, so the row is clicked and nothing moves.
        app.drag(new(200, 100), new(203, 103));
        Assert.Equal(["row"], heard);
        Assert.Equal(0, scrolled);

        // The pointer rises by 900 and the content follows by all of it, with no loss for the
        // distance that told a drag from a click. The sideways move is ignored.
        app.drag(new(200, 100), new(-50, 1000));
        app.run(1);
        Assert.Equal(["row"], heard);
        Assert.Equal(new Vector2(0, 900), new(content.canvasRect.xMin, MathF.Round(scrolled)));
    }

    [Fact]
    public void flingCoastsUntilAPressCatchesItAndARestingFingerFlingsNothing()
    {
        app.drag(new(200, 100), new(200, 300));
        app.run(0.2);
        // The drag accounts for 200; the rest is coasting.
        Assert.InRange(scrolled, 300, 500);

        app.press(new(200, 100));
        var caught = scrolled;
        app.moveTo(new(200, 150));
        // Holding still must let the speed die away, or the release would fling the content beyond
        // the 50 units moved.
        app.run(0.5);
        app.release();
        app.run(1);
        Assert.Equal(caught + 50, scrolled, 0.5f);
        Assert.Null(Focus.selected);
    }

    [Theory]
    [InlineData(true, 1.0 / 144)]
    [InlineData(true, 0.1)]
    [InlineData(false, 1.0 / 60)]
    public void overscrollIsReportedUnclampedAndSpringsBack(bool elastic, double frameSeconds)
    {
        (scroll.elastic, app.frameSeconds) = (elastic, frameSeconds);
        app.drag(new(200, 350), new(200, 50));
        // Position 1 is the top. An elastic view goes past it by 16 to 240 units, less than the
        // 300 dragged, because it resists; a rigid one stays at the edge.
        Assert.InRange(scroll.normalizedPosition.Y, elastic ? 1.01f : 1, elastic ? 1.15f : 1.001f);
        app.run(2);
        Assert.Equal(0, scrolled, 0.1f);

        // Fast enough to pass the lower end. The view must settle at 1600 with a speed of exactly
        // zero, at long and short frame times alike.
        scroll.velocity = new(0, 8000);
        app.run(3);
        Assert.Equal(1600, scrolled, 0.1f);
        Assert.Equal(Vector2.Zero, scroll.velocity);
    }

    [Theory]
    [InlineData("wheel", 9000)]
    [InlineData("drag", 5000)]
    [InlineData("fling", 4500)]
    public void gestureGoesOnWhileAListMovesThePanelBackUnderIt(string gesture, float distance)
    {
        var skipped = 0f;
        scroll.onValueChanged = position =>
        {
            // A position below 0 means past the bottom. The content is then moved back by 1500, as
            // an endless list would reuse its rows, and the sum keeps the total distance.
            if (position.Y >= 0) return;
            content.anchoredPosition -= new Vector2(0, 1500);
            skipped += 1500;
        };

        scroll.inertia = gesture == "fling";
        // A hundred notches at 90 units make 9000; the drag covers 5100 - 100. Both far exceed the
        // range of 1600, so the gesture must outlive several moves.
        if (gesture == "wheel") app.wheel(new(200), -100);
        else if (gesture == "drag") app.drag(new(200, 100), new(200, 5100), steps: 50);
        else scroll.velocity = new(0, 10000);
        app.run(5);

        Assert.Equal(distance, skipped + scrolled, 3f);
    }

    [Fact]
    public void wheelStopsAtTheEndAndTurnsBackAtOnce()
    {
        app.wheel(new(200), -100);
        for (var frame = 0; frame < 10; frame++)
        {
            app.frame();
            // Movement starts in the first frame and does not overshoot the end.
            Assert.InRange(scrolled, 1, 1601);
        }
        app.wheel(new(200), 1);
        app.run(1);
        // One notch back moves 90 from 1600. Any leftover from the 9000 asked for would have to be
        // used up first and hold the view at the end.
        Assert.Equal(1510, scrolled, 0.5f);
    }

    [Fact]
    public void resizeIsReportedButAMoveByCodeIsNot()
    {
        scroll.onValueChanged = _ => heard.Add("changed");
        // Setting the position by code moves the content to half of 1600 but must not call back.
        scroll.normalizedPosition = new(0, 0.5f);
        app.frames(2);
        Assert.Equal(800, scrolled);
        Assert.Empty(heard);

        // A viewport of 500 shortens the range to 1500, so the normalised position changes and is
        // reported once over the two frames.
        scroll.viewport.offsetMax += new Vector2(0, 100);
        app.frames(2);
        Assert.Equal(["changed"], heard);
    }

    [Fact]
    public void contentShorterThanTheViewportRestsAtItsPivot()
    {
        (content.pivot, content.sizeDelta) = (new(0.5f, 1), new(400, 100));
        app.wheel(new(200), -3);
        app.run(2);
        Assert.Equal(0, scrolled, 0.1f);
    }
}

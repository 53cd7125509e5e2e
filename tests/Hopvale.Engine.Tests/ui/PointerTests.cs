/*
 * Checks which object receives a press and whether it becomes a click. Handlers add their names or
 * "down" and "up" to the shared heard list, so its content shows who was reached and in what
 * order. The scenes stack boxes deliberately: later siblings and canvases of higher order lie on
 * top, and what blocks is set apart from what is merely drawn.
 */
namespace Hopvale.Engine.Tests;

public sealed class PointerTests : UiTest
{
    sealed class Listener(List<string> heard) : Component, IPointerHandler
    {
        public void onPointerDown(PointerEvent e) => heard.Add("down");
        public void onPointerUp(PointerEvent e) => heard.Add("up");
    }

    [Fact]
    public void pressBubblesFromTheTopmostBlockerToEveryHandlerOfTheNearestElement()
    {
        button("behind", box(0, 0, 400, 400));
        var outer = button("outer", box(0, 0, 200, 200)).sceneObject;
        var inner = button("inner", box(0, 0, 100, 100, outer)).sceneObject;
        // Disabling the listener does not silence it: "down" and "up" are still expected below.
        inner.add(new Listener(heard) { enabled = false });
        box(0, 0, 50, 50, inner).add(new Image { blocksPointer = true });
        // This image covers everything but does not block the pointer, so the press passes through
        // to the small blocker, then climbs to "inner" and stops there.
        box(0, 0, 400, 400).add<Image>();

        app.click(new Vector2(25));

        Assert.Equal(["down", "up", "inner"], heard);
    }

    [Fact]
    public void whatIsCoveredClippedOrFadedOutCannotBeClicked()
    {
        var above = Canvas.create("Above", order: 1);
        // A fully clear colour still blocks, and order 1 keeps this canvas above the one created
        // after it.
        box(0, 0, 100, 100, above).add(new Image { color = Color.Clear, blocksPointer = true });
        button("covered", box(0, 0, 100, 100, Canvas.create("Later")));
        // The button sits at 200 to 300, while its clipping parent ends at 200, so a click at 250
        // finds nothing.
        button("clipped", box(100, 0, 100, 100, box(100, 0, 100, 100).add<Clip>().sceneObject));
        button("faded", box(300, 0, 100, 100).add(new Fade { alpha = 0 }).sceneObject);
        button("play", box(0, 200, 100, 100)).sceneObject
            .add(new Label { text = "<color=red>Go</color>", markup = true });

        foreach (var x in new[] { 50, 250, 350 }) app.click(new Vector2(x, 50));
        // A click by text uses the shown words, with markup removed.
        app.click("Go");

        Assert.Equal(["play"], heard);
        Assert.Equal(["Go"], app.visibleTexts);
        var refusal = Assert.Throws<InvalidOperationException>(() => app.click("covered"));
        // The refusal lists what can be reached, which helps whoever reads a failed test.
        Assert.EndsWith("reach: play / Go.", refusal.Message);
    }

    [Theory]
    [InlineData("shrinks", true)]
    [InlineData("left", false)]
    [InlineData("cancelled", false)]
    [InlineData("hidden", false)]
    [InlineData("covered", false)]
    [InlineData("greyed", false)]
    [InlineData("paused", false)]
    public void everyPressIsReleasedOnceAndOnlyAnUndisturbedOneClicks(string meanwhile, bool clicks)
    {
        var pressed = button("click", box(0, 0, 100, 100));
        pressed.sceneObject.add(new Listener(heard));
        // Near the right edge on purpose: scaled to 0.85 about its centre, the button ends at
        // 92.5, so the finger at 98 is outside it when released, yet the click must count.
        app.press(new(98, 50));
        app.frame();

        switch (meanwhile)
        {
            case "shrinks": pressed.transform.localScale = new(0.85f, 0.85f, 0); break;
            case "left": app.moveTo(new(-40, 50)); break;
            case "cancelled": Input.post(GuiEvent.pointerCancel); break;
            case "hidden": pressed.sceneObject.setActive(false); break;
            case "covered": box(0, 0, 480, 480).add(new Image { blocksPointer = true }); break;
            case "greyed": pressed.interactable = false; break;
            case "paused": App.setPaused(this, true); break;
        }
        // Some cases have already ended the press; this release must not produce a second "up".
        app.release();
        app.frames(2);

        Assert.Equal(clicks ? ["down", "up", "click"] : ["down", "up"], heard);
    }

    [Fact]
    public void onlyControlsThatWorkWhilePausedDoSo()
    {
        button("jump", box(0, 0, 100, 100)).sceneObject.add(new Listener(heard));
        button("resume", box(100, 0, 100, 100)).worksWhilePaused = true;
        App.setPaused(this, true);

        app.click("jump");
        app.click("resume");

        // The listener on "jump" hears no "down" or "up" either: pausing stops the press itself,
        // not just the click.
        Assert.Equal(["resume"], heard);
    }

    [Fact]
    public void buttonThatDestroysItselfIsNoLongerSelected()
    {
        var close = button("close", box(0, 0, 100, 100));
        close.onClick = () =>
        {
            // The press has selected the button by the time its handler runs, so destroying it
            // here must also clear the selection.
            Assert.Same(close, Focus.selected);
            close.sceneObject.destroy();
        };

        app.click(close);

        Assert.False(close.isAlive);
        Assert.Null(Focus.selected);
    }
}

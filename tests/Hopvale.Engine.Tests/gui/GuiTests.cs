/*
 * Draws immediate-mode layouts on a canvas through GuiSurface, and checks where the buttons land
 * and which pass answers a click.
 */
namespace Hopvale.Engine.Tests;

public sealed class GuiTests : UiTest
{
    readonly GuiSurface surface;

    public GuiTests() => surface = new(canvas);

    [Fact]
    public void groupsShareTheirRoomAndFixedSizesHold()
    {
        surface.draw(() =>
        {
            Gui.beginArea(new(10, 20, 308, 200));
            Gui.flexibleSpace();
            Gui.beginHorizontal(null, new GuiOption(height: 40));
            Gui.button("Left");
            Gui.beginVertical(null, new GuiOption(width: 100));
            Gui.end();
            Gui.button("Right");
            Gui.end();
            Gui.end();
        });

        // The area counts y down from the top and canvasRect up from the bottom, hence 20 + 200
        // off the height. The row's 308 units less three widths of 100 leave two gaps of 4, which
        // puts the right button at 10 + 2 * 104 = 218.
        var bottom = Display.canvasSize.Y - 220;
        Assert.Equal([new(10, bottom, 100, 40), new(218, bottom, 100, 40)],
            canvas.findAll<Button>().Select(button => button.rectTransform.canvasRect));
    }

    [Fact]
    public void aClickIsAnsweredOnceAndOnlyByTheEnabledButtonThatGotIt()
    {
        pass("One");
        app.click("One");
        pass("One");
        pass("One");

        // Neither of the next two clicks is heard: the pass after the first no longer draws One,
        // and Two is disabled when it is clicked.
        app.click("One");
        pass("Two", isEnabled: false);
        app.click("Two");
        pass("Two");
        Assert.Equal(["One"], heard);

        surface.draw(() => { });
        Assert.Empty(app.visibleTexts);

        void pass(string caption, bool isEnabled = true) => surface.draw(() =>
        {
            Gui.enabled = isEnabled;
            if (Gui.button(caption)) heard.Add(caption);
        });
    }
}

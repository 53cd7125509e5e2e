/*
 * Checks the timing of ShowAnimationUI as a panel slides over a canvas edge, measured by how much
 * of its height lies on the canvas. The test runner makes a new instance for each case, so host
 * and panel data start fresh and Dispose closes the host. A test builds the view with create,
 * calls show or hide on the shared data, and lets the host's clock run.
 */
namespace Hopvale.Tests;

public sealed class ShowAnimationTests : IDisposable
{
    const float Height = 120;

    readonly HeadlessHost app = new();
    readonly ShowAnimationUI.UIData panel = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void slidesInFromItsEdgeAndOutAgain(bool isAtTop)
    {
        var view = create(isAtTop ? Place.top(Height) : Place.bottom(Height));
        panel.onHide.v = () => view.sceneObject.setActive(false);

        panel.show();
        // No frame has run yet, so show itself must move the panel off the canvas.
        Assert.Equal(0, shownHeight(view));
        Canvas.drawAll(new());

        // A hide during a running show is ignored: a third is visible after 0.1 s, and the whole
        // panel 0.25 s later.
        panel.hide();
        app.run(0.1);
        Assert.Equal(Height / 3, shownHeight(view), 1f);
        app.run(0.25);
        Assert.Equal(Height, shownHeight(view));

        panel.hide();
        app.run(0.1);
        Assert.Equal(Height * 2 / 3, shownHeight(view), 1f);
        Assert.True(view.sceneObject.activeSelf);
        app.run(0.25);
        Assert.Equal(0, shownHeight(view));
        Assert.False(view.sceneObject.activeSelf);
    }

    [Fact]
    public void showInterruptsAHideAndExtraStepsDoNotHurryIt()
    {
        var view = create(Place.bottom(Height));
        panel.onHide.v = () => Assert.Fail("The hide was interrupted.");
        panel.hide();
        app.run(0.2);
        panel.show();
        app.run(0.1);

        // Neither a repeated show nor refreshes without passing time may move the slide on, so 0.1
        // s still gives 120 / 3 = 40.
        panel.show();
        for (var i = 0; i < 50; i++) view.refresh();
        Assert.Equal(Height / 3, shownHeight(view), 3f);
        app.run(0.3);
        Assert.IsType<ShowAnimationUI.Normal>(panel.state.v);
    }

    static float shownHeight(Component view) =>
        Math.Max(view.rectTransform.canvasRect.intersect(new(Vector2.Zero, Display.canvasSize)).height, 0);

    ShowAnimationUI create(UIRectTransform place)
    {
        var view = Canvas.create("Canvas").card(place).add<ShowAnimationUI>();
        view.setData(panel);
        app.frame();
        return view;
    }
}

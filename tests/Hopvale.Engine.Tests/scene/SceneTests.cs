/*
 * Checks scene objects: the order in which templates are built and hooks run, world transforms
 * through parents, and the layout of rectangles and the canvas. Tests set transforms or resize the
 * display and read the results back without running a frame, so these values must be correct on
 * demand. The numbers rest on a canvas 480 units wide.
 */
namespace Hopvale.Engine.Tests;

public sealed class SceneTests
{
    sealed class Card : Component
    {
        public SceneObject? part;
        public bool wasWholeAtCreation;

        /// <summary>
        /// Records the state at hook time, since the finished copy would look whole even if the
        /// hook had run too early.
        /// </summary>
        public override void onCreated() => wasWholeAtCreation = part != null && transform.parent != null;
    }

    [Fact]
    public void aCopyIsWholeBeforeItsHooksRunNestedTemplatesIncluded()
    {
        using var host = new HeadlessHost();
        var inner = Template.of<Card>("Inner", (view, root) => view.part = root);
        // The inner copy is made while the outer one is still being built, so its hook has to wait
        // until the outer builder has returned and the parent is set.
        var outer = Template.of<Card>("Outer", (view, root) => view.part = inner.copy(root.transform).sceneObject);
        var copy = outer.copy(SceneObject.create("parent").transform);
        Assert.Equal([true, true], copy.sceneObject.findAll<Card>().Select(card => card.wasWholeAtCreation));
    }

    [Fact]
    public void theWorldFollowsItsParentsButNotARectangle()
    {
        using var host = new HeadlessHost();
        var panel = SceneObject.createUi("panel", Canvas.create("canvas").transform).rectTransform;
        (panel.anchoredPosition, panel.localScale, panel.localRotation) = (new(50, 60), new(2, 2, 0), default);
        var arm = SceneObject.create("arm", panel).transform;
        var hand = SceneObject.create("hand", arm).transform;
        hand.localPosition = Vector3.UnitZ;
        // The panel's offset, flattening scale and default rotation must all stay out of the arm's
        // world, or the hand would not be at exactly (0, 0, 1).
        Assert.Equal(Vector3.UnitZ, hand.position);

        (arm.position, arm.localScale, arm.localRotation) = (new(1, 2, 3), new(2), Rotation.euler(0, 90, 0));
        // Local (0, 0, 1) doubles to (0, 0, 2), turns 90° about Y to (2, 0, 0), and lands at (3,
        // 2, 3) once the arm's position is added.
        Assert.Equal(0, Vector3.Distance(new(3, 2, 3), hand.position), 1e-5);

        // A zero scale on one axis has no inverse, so setting a world position must avoid dividing
        // by it.
        arm.localScale = new(2, 2, 0);
        hand.position = new(5, 6, 7);
        Assert.True(float.IsFinite(hand.position.Length()));
    }

    [Fact]
    public void aRectangleIsUpToDateAtOnceEvenWhileInactive()
    {
        using var host = new HeadlessHost();
        var rect = SceneObject.createUi("panel", Canvas.create("canvas").transform).rectTransform;
        rect.sceneObject.setActive(false);
        (rect.offsetMin, rect.offsetMax) = (new(20, 10), new(-20, 0));
        // The size delta is max minus min, (-20-20, 0-10); the position is the midpoint of the
        // offsets, (0, 5). On a 480 by 854 canvas that leaves 440 by 844.
        Assert.Equal((new Vector2(0, 5), new Vector2(-40, -10)), (rect.anchoredPosition, rect.sizeDelta));
        Assert.Equal(new Rect(20, 10, 440, 844), rect.canvasRect);

        Display.resize(960, 1400);
        Assert.Equal(new Rect(20, 10, 440, 690), rect.canvasRect);
    }

    [Theory]
    [InlineData(960, 1708, 854, 0, 0)]
    [InlineData(1000, 640, 640, 260, 0)]
    [InlineData(480, 1240, 1040, 0, 100)]
    public void theCanvasFollowsTheWindowWithBarsBeyondItsLimits(int wide, int high, float height,
        float barX, float barY)
    {
        // The canvas height is the window's height scaled to a width of 480, held between 640 and
        // 1040. At 1000 by 640 the lower limit applies, so the scale is 1 and the spare 520 pixels
        // become two bars of 260.
        using var host = new HeadlessHost();
        Display.resize(wide, high);
        Assert.Equal((new Vector2(480, height), new Vector2(barX, barY)), (Display.canvasSize, Display.viewport.min));
        Assert.Equal(Display.canvasSize / 2, Display.toCanvas(new Vector2(wide, high) / 2));
    }
}

/*
 * Runs small widgets and helpers, such as toasts, a pressed button, a marquee and easing curves,
 * and checks what they show at chosen moments. Most tests build a widget on a headless host, step
 * its clock and read texts, rectangles or sprites back. Frame lengths are picked so that the
 * moments checked fall clearly on one side of a change.
 */
namespace Hopvale.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void toastsShowOneAfterAnotherEachForItsFullTime()
    {
        using var host = new HeadlessHost { frameSeconds = 0.1 };
        // With no toast box yet, the message is logged and dropped; the exact lists of visible
        // texts below show that it does not turn up later.
        Toast.showMessage("too early");
        Assert.Contains("instance null", host.logged);

        var box = ToastTemplate.create().toastMessageUI!;
        var essay = string.Join(' ', Enumerable.Repeat("a long text", 12));
        Toast.showMessage("first");
        Toast.showMessage(essay);
        // The checks fall at 2.3, 4.9 and 5.4 s. If the essay's time ran from when it was queued,
        // it would already be gone at the second one.
        host.run(2.3);
        Assert.Equal(["first"], host.visibleTexts);
        Assert.False(box.layOutMaxSize!.enabled);

        host.run(2.6);
        Assert.Equal([essay], host.visibleTexts);
        Assert.False(box.tvMessage!.overflows);
        Assert.InRange(box.toastMessageContainer!.rectTransform.canvasRect.width, 440, 480);

        host.run(0.5);
        Assert.Empty(host.visibleTexts);
    }

    [Fact]
    public void aCountUpRestartsOnANewScoreAndThenSleeps()
    {
        // 0.0625 is a power of two, so frame times add up without rounding and the count can be
        // compared as exact text.
        using var host = new HeadlessHost { frameSeconds = 0.0625 };
        var count = new ScoreAnimation.UIData { score = { v = 1000 } };
        var template = Template.of<ScoreAnimation>("Count", (view, root) => view.tvScore = root.label(Theme.Body));
        var view = UIUtils.Instantiate(count, template)!;
        host.frames(5);
        Assert.Equal("500", view.tvScore!.text);

        // A new score starts again from 0 instead of going on from 500. The end value is cut
        // towards zero, so -3.7 shows as -3 and not -4, and the component then disables itself.
        count.score.v = -3.7f;
        host.frame();
        Assert.Equal("0", view.tvScore.text);
        host.run(1);
        Assert.Equal(("-3", false), (view.tvScore.text, view.enabled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aButtonShrinksWhilePressedAndClicksOnlyWithSoundOn(bool sound)
    {
        using var host = new HeadlessHost();
        Settings.get().sound.v = sound;
        BtnClickAudioSource.create();
        var clicks = 0;
        var button =
            Canvas.create("canvas").button("Go", Icons.Play, Theme.Primary, Place.topLeft(60, 60), () => clicks++);
        var centre = button.rectTransform.canvasRect.centre;

        host.press(centre);
        host.frame();
        Assert.Equal(sound, BtnClickAudioSource.instance!.audioSource!.isPlaying);
        host.run(0.15);
        // Pressed, the button has 0.85 of its size: 60 * 0.85 = 51, and half of that, 25.5, is
        // taken off the centre to get the corner.
        Assert.Equal(new Rect(centre - new Vector2(25.5f), new(51)), button.rectTransform.canvasRect);

        host.release();
        host.run(0.15);
        // The callback runs once for both values of sound; the setting decides only whether the
        // audio plays.
        Assert.Equal((1, new Vector3(1, 1, 0)), (clicks, button.transform.localScale));
    }

    [Fact]
    public void theHintHandSwingsToBothSidesWithoutAJump()
    {
        using var host = new HeadlessHost { frameSeconds = Clock.FixedStepSeconds };
        var hand = Canvas.create("canvas").node("hand").add<MoveHand>();
        var path = Enumerable.Range(0, 3000).Select(_ =>
        {
            host.frame();
            return hand.rectTransform.anchorMin.X;
        }).ToList();
        Assert.Equal(0.77, path.Max(), 0.01);
        Assert.Equal(0.23, path.Min(), 0.01);
        // Pairs each position with the next one. The extremes alone would not reveal a hand that
        // leaps from one side to the other.
        Assert.InRange(path.Zip(path.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01);
    }

    [Fact]
    public void aMarqueeLeavesOnTheLeftAndComesBackFromTheRight()
    {
        using var host = new HeadlessHost();
        var root = Canvas.create("canvas").node("panel");
        var bar = root.image(null, Theme.White, Place.centre(200, 30));
        var label = root.label(Theme.Body, Place.centre(0, 30), "A long name");
        var marquee = root.add(new ScrollingText(label, bar));
        float leftEdge() => label.rectTransform.canvasRect.xMin - bar.rectTransform.canvasRect.xMin;
        host.frame();
        Assert.Equal(50, leftEdge(), 0.01);

        marquee.isScrolling = true;
        // Scrolling left only lowers the edge below 50, so the first value above 50 means that the
        // label has wrapped. It comes back at 205, which is 5 beyond the right end of the 200 wide
        // bar.
        host.runUntil(() => leftEdge() > 50, limitSeconds: 2);
        Assert.Equal(205, leftEdge(), 0.01);
        marquee.BackToTheOriginalPosition();
        // Several frames pass so that a marquee still scrolling would have drifted away from 50.
        host.frames(3);
        Assert.Equal(50, leftEdge(), 0.01);
    }

    [Fact]
    public void anArrowLoopsThroughItsPictures()
    {
        using var host = new HeadlessHost { frameSeconds = 0.0625 };
        var image = Canvas.create("canvas").image(null, Theme.White);
        Sprite[] arrows = [Icons.Back, Icons.Forward];
        image.sceneObject.add(new ArrowAnimation { imgArrow = image, arrows = arrows, duration = 0.25f });
        // The duration covers the whole loop and not one picture: 0.25 s over two pictures is
        // 0.125 s each, or two frames.
        Assert.Equal([0, 0, 1, 1, 0], Enumerable.Range(0, 5).Select(_ =>
        {
            host.frame();
            return Array.IndexOf(arrows, image.sprite);
        }));
    }

    [Fact]
    public void everyFaceOfThePentagonLooksTheWayOfItsNormal()
    {
        using var host = new HeadlessHost();
        var view = MeshView.create("slab", null, Mesh.Empty);
        view.sceneObject.add<MakePentagon>();
        var corners = view.mesh.vertices.ToArray();
        Assert.Equal((24, 20), (corners.Length, view.mesh.triangleCount));
        // The cross product follows the winding of the triangle's corners, so a positive dot
        // product means winding and normal agree. A triangle without area gives 0 and fails too.
        Assert.All(view.mesh.indices.ToArray().Select(index => corners[index]).Chunk(3),
            face => Assert.True(Vector3.Dot(
            Vector3.Cross(face[1].position - face[0].position, face[2].position - face[0].position),
                face[0].normal) > 0));
    }

    [Fact]
    public void curvesRunFromStartToEndAndClampTheirProgress()
    {
        Func<float, float>[] curves =
        [
            t => Interpolator.LinearPolator(3, 7, t),
            t => Interpolator.AccelerateInterpolator(3, 7, t, 2),
            t => Interpolator.DecelerateInterpolator(3, 7, t, 2),
            t => Interpolator.AccelerateDecelerateInterpolator(3, 7, t),
            t => Interpolator.AnticipateInterpolator(3, 7, t, 2),
            t => Interpolator.OvershootInterpolator(3, 7, t, 2),
            t => Interpolator.AnticipateOvershootInterpolator(3, 7, t, 2, 1.5f),
            t => Interpolator.BounceInterpolator(3, 7, t),
            t => Interpolator.HesitateInterpolator(3, 7, t),
            t => Interpolator.AnimationCurvePolator(3, 7, t),
        ];
        // Progress -1 must give the start and 2 the end; packing both into one vector checks them
        // with a single distance.
        Assert.All(curves, curve => Assert.Equal(0, Vector2.Distance(new(3, 7), new(curve(-1), curve(2))), 0.001));
        Assert.Equal(0.7016, Interpolator.BounceInterpolator(0, 1, 0.5f), 0.0001);
        // This curve goes there and back, so at 0.75 it is halfway home: 5 of 10.
        Assert.Equal(5, Interpolator.BounceLinearPolator(0, 10, 0.75f));
        // Two cycles at 0.375 make three quarters of a turn, where the sine is -1, outside the
        // range from start to end.
        Assert.Equal(-1, Interpolator.CycleInterpolator(0, 1, 0.375f, 2), 0.0001);
    }
}

/*
 * Checks the quads that Canvas.drawAll writes into a DrawList, and the atlas texture they sample.
 * Coverage tests measure how much ink a shape leaves, by integrating texture alpha over its quads,
 * and compare it with areas known from geometry. Others look at batching, allocation, clipping and
 * fading directly in the list. The sprites in the static table are shared by tests, while the draw
 * list is new for each.
 */
namespace Hopvale.Engine.Tests;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// Both circles are drawn in the same direction, so the hole appears only under even-odd
    /// filling; a non-zero rule would fill it. The arc flags are packed without separators: "100"
    /// reads as flags 1 and 0, then the number 0.
    /// </summary>
    const string Ring = "M12 0a12 12 0 100 24 12 12 0 000-24zm0 6a6 6 0 100 12A6 6 0 0012 6z";

    static readonly Dictionary<string, Sprite> Shapes = new()
    {
        ["circle"] = Sprite.circle,
        ["pill"] = Sprite.roundedRect(999),
        ["outline"] = Sprite.roundedOutline(0, 10),
        ["ring"] = Sprite.vector(fill: Ring),
        ["line"] = Sprite.vector(stroke: "M6,12h12", strokeWidth: 6),
        ["arch"] = Sprite.vector(fill: "M0 24Q12-24 24 24Z"),
        ["wave"] = Sprite.vector(fill: "M0 12c0-9 12-9 12 0s12 9 12 0V24H0"),
    };

    readonly DrawList list = new();

    /// <summary>
    /// Shares come from geometry. The outline leaves 100² - 80² of 100², 0.36. The ring is π/4 less
    /// a quarter of itself, then halved by the fill. The line is 12 by 6 plus two round caps of
    /// radius 3, over 24². The arch is a parabola as high as its box, so it covers two thirds.
    /// </summary>
    [Theory]
    [InlineData("circle", FillMethod.None, 1, Math.PI / 4)]
    [InlineData("pill", FillMethod.Horizontal, 0.5f, Math.PI / 8)]
    [InlineData("circle", FillMethod.Radial, 0.7f, 0.7 * Math.PI / 4)]
    [InlineData("outline", FillMethod.None, 1, 0.36)]
    [InlineData("ring", FillMethod.Vertical, 0.5f, 3 * Math.PI / 32)]
    [InlineData("line", FillMethod.None, 1, (72 + 9 * Math.PI) / 576)]
    [InlineData("arch", FillMethod.None, 1, 2.0 / 3)]
    [InlineData("wave", FillMethod.None, 1, 0.5)]
    public void shapeCoversItsShareOfTheRectangle(string shape, FillMethod method, float amount, double share)
    {
        Display.resize(960, 1708);
        box(20, 20, 100, 100).add(new Image { sprite = Shapes[shape], fillMethod = method, fillAmount = amount });
        Assert.Equal(share, inkedArea() / (100 * 100), 0.005);
    }

    /// <summary>
    /// In order: drawing before any move, a missing coordinate, a number after closing, and an
    /// unknown command. The error must come when the sprite is made, not when it is drawn.
    /// </summary>
    [Theory]
    [InlineData("L1 1")]
    [InlineData("M1 1L2")]
    [InlineData("M1 1Z 4")]
    [InlineData("M1 1X2 2")]
    public void malformedIconIsRefusedAtOnce(string path) => Assert.Throws<FormatException>(() => Sprite.vector(path));

    [Fact]
    public void animatedPanelIsOneBatchThatNeitherAllocatesNorRasterises()
    {
        // This size gives a scale that is not a whole number, so edges fall between pixels.
        Display.resize(611, 1003);
        var panel = box(20.3f, 20.7f, 301, 99);
        foreach (var shape in Shapes.Values) panel.add(new Image { sprite = shape });
        panel.add<Image>();
        panel.add(new Label { text = "Tiếng Việt", outlineWidth = 2, shadowOffset = new(0, -2) });
        // The first drawing rasterises shapes and glyphs and grows the buffers. Taking the changed
        // rows afterwards clears that work from the record, so what is measured below belongs to
        // the animation.
        Canvas.drawAll(list);
        var atlas = Assert.Single(list.batches.ToArray()).texture;
        atlas.takeChangedRows();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 20; step++)
        {
            // Scale cycles through 1, 0.95, 0.9 and 0.85 while the position drifts by fractions,
            // so neither change may cause new rasterising.
            panel.transform.localScale = new(1 - step % 4 * 0.05f);
            panel.rectTransform.anchoredPosition += new Vector2(0.37f);
            Canvas.drawAll(list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var (first, end) = atlas.takeChangedRows();
        // An empty range, with its end not after its start, means that no atlas row was touched.
        Assert.True(end <= first);
    }

    [Fact]
    public void pictureIsWholeInTheFrameThatFillsTheAtlas()
    {
        box(0, 700, 100, 100).add(new Image { sprite = Sprite.circle });
        var growing = box(0, 0, 0, 0).add(new Image { sprite = Sprite.vector(fill: "M0 0H24V12H0") });
        // Forty growing sizes ask for ever larger pictures until the atlas runs out of room. The
        // circle must survive that too, so the expected area is its own plus half the square.
        for (var side = 440; side < 480; side++)
        {
            growing.rectTransform.offsetMax = new(side);
            Assert.Equal(Math.PI * 50 * 50 + side * side / 2.0, inkedArea(samples: 40), 1000.0);
        }
    }

    [Fact]
    public void fadesMultiplyClipsIntersectAndDisabledGraphicsAreLeftOut()
    {
        var outer = box(0, 0, 100, 100).add<Clip>().sceneObject.add(new Fade { alpha = 0.5f }).sceneObject;
        var inner = box(50, 50, 100, 100, outer).add<Clip>().sceneObject.add(new Fade { alpha = 0.5f }).sceneObject;
        inner.add<Image>();
        inner.add(new Image { enabled = false });
        // Placed from the inner box's corner, this starts at 110 on the canvas, outside the clip
        // that ends at 100, so it must yield no quad.
        box(60, 60, 10, 10, inner).add<Image>();

        Canvas.drawAll(list);

        // Clips 0–100 and 50–150 intersect at 50–100. One quad remains of three images, and its
        // alpha is 0.5 × 0.5.
        Assert.Equal((new Rect(50, 50, 50, 50), 1), (list.batches[0].clip, list.vertices.Length / 4));
        Assert.Equal(Color.White.withAlpha(0.25f).packed, list.vertices[0].color);
    }

    /// <summary>Draws the canvas, and sums the area of its quads weighted by their texture's alpha.</summary>
    double inkedArea(int samples = 200)
    {
        Canvas.drawAll(list);
        var texture = list.batches[0].texture;
        var sum = 0.0;
        foreach (var quad in list.vertices.ToArray().Chunk(4))
        {
            for (var i = 0; i < samples * samples; i++)
            {
                var (s, t) = ((i % samples + 0.5f) / samples, (i / samples + 0.5f) / samples);
                // Corners run around the quad, so 0 to 1 and 3 to 2 are opposite edges; blending
                // both finds the texture point at (s, t).
                var uv = Vector2.Lerp(
                    Vector2.Lerp(quad[0].uv, quad[1].uv, s), Vector2.Lerp(quad[3].uv, quad[2].uv, s), t);
                var across = Vector2.Lerp(quad[1].position - quad[0].position, quad[2].position - quad[3].position, t);
                var up = Vector2.Lerp(quad[3].position - quad[0].position, quad[2].position - quad[1].position, s);
                var texel = (int)(uv.Y * texture.height) * texture.width + (int)(uv.X * texture.width);
                // The cross product is the local area at this sample, which keeps the sum right
                // for quads that are not rectangles. Byte 3 of each texel is alpha; vertex colour
                // is ignored.
                sum += Math.Abs(Vector2.Cross(across, up)) * texture.pixels[texel * 4 + 3] / 255;
            }
        }
        return sum / (samples * samples);
    }
}

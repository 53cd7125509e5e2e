namespace Hopvale.Engine;

/// <summary>
/// Turns graphics into quads. A graphic paints in pixels: the screen's own while it is neither scaled nor turned,
/// so that edges are crisp, and otherwise those that it would have at rest, so that nothing is rasterised anew.
/// </summary>
sealed class Painter : IUiVisitor
{
    // A rectangle gains at most one corner from each of the two lines that cut it.
    const int MaxCorners = 6;

    // Centred things often stand on half pixels, where rounding errors would make them flicker between two.
    const float TieBreakPixels = 0.01f;

    DrawList list = new();
    UiPlacement placement;
    Matrix3x2 pixelsToCanvas;
    Vector2 origin;
    Color topColor, bottomColor;
    Rect? gradient, crop;
    (Vector2 centre, float turns)? sector;

    /// <summary>For each axis, since the canvas is stretched to cover whole pixels.</summary>
    public Vector2 pixelsPerUnit { get; private set; }

    public void begin(DrawList target)
    {
        list = target;
        list.clear();
        pixelsPerUnit = Display.viewport.size / Display.canvasSize;
    }

    public void visit(Component component, in UiPlacement at)
    {
        if (component is not Graphic graphic) return;
        placement = at;
        (crop, sector) = (null, null);
        list.clip = at.clip;

        var isAtRest = at.toCanvas is { M11: 1, M22: 1, M12: 0, M21: 0 };
        origin = isAtRest ? at.toCanvas.Translation : Vector2.Zero;
        pixelsToCanvas = Matrix3x2.CreateScale(Vector2.One / pixelsPerUnit);
        if (!isAtRest) pixelsToCanvas *= at.toCanvas;
        graphic.paint(this, at.rect);
    }

    /// <summary>The pixel corner nearest to a point of the graphic.</summary>
    public Vector2 snap(Vector2 point) => Vector2.Round((point + origin) * pixelsPerUnit + new Vector2(TieBreakPixels));

    /// <summary>Rectangles that touch still touch afterwards, and a hairline keeps one pixel.</summary>
    public Rect snapEdges(Rect rect) => new(snap(rect.min), Vector2.Max(snap(rect.max) - snap(rect.min), Vector2.One));

    /// <summary>The size does not depend on the place, so a moving picture does not wobble.</summary>
    public Rect snapWhole(Rect rect) =>
        new(snap(rect.min), Vector2.Max(Vector2.Round(rect.size * pixelsPerUnit), Vector2.One));

    public void setColor(Color color) => (topColor, gradient) = (placement.shade(color), null);

    public void setGradient(Color top, Color bottom, Rect area)
    {
        (topColor, bottomColor) = (placement.shade(top), placement.shade(bottom));
        gradient = top == bottom ? null : area;
    }

    public void cutTo(Rect area) => crop = area;

    /// <summary>Keeps what lies within so many turns clockwise from straight up.</summary>
    public void cutToSector(Vector2 centre, float turns) => sector = (centre, turns);

    public void patch(Texture texture, Rect area, Rect texels) =>
        patch(texture, area, new(texels.xMin, texels.yMax), new(texels.xMax, texels.yMin));

    /// <summary>
    /// Covers an area with the texels between the two given for its lower-left and upper-right corner.
    /// </summary>
    public void patch(Texture texture, Rect area, Vector2 lowTexel, Vector2 highTexel)
    {
        var shown = crop?.intersect(area) ?? area;
        if (shown.isEmpty || shown.transformed(pixelsToCanvas).intersect(placement.clip).isEmpty) return;

        var size = new Vector2(texture.width, texture.height);
        var toUv = Matrix3x2.CreateTranslation(-area.min)
            * Matrix3x2.CreateScale((highTexel - lowTexel) / area.size / size)
            * Matrix3x2.CreateTranslation(lowTexel / size);
        ReadOnlySpan<Vector2> corners =
            [shown.min, new(shown.xMax, shown.yMin), shown.max, new(shown.xMin, shown.yMax)];
        if (sector is not var (centre, turns))
        {
            addPolygon(texture, corners, toUv);
            return;
        }

        // Half a turn at a time, since only a convex sector is the overlap of two half-planes.
        Span<Vector2> once = stackalloc Vector2[MaxCorners], twice = stackalloc Vector2[MaxCorners];
        for (var from = 0f; from < turns; from += 0.5f)
        {
            var past = keepClockwiseOf(centre, from, corners, once);
            addPolygon(texture, keepClockwiseOf(centre, Math.Min(turns, from + 0.5f) + 0.5f, past, twice), toUv);
        }
    }

    static Span<Vector2> keepClockwiseOf(Vector2 centre, float turns, ReadOnlySpan<Vector2> polygon, Span<Vector2> kept)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        var inward = new Vector2(cos, -sin);
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from - centre, inward), Vector2.Dot(to - centre, inward));
            if (fromDepth >= 0) kept[count++] = from;
            if (fromDepth * toDepth < 0) kept[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return kept[..count];
    }

    void addPolygon(Texture texture, ReadOnlySpan<Vector2> corners, Matrix3x2 toUv)
    {
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            var last = corners[Math.Min(i + 2, corners.Length - 1)];
            list.addQuad(texture, vertex(corners[0]), vertex(corners[i]), vertex(corners[i + 1]), vertex(last));
        }

        UiVertex vertex(Vector2 at) =>
            new(Vector2.Transform(at, pixelsToCanvas), Vector2.Transform(at, toUv), tintAt(at));
    }

    uint tintAt(Vector2 pixel) => gradient is { } area
        ? Color.lerp(bottomColor, topColor, (pixel.Y - area.yMin) / area.height).packed
        : topColor.packed;
}

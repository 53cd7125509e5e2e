namespace Hopvale.Engine;

/// <summary>Lines and curves, flattened into chains of points in pixels as they are added.</summary>
sealed class Outline(Matrix3x2 toPixels)
{
    // With n pieces a curve strays by about its length / n²; this keeps that to a tenth of a pixel.
    const float PiecesPerRootPixel = 2;

    public List<List<Vector2>> contours { get; } = [];

    /// <summary>Where the last piece ended, before it was turned into pixels.</summary>
    public Vector2 pen { get; private set; }

    public void moveTo(Vector2 point)
    {
        contours.Add([]);
        lineTo(point);
    }

    public void lineTo(Vector2 point) => contours[^1].Add(Vector2.Transform(pen = point, toPixels));

    public void quadraticTo(Vector2 control, Vector2 end) =>
        cubicTo(Vector2.Lerp(pen, control, 2f / 3), Vector2.Lerp(end, control, 2f / 3), end);

    public void cubicTo(Vector2 first, Vector2 second, Vector2 end)
    {
        var start = pen;
        var length = Vector2.Distance(start, first) + Vector2.Distance(first, second) + Vector2.Distance(second, end);
        curveTo(end, length, t =>
        {
            var s = 1 - t;
            return s * s * s * start + 3 * s * s * t * first + 3 * s * t * t * second + t * t * t * end;
        });
    }

    /// <summary>One of the four arcs of a tilted ellipse that join the pen to the end, chosen as in SVG.</summary>
    public void arcTo(Vector2 radii, float tiltDegrees, bool isLarge, bool isClockwise, Vector2 end)
    {
        var fromCircle = Matrix3x2.CreateScale(Vector2.Abs(radii))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(tiltDegrees));
        if (end == pen || !Matrix3x2.Invert(fromCircle, out var toCircle))
        {
            lineTo(end);
            return;
        }

        var (from, to) = (Vector2.Transform(pen, toCircle), Vector2.Transform(end, toCircle));
        var halfChord = Vector2.Distance(from, to) / 2;
        var radius = Math.Max(1, halfChord);
        var sideways = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * (isLarge == isClockwise ? -1 : 1);
        var centre = (from + to) / 2 + sideways * MathF.Sqrt(Math.Max(0, radius * radius - halfChord * halfChord));
        var smallAngle = 2 * MathF.Asin(halfChord / radius);
        var angle = (isLarge ? MathF.Tau - smallAngle : smallAngle) * (isClockwise ? 1 : -1);
        curveTo(end, 2 * Math.Abs(angle) * radius * radii.Length(),
            t => Vector2.Transform(from, Matrix3x2.CreateRotation(angle * t, centre) * fromCircle));
    }

    void curveTo(Vector2 end, float length, Func<float, Vector2> pointAt)
    {
        var pieces = MathF.Ceiling(PiecesPerRootPixel * MathF.Sqrt(length * Math.Abs(toPixels.M11)));
        for (var piece = 1; piece < pieces; piece++) lineTo(pointAt(piece / pieces));
        lineTo(end);
    }
}

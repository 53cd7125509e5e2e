/*
 * Stores only a corner and a size, which may be negative, and computes edges, tests and bounds
 * from them on each use.
 */
namespace Hopvale.Engine;

/// <summary>An upright rectangle, given by its corner with the least coordinates.</summary>
public readonly record struct Rect(Vector2 min, Vector2 size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 max => min + size;
    public Vector2 centre => min + size / 2;
    public float width => size.X;
    public float height => size.Y;
    public float xMin => min.X;
    public float yMin => min.Y;
    public float xMax => min.X + size.X;
    public float yMax => min.Y + size.Y;
    public bool isEmpty => size.X <= 0 || size.Y <= 0;

    public static Rect between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// Half-open, so a point on the edge between two adjoining rectangles belongs to only one.
    /// </summary>
    public bool contains(Vector2 point) => point.X >= xMin && point.X < xMax && point.Y >= yMin && point.Y < yMax;

    /// <summary>
    /// Rectangles that do not meet give a negative size: x spans 0 to 10 and 20 to 30 give width
    /// -10, so isEmpty holds.
    /// </summary>
    public Rect intersect(Rect other) => between(Vector2.Max(min, other.min), Vector2.Min(max, other.max));

    /// <summary>The bounds of this rectangle's image.</summary>
    public Rect transformed(Matrix3x2 matrix)
    {
        // Sums the absolute reach of both sides' images: 4 x 2 turned a quarter becomes 2 x 4.
        var extent =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * width + Vector2.Abs(new(matrix.M21, matrix.M22)) * height;
        return new(Vector2.Transform(centre, matrix) - extent / 2, extent);
    }

    public override string ToString() => $"({xMin}, {yMin}, {width} x {height})";
}

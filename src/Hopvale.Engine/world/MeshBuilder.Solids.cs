namespace Hopvale.Engine;

public sealed partial class MeshBuilder
{
    public MeshBuilder box(Vector3 centre, Vector3 size, Color color, Color? top = null)
    {
        var half = size / 2;
        push(centre);
        band(rectangle(half, -half.Y), rectangle(half, half.Y), color);
        return caps(rectangle(half, -half.Y), rectangle(half, half.Y), color, top ?? color).pop();

        static Vector3[] rectangle(Vector3 half, float y) =>
            [new(-half.X, y, -half.Z), new(-half.X, y, half.Z), new(half.X, y, half.Z), new(half.X, y, -half.Z)];
    }

    /// <summary>Stands upright on <paramref name="foot"/>, and tapers when given another radius for its top.</summary>
    public MeshBuilder cylinder(Vector3 foot, float radius, float height, Color color, int sides = 8,
        float? topRadius = null, Color? top = null)
    {
        var lower = circle(foot, radius, sides);
        var upper = circle(foot + Vector3.UnitY * height, topRadius ?? radius, sides);
        return band(lower, upper, color).caps(lower, upper, color, top ?? color);
    }

    public MeshBuilder cone(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
        cylinder(foot, radius, height, color, sides, topRadius: 0);

    public MeshBuilder sphere(Vector3 centre, float radius, Color color, int sides = 8, int bands = 5)
    {
        for (var i = 0; i < bands; i++) band(latitude(i), latitude(i + 1), color);
        return this;

        Vector3[] latitude(int step)
        {
            var (sin, cos) = float.SinCosPi((float)step / bands);
            return circle(centre - Vector3.UnitY * radius * cos, radius * sin, sides);
        }
    }

    /// <summary>
    /// An outline in the x-y plane, given a thickness that is centred on z = 0. It may run either way round and may
    /// have notches, as a star has, but must not cross itself.
    /// </summary>
    public MeshBuilder extrude(ReadOnlySpan<Vector2> outline, float thickness, Color color, Color? edge = null)
    {
        List<Vector2> rest = [.. outline];
        if (rest.Select((point, i) => Vector2.Cross(point, rest[(i + 1) % rest.Count])).Sum() > 0) rest.Reverse();
        band([.. rest.Select(back)], [.. rest.Select(front)], edge ?? color);

        // Cuts off one corner after another, each time one whose triangle holds no other point.
        while (rest.Count >= 3)
        {
            var tip = Enumerable.Range(0, rest.Count).FirstOrDefault(canCut);
            var (a, b, c) = cornerAt(tip);
            triangle(front(a), front(b), front(c), color).triangle(back(c), back(b), back(a), color);
            rest.RemoveAt(tip);
        }
        return this;

        Vector3 front(Vector2 point) => new(point, -thickness / 2);
        Vector3 back(Vector2 point) => new(point, thickness / 2);

        (Vector2, Vector2, Vector2) cornerAt(int i) =>
            (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);

        bool canCut(int i)
        {
            var (a, b, c) = cornerAt(i);
            return isRightOf(a, b, c) && !rest.Any(point =>
                point != a && point != b && point != c
                && isRightOf(a, b, point) && isRightOf(b, c, point) && isRightOf(c, a, point));
        }

        static bool isRightOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) <= 0;
    }

    static Vector3[] circle(Vector3 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => centre + radius * around(side, sides))];

    /// <summary>The wall between two rings, both clockwise as seen from beyond the upper one.</summary>
    MeshBuilder band(Vector3[] lower, Vector3[] upper, Color color)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            solidFace([lower[i], lower[next], upper[next], upper[i]], color);
        }
        return this;
    }

    MeshBuilder caps(Vector3[] lower, Vector3[] upper, Color bottom, Color top) =>
        solidFace(Enumerable.Reverse(lower), bottom).solidFace(upper, top);

    // Rings shrink to a point at a tip or a pole, and every vertex saved there counts without a graphics card.
    MeshBuilder solidFace(IEnumerable<Vector3> corners, Color color) =>
        corners.Distinct().ToArray() is { Length: >= 3 } distinct ? polygon(distinct, color) : this;
}

namespace Hopvale.Engine;

/// <summary>
/// The top-left corner of a rounded shape, in pixels. Mirrored and stretched, it makes the whole shape.
/// </summary>
readonly record struct Corner(float radius, float thickness = 0, float blur = 0)
{
    // A larger corner is magnified from one of this side.
    const float MaxSide = 512;

    // Reaching into the blank texels outside keeps straight edges smooth when the shape is scaled or turned.
    const float Fringe = 0.5f;

    static readonly object Maker = new();

    /// <summary>How far in from an edge the shape still changes.</summary>
    public float side => Math.Max(blur + Math.Max(radius, blur), thickness);

    public void paintAround(Painter painter, Rect area, Vector2 cornerSize)
    {
        var shrink = Math.Min(MaxSide / side, 1);
        var stored = new Corner(radius * shrink, thickness * shrink, blur * shrink);
        var key = new AtlasKey(Maker, stored.radius, stored.thickness, stored.blur);
        var atlas = Atlas.shared;
        if ((atlas.find(key) ?? atlas.add(key, stored.rasterise())) is not { texels.min: var start }) return;

        var fringe = new Vector2(Fringe);
        ReadOnlySpan<Vector2> cuts =
            [area.min - fringe, area.min + cornerSize, area.max - cornerSize, area.max + fringe];
        var flat = MathF.Ceiling(stored.side) + 0.5f;
        ReadOnlySpan<float> from = [-Fringe, flat, stored.side], to = [stored.side, flat, -Fringe];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (thickness > 0 && row == 1 && column == 1) continue;
                var piece = Rect.between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                painter.patch(atlas.texture, piece,
                    start + new Vector2(from[column], from[row]), start + new Vector2(to[column], to[row]));
            }
        }
    }

    Coverage rasterise()
    {
        var texels = (int)MathF.Ceiling(side) + 2;
        var picture = new Coverage(texels, texels);
        for (var y = 0; y < texels; y++)
            for (var x = 0; x < texels; x++) picture.cover(x, y, shareAt(new(x + 0.5f, y + 0.5f)));
        return picture;
    }

    float shareAt(Vector2 point)
    {
        var beyond = new Vector2(blur + radius) - point;
        var depth = radius - Vector2.Max(beyond, Vector2.Zero).Length() - Math.Min(Math.Max(beyond.X, beyond.Y), 0);
        if (blur == 0) return (thickness > 0 ? Math.Min(depth, thickness - depth) : depth) + 0.5f;
        var t = Math.Clamp(0.5f + depth / (2 * blur), 0, 1);
        return t * t * (3 - 2 * t);
    }
}

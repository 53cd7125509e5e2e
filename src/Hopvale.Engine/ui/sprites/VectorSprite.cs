namespace Hopvale.Engine;

/// <summary>An icon, rasterised for each size at which it is shown.</summary>
sealed class VectorSprite(string? fill, string? stroke, float strokeWidth) : Sprite
{
    const float BoxSide = 24;

    // A larger icon is magnified from one of this many pixels.
    const float MaxSide = 1000;

    readonly SvgPath filled = new(fill ?? ""), stroked = new(stroke ?? "");

    internal override float? aspect => 1;

    internal override void paint(Painter painter, Rect area, Vector2 size)
    {
        var pixels = Vector2.Min(area.size, new(MaxSide));
        var key = new AtlasKey(this, pixels.X, pixels.Y);
        var atlas = Atlas.shared;
        if ((atlas.find(key) ?? atlas.add(key, rasterise(pixels))) is { } cell)
            painter.patch(atlas.texture, area, cell.texels);
    }

    Coverage rasterise(Vector2 pixels)
    {
        var picture = new Coverage((int)pixels.X, (int)pixels.Y);
        var scale = pixels / BoxSide;
        picture.fill(filled.trace(scale));
        picture.stroke(stroked.trace(scale), strokeWidth / 2 * Math.Min(scale.X, scale.Y));
        return picture;
    }
}

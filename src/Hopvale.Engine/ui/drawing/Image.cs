namespace Hopvale.Engine;

/// <summary>
/// Which part of an image a fill amount shows: from the left, from the bottom, or clockwise from the top.
/// </summary>
public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A tinted sprite, or a plain rectangle when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite { get; set; }

    /// <summary>Centres the sprite in the rectangle in place of stretching it. A sliced sprite has no aspect.</summary>
    public bool preserveAspect { get; set; }

    public FillMethod fillMethod { get; set; }
    public float fillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>When set, the tint runs from <see cref="Graphic.color"/> at the top to this.</summary>
    public Color? bottomColor { get; set; }

    internal override void paint(Painter painter, Rect rect)
    {
        var amount = fillMethod == FillMethod.None ? 1 : fillAmount;
        var bottom = bottomColor ?? color;
        if (rect.isEmpty || amount == 0 || (color.a <= 0 && bottom.a <= 0)) return;

        var shape = sprite ?? Sprite.plain;
        if (preserveAspect && shape.aspect is { } aspect)
        {
            var fitted = new Vector2(aspect, 1) * Math.Min(rect.width / aspect, rect.height);
            rect = new(rect.centre - fitted / 2, fitted);
        }

        var size = rect.size * painter.pixelsPerUnit;
        var area = shape.isSliced ? painter.snapEdges(rect) : painter.snapWhole(rect);
        painter.setGradient(color, bottom, area);
        if (amount < 1 && fillMethod == FillMethod.Radial) painter.cutToSector(area.centre, amount);
        else if (amount < 1)
        {
            var filled = area.size * (fillMethod == FillMethod.Horizontal ? new Vector2(amount, 1) : new(1, amount));
            painter.cutTo(area with { size = filled });

            // A sliced bar keeps its rounded end for as long as there is room for it.
            var smallest = new Vector2(Math.Min(area.width, area.height));
            if (shape.isSliced) area = area with { size = Vector2.Max(filled, smallest) };
        }
        shape.paint(painter, area, size);
    }
}

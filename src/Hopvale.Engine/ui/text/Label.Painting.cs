/*
 * Draws the text in layers from back to front: shadow, outline, then the letters themselves. Each
 * layer walks the same laid-out lines and differs only in offset, thickness and colour. Layout is
 * in ems with y up, while pictures come from the font in pixels with y down, so paintGlyph
 * converts between them.
 */
namespace Hopvale.Engine;

public sealed partial class Label
{
    // From the top of a line; it puts capitals in the line's middle.
    const float BaselineEms = 0.97f;

    // Small letters look unevenly spaced unless they can stand between pixels.
    const float SmallEmPixels = 36;
    const float SmallStepsPerPixel = 3;

    /// <summary>Where the text stands in the room that it leaves, from 0 at the left and top to 1.</summary>
    internal Vector2 alignmentShare => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;

    internal override void paint(Painter painter, Rect rect)
    {
        if (text.Length == 0 || color.a <= 0 || fontSize <= 0) return;
        // Every layer reads the layout, so it must be brought up to date for this size first.
        layOut(rect.size);
        // The shadow is as thick as the outline, so that it matches the outlined shape.
        if (shadowOffset != Vector2.Zero) paintLayer(painter, rect, shadowOffset, outlineWidth, shadowColor);
        if (outlineWidth > 0) paintLayer(painter, rect, Vector2.Zero, outlineWidth, outlineColor);
        paintLayer(painter, rect, Vector2.Zero, 0, null);
    }

    void paintLayer(Painter painter, Rect rect, Vector2 offset, float thicken, Color? layerColor)
    {
        var font = Font.of(weight);
        var size = layout.fontSize;
        var emPixels = size * Display.pixelsPerUnit;
        var steps = emPixels < SmallEmPixels ? SmallStepsPerPixel : 1;
        // Negative when the lines are higher than the rectangle; the alignment then decides at
        // which end they stick out.
        var spareHeight = rect.height - layout.lines.Count * TextLayout.LineEms * size;
        var baseline = rect.yMax - spareHeight * alignmentShare.Y - BaselineEms * size;
        Vector2 pen;
        foreach (var line in layout.lines)
        {
            // The offset is rounded by itself, so a shadow stays whole pixels away from its text.
            pen = painter.snap(new(rect.xMin + (rect.width - line.width * size) * alignmentShare.X, baseline))
                + Vector2.Round(offset * Display.pixelsPerUnit);
            var letters = layout.letters[line.first..line.end];
            foreach (var letter in letters)
                if (!letter.isBlank) paintGlyph(letter.glyph, letter.left - letters[0].left, letter.color);
            var endEms = letters.IsEmpty ? 0 : letters[^1].right - letters[0].left;
            if (line.isCut) paintGlyph(font.glyphOf(TextLayout.Ellipsis), endEms, null);
            baseline -= TextLayout.LineEms * size;
        }

        void paintGlyph(int glyph, float ems, Color? marked)
        {
            // Splits the place into whole pixels and a step between them: 0.52 ems at 20 pixels
            // with 3 steps is 31 steps, so 10 pixels and a shift of 1/3.
            var (pixels, step) = Math.DivRem((int)MathF.Round(ems * emPixels * steps), (int)steps);
            if (font.picture(glyph, emPixels, step / steps, thicken * Display.pixelsPerUnit) is not { } cell) return;
            // A layer's colour wins over a letter's own, and either is faded by the label's alpha.
            painter.setColor((layerColor ?? marked) is { } own ? own.withAlpha(own.a * color.a) : color);
            // The lower left corner: an offset of -15 and a height of 18 put it 3 pixels below the
            // baseline.
            var corner = pen + new Vector2(pixels + cell.offset.X, -cell.offset.Y - cell.texels.height);
            painter.patch(Atlas.shared.texture, new(corner, cell.texels.size), cell.texels);
        }
    }
}

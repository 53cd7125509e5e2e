/*
 * Loads a typeface file per weight on first use, and gives glyph measures in ems and glyph
 * pictures in pixels. Measures are scaled from the font's own units, so they hold for every text
 * size. Pictures are kept in the shared atlas under all that shapes them: font, glyph, size, shift
 * and thickness. A thickened picture is the plain glyph with a stroke along its outline drawn over
 * it.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Hopvale.Engine;

/// <summary>
/// The values index FileByWeight, so both must keep the same order.
/// </summary>
public enum FontWeight { Regular, Bold, Black }

/// <summary>One weight of the typeface. Lengths are in ems unless they are named pixels.</summary>
sealed unsafe class Font
{
    // The kinds of step in a glyph's shape.
    const int Move = 1, Line = 2;

    static readonly string[] FileByWeight = ["Nunito-SemiBold", "Nunito-ExtraBold", "Nunito-Black"];
    static readonly Font?[] loaded = new Font?[FileByWeight.Length];

    readonly stbtt_fontinfo face;
    readonly float emsPerUnit;
    readonly Dictionary<(int, int), float> kernings = [];

    Font(string name)
    {
        var file = File.ReadAllBytes(Content.pathOf($"fonts/{name}.ttf"));
        // The check must come first, because CreateFont already follows offsets inside the file.
        face = (FontFile.isIntact(file) ? CreateFont(file, 0) : null)
            ?? throw new InvalidDataException($"The font {name} is damaged.");
        // With 1000 units to the em this is 0.001, and an advance of 600 units becomes 0.6 ems.
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(face, 1);
    }

    public static Font of(FontWeight weight) => loaded[(int)weight] ??= new(FileByWeight[(int)weight]);

    /// <summary>A character that the font lacks gets glyph 0, an empty box.</summary>
    public int glyphOf(int character) => stbtt_FindGlyphIndex(face, character);

    public float advanceOf(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(face, glyph, &advance, &bearing);
        return advance * emsPerUnit;
    }

    /// <summary>
    /// Pairs without kerning are remembered too, as 0, so each pair is looked up in the font once.
    /// </summary>
    public float kerning(int left, int right) => kernings.TryGetValue((left, right), out var known)
        ? known
        : kernings[(left, right)] = stbtt_GetGlyphKernAdvance(face, left, right) * emsPerUnit;

    /// <summary>
    /// The glyph moved right by a part of a pixel and thickened all round. Its offset is from the pen, y down.
    /// </summary>
    public AtlasCell? picture(int glyph, float emPixels, float shiftPixels, float thickenPixels)
    {
        var key = new AtlasKey(this, glyph, emPixels, shiftPixels, thickenPixels);
        if (Atlas.shared.find(key) is { } known) return known;

        var scale = emPixels * emsPerUnit;
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(face, glyph, scale, scale, shiftPixels, 0, &left, &top, &right, &bottom);
        // Room for the stroke on every side: a thickness of 1.5 gives a margin of 2, and a picture
        // 4 texels wider and higher than the glyph.
        var margin = (int)MathF.Ceiling(thickenPixels);
        var picture = new Coverage(right - left + 2 * margin, bottom - top + 2 * margin);
        fixed (byte* alphas = picture.alphas)
        {
            // The glyph starts a margin in from the left and top, and its rows are a full picture
            // width apart.
            stbtt_MakeGlyphBitmapSubpixel(face, alphas + margin * picture.width + margin, right - left, bottom - top,
                picture.width, scale, scale, shiftPixels, 0, glyph);
        }

        var offset = new Vector2(left - margin, top - margin);
        // Font units have y up and the picture has y down, hence the negative scale. Taking the
        // offset away puts the outline exactly over the glyph drawn above.
        var toPicture = new Matrix3x2(scale, 0, 0, -scale, shiftPixels - offset.X, -offset.Y);
        if (margin > 0) picture.stroke(trace(glyph, toPicture), thickenPixels);
        return Atlas.shared.add(key, picture, offset);
    }

    Outline trace(int glyph, Matrix3x2 toPixels)
    {
        var outline = new Outline(toPixels);
        stbtt_vertex* steps;
        var count = stbtt_GetGlyphShape(face, glyph, &steps);
        foreach (var step in new ReadOnlySpan<stbtt_vertex>(steps, count))
        {
            var end = new Vector2(step.x, step.y);
            if (step.type == Move) outline.moveTo(end);
            else if (step.type == Line) outline.lineTo(end);
            else outline.quadraticTo(new(step.cx, step.cy), end);
        }
        // The library allocated the steps, so they are freed here, after the last read.
        stbtt_FreeShape(face, steps);
        return outline;
    }
}

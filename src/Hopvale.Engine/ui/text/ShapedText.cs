using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Hopvale.Engine;

/// <summary>One character, with its distance in ems from the start of a text that is set on one endless line.</summary>
readonly record struct Letter(Rune character, int glyph, float left, float right, Color? color)
{
    public bool isBlank => Rune.IsWhiteSpace(character);
    public bool endsLine => character.Value == '\n';
    public bool allowsBreak => isBlank && character.Value != '\u00A0';
}

/// <summary>A text as kerned glyphs, which is the same for every size and rectangle.</summary>
sealed class ShapedText
{
    readonly List<Letter> shaped = [];
    readonly Stack<Color> colors = [];
    (string, Font, bool)? source;

    public ReadOnlySpan<Letter> letters => CollectionsMarshal.AsSpan(shaped);

    /// <summary>Joins letters and their accents into one character each, since the font stacks no accents.</summary>
    public static string compose(string text)
    {
        try
        {
            return text.Normalize();
        }
        catch (ArgumentException)
        {
            // Not valid Unicode, as a file's name may be.
            return text;
        }
    }

    public void set(string text, Font font, bool hasMarkup)
    {
        if (source == (text, font, hasMarkup)) return;
        source = (text, font, hasMarkup);
        shaped.Clear();
        colors.Clear();
        for (var rest = compose(text).AsSpan(); !rest.IsEmpty;)
        {
            var length = hasMarkup ? Markup.readTag(rest, colors) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(rest, out var character, out length);
                append(character, font);
            }
            rest = rest[length..];
        }
    }

    void append(Rune character, Font font)
    {
        var isBlank = Rune.IsWhiteSpace(character);
        if (!isBlank && Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format) return;
        var glyph = font.glyphOf(isBlank ? ' ' : character.Value);
        var left = letters is [.., var last] ? last.right + font.kerning(last.glyph, glyph) : 0;
        Color? color = colors.Count > 0 ? colors.Peek() : null;
        shaped.Add(new(character, glyph, left, left + font.advanceOf(glyph), color));
    }
}

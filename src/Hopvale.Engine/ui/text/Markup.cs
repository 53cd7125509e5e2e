using System.Globalization;

namespace Hopvale.Engine;

/// <summary>The tags of a label's text: &lt;color=#RRGGBB&gt; (or #RRGGBBAA, or a name) and &lt;/color&gt;.</summary>
static class Markup
{
    const string Opening = "<color=", Closing = "</color>";

    /// <summary>Applies the tag that the text starts with and gives its length; 0 when there is none.</summary>
    public static int readTag(ReadOnlySpan<char> text, Stack<Color> colors)
    {
        if (text.StartsWith(Closing)) return colors.TryPop(out _) ? Closing.Length : 0;
        if (!text.StartsWith(Opening)) return 0;
        var end = text.IndexOf('>');
        if (end < 0 || parseColor(text[Opening.Length..end].Trim("\"'")) is not { } color) return 0;
        colors.Push(color);
        return end + 1;
    }

    static Color? parseColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits]
            && int.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return digits.Length == 6 ? Color.hex(bits) : Color.hex(bits >> 8, (bits & 255) / 255f);
        var named = System.Drawing.Color.FromName(value.ToString());
        return named.IsKnownColor ? Color.hex(named.ToArgb()) : null;
    }
}

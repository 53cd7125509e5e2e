namespace Hopvale.Engine;

/// <summary>All that decides where a label's lines break and how large they are.</summary>
readonly record struct TextRequest(
    string text, Font font, bool markup, float fontSize, float minFontSize, bool wrap, bool ellipsis, Vector2 room);

/// <summary>The letters from first up to end, as wide in ems as they are with the ellipsis, if it is cut.</summary>
readonly record struct TextLine(int first, int end, float width, bool isCut = false);

/// <summary>
/// A text broken into lines and fitted into a rectangle. It is worked out again only for another request.
/// </summary>
sealed class TextLayout
{
    public const float LineEms = 1.25f;
    public const char Ellipsis = '…';

    // So that a label that was made exactly as wide as its text holds it.
    const float SlackUnits = 0.01f;

    readonly ShapedText shaped = new();
    TextRequest request;

    public ReadOnlySpan<Letter> letters => shaped.letters;
    public List<TextLine> lines { get; } = [];
    public float fontSize { get; private set; }
    public bool overflows { get; private set; }

    /// <summary>At the full font size: the width without wrapping, and the height with it.</summary>
    public Vector2 preferredSize { get; private set; }

    float roomEms => (request.room.X + SlackUnits) / fontSize;

    // The space between lines need not fit above the first and below the last.
    int roomLines => (int)MathF.Floor(((request.room.Y + SlackUnits) / fontSize - 1) / LineEms) + 1;

    public TextLayout update(TextRequest wanted)
    {
        if (wanted == request) return this;
        request = wanted;
        shaped.set(request.text, request.font, request.markup);

        fontSize = request.fontSize;
        breakLines(float.PositiveInfinity);
        var unwrappedEms = widestLine();
        var isWhole = fit();
        preferredSize = new Vector2(unwrappedEms, lines.Count * LineEms) * fontSize;

        // In whole steps, so that labels share glyphs in the atlas.
        while (!isWhole && fontSize > request.minFontSize)
        {
            fontSize = Math.Max(fontSize - 1, request.minFontSize);
            isWhole = fit();
        }
        overflows = letters.Length > 0 && !isInsideRoom();
        if (overflows && request.ellipsis) cut();
        return this;
    }

    bool fit()
    {
        var keepsWords = breakLines(request.wrap ? roomEms : float.PositiveInfinity);
        return keepsWords && isInsideRoom();
    }

    bool isInsideRoom() => widestLine() <= roomEms && lines.Count <= roomLines;

    /// <summary>False when a word had to be split.</summary>
    bool breakLines(float maxEms)
    {
        lines.Clear();
        var keepsWords = true;
        var (first, wordStart) = (0, 0);
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].allowsBreak) wordStart = i + 1;
            var isPastEdge = i > first && !letters[i].isBlank && letters[i].right - letters[first].left > maxEms;
            if (!isPastEdge && !letters[i].endsLine) continue;
            keepsWords &= wordStart > first;
            var next = wordStart > first ? wordStart : i;
            lines.Add(trimmedLine(first, next));
            (first, i) = (next, next - 1);
        }
        lines.Add(trimmedLine(first, letters.Length));
        return keepsWords;
    }

    void cut()
    {
        var kept = Math.Clamp(roomLines, 1, lines.Count);
        var ellipsisEms = request.font.advanceOf(request.font.glyphOf(Ellipsis));
        for (var i = 0; i < kept; i++)
        {
            var line = lines[i];
            var hidesLaterLines = i == kept - 1 && kept < lines.Count;
            if (line.width <= roomEms && !hidesLaterLines) continue;
            while (line.end > line.first && line.width + ellipsisEms > roomEms)
                line = trimmedLine(line.first, line.end - 1);
            lines[i] = line with { width = line.width + ellipsisEms, isCut = true };
        }
        lines.RemoveRange(kept, lines.Count - kept);
    }

    TextLine trimmedLine(int first, int end)
    {
        while (end > first && letters[end - 1].isBlank) end--;
        return new(first, end, end > first ? letters[end - 1].right - letters[first].left : 0);
    }

    float widestLine()
    {
        var widest = 0f;
        foreach (var line in lines) widest = Math.Max(widest, line.width);
        return widest;
    }
}

namespace Hopvale.Engine;

public enum TextAlign { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>A text in its object's rectangle. Sizes are in canvas units.</summary>
public sealed partial class Label : Graphic
{
    readonly TextLayout layout = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string text { get; set => field = value ?? ""; } = "";

    public float fontSize { get; set; } = 20;
    public FontWeight weight { get; set; }
    public TextAlign alignment { get; set; } = TextAlign.Centre;
    public bool wrap { get; set; }

    /// <summary>Lowers the font size, as far as <see cref="minFontSize"/>, until the text fits.</summary>
    public bool shrinkToFit { get; set; }

    public float minFontSize { get; set; } = 10;

    /// <summary>Cuts what does not fit, and ends it with "…". Otherwise it is drawn past the rectangle.</summary>
    public bool ellipsis { get; set; }

    /// <summary>Obeys &lt;color=…&gt; tags. Leave it off for text from outside, such as a file's name.</summary>
    public bool markup { get; set; }

    public float outlineWidth { get; set; }
    public Color outlineColor { get; set; } = Color.Black;

    /// <summary>Where the drop shadow lies, y up; zero for none.</summary>
    public Vector2 shadowOffset { get; set; }

    public Color shadowColor { get; set; } = Color.Black.withAlpha(0.35f);

    /// <summary>The width that the text needs without wrapping or shrinking.</summary>
    public float preferredWidth => laidOut.preferredSize.X;

    /// <summary>The height that the text needs at the rectangle's width, without shrinking.</summary>
    public float preferredHeight => laidOut.preferredSize.Y;

    /// <summary>Whether the text, shrunk as far as it may be, is cut or reaches past the rectangle.</summary>
    public bool overflows => laidOut.overflows;

    /// <summary>The text as a reader sees it: without its tags.</summary>
    public string plainText => string.Concat(laidOut.letters.ToArray().Select(letter => letter.character));

    TextLayout laidOut => layOut(rectTransform.rect.size);

    /// <summary>How far from the start of a one-line text the character at an index begins.</summary>
    internal float offsetOf(int index)
    {
        var ems = 0f;
        foreach (var letter in laidOut.letters)
        {
            index -= letter.character.Utf16SequenceLength;
            if (index < 0) break;
            ems = letter.right;
        }
        return ems * layout.fontSize;
    }

    TextLayout layOut(Vector2 room) => layout.update(
        new(text, Font.of(weight), markup, fontSize, shrinkToFit ? minFontSize : fontSize, wrap, ellipsis, room));
}

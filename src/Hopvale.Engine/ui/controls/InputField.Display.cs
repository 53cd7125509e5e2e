namespace Hopvale.Engine;

public sealed partial class InputField
{
    const float BlinkSeconds = 1;
    const float CaretRoomUnits = 3;

    (string, int, ContentType)? shownState;
    int shownCaretIndex;
    double caretMovedAt;
    float scrolled;

    /// <summary>Slides sideways to keep the caret in view, so its parent should have a <see cref="Clip"/>.</summary>
    public Label? textComponent { get; set; }

    /// <summary>Drawn only while there is no text.</summary>
    public Graphic? placeholder { get; set; }

    /// <summary>A thin child of the text, which the field moves sideways and blinks.</summary>
    public Graphic? caret { get; set; }

    public override void layoutStep()
    {
        if (!interactable) Focus.release(this);
        placeholder?.enabled = line.Length == 0;
        caret?.enabled = isEditing && (Clock.realTime - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
        if (textComponent is not { } label) return;

        if (shownState != (line, caretIndex, contentType))
        {
            shownState = (line, caretIndex, contentType);
            label.text = shown(line.Length);
            shownCaretIndex = shown(caretIndex).Length;
        }

        var x = xOf(label, shownCaretIndex);
        scrollTo(label, isEditing ? x : xOf(label, 0));
        if (caret?.rectTransform is not { } bar) return;
        bar.anchorMin = bar.anchorMin with { X = 0 };
        bar.anchorMax = bar.anchorMax with { X = 0 };
        bar.anchoredPosition = bar.anchoredPosition with { X = x };
    }

    /// <summary>From the left edge of the label's rectangle.</summary>
    static float xOf(Label label, int shownIndex) =>
        (label.rectTransform.rect.width - label.preferredWidth) * label.alignmentShare.X + label.offsetOf(shownIndex);

    string shown(int length) =>
        contentType == ContentType.Password ? new('•', length) : ShapedText.compose(line[..length]);

    void moveCaret(int index) => (caretIndex, caretMovedAt) = (index, Clock.realTime);

    /// <summary>Brings a place into view, and no more blank room than it takes.</summary>
    void scrollTo(Label label, float x)
    {
        var room = label.rectTransform.rect.width - CaretRoomUnits;
        var (start, end) = (xOf(label, 0), xOf(label, int.MaxValue));
        var wanted = Math.Min(Math.Max(scrolled, x - room), x);
        wanted = Math.Clamp(wanted, Math.Min(start, 0), Math.Max(end - room, 0));
        label.rectTransform.anchoredPosition += new Vector2(scrolled - wanted, 0);
        scrolled = wanted;
    }

    int indexNearest(Vector2 pointer)
    {
        if (textComponent is not { } label) return line.Length;
        var x = pointer.X - label.rectTransform.canvasRect.xMin;
        var index = 0;
        while (index < line.Length && (xAt(index) + xAt(indexAfter(index))) / 2 < x) index = indexAfter(index);
        return index;

        float xAt(int place) => xOf(label, shown(place).Length);
    }
}

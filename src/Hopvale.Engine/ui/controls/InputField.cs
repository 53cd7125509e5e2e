/*
 * Edits one line, held as a string and a caret index into its UTF-16 units, while Focus.selected
 * is this field. A click or beginEdit starts the edit and remembers the line for Escape.
 * onKeyboard then inserts typed characters, and moves or removes by whole text elements; losing
 * the focus hands the line to onEndEdit. moveCaret also restarts the blink, and layoutStep brings
 * the label and the caret graphic up to date.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Hopvale.Engine;

/// <summary>
/// A line of text that the player edits, from a click on it until Enter, Escape or a press elsewhere.
/// </summary>
public sealed partial class InputField : Control, IPointerHandler
{
    public enum ContentType { Standard, IntegerNumber, DecimalNumber, Password }

    string line = "", lineBeforeEdit = "";
    int caretIndex;

    [AllowNull]
    public string text
    {
        get => line;
        set
        {
            if (value == line) return;
            line = lineBeforeEdit = value ?? "";
            moveCaret(line.Length);
        }
    }

    /// <summary>Limits what can be typed, but not what code sets.</summary>
    public ContentType contentType { get; set; }

    /// <summary>Raised however the edit ends. After Escape the text is what it was before.</summary>
    public Action<string>? onEndEdit { get; set; }

    public bool isEditing => Focus.selected == this;

    /// <summary>
    /// The last element start before the caret: after "a" and a two-unit emoji, index 3 steps back
    /// to 1. At 0 there is none to take.
    /// </summary>
    int previousIndex => caretIndex == 0 ? 0 : StringInfo.ParseCombiningCharacters(line[..caretIndex])[^1];
    int nextIndex => indexAfter(caretIndex);

    public void beginEdit()
    {
        if (!takesInput || isEditing) return;
        Focus.selected = this;
        lineBeforeEdit = line;
        moveCaret(line.Length);
    }

    internal override bool keepsFocus(SceneObject? pressed) => pressed == sceneObject;

    internal override void onFocusLost() => onEndEdit?.Invoke(line);

    internal override bool onKeyboard(GuiEvent e)
    {
        foreach (var character in (e.text ?? "").EnumerateRunes()) insert(character);
        switch (e.keyCode)
        {
            case KeyCode.Left: moveCaret(previousIndex); break;
            case KeyCode.Right: moveCaret(nextIndex); break;
            case KeyCode.Home: moveCaret(0); break;
            case KeyCode.End: moveCaret(line.Length); break;
            case KeyCode.Backspace: remove(previousIndex, caretIndex); break;
            case KeyCode.Delete: remove(caretIndex, nextIndex); break;
            case KeyCode.Return or KeyCode.KeypadEnter: Focus.release(this); break;
            case KeyCode.Escape:
                // Restored before the release, because onFocusLost passes the line on to
                // onEndEdit.
                text = lineBeforeEdit;
                Focus.release(this);
                break;
        }
        return true;
    }

    void IPointerHandler.onPointerClick(PointerEvent e)
    {
        var index = indexNearest(e.position);
        beginEdit();
        // beginEdit puts the caret at the end, so the clicked place is applied after it.
        if (isEditing) moveCaret(index);
    }

    /// <summary>The caret steps over a letter together with its accents.</summary>
    int indexAfter(int index) => index + StringInfo.GetNextTextElementLength(line.AsSpan(index));

    void insert(Rune character)
    {
        // The new character is composed with the text before it, so the caret's new place is the
        // length of head, not a fixed step from the old index.
        var head = ShapedText.compose(line[..caretIndex] + character);
        var edited = head + line[caretIndex..];
        if (Rune.IsControl(character) || !allows(edited)) return;
        line = edited;
        moveCaret(head.Length);
    }

    void remove(int from, int to)
    {
        line = line[..from] + line[to..];
        moveCaret(from);
    }

    bool allows(string edited)
    {
        if (contentType is ContentType.Standard or ContentType.Password) return true;
        // What is left besides digits and one leading minus: "-1.5" leaves ".", which only
        // DecimalNumber takes, and "1.2.3" leaves "..", which is refused. A lone "-" passes, so
        // that a negative number can be begun.
        var others = string.Concat(edited.Skip(edited.StartsWith('-') ? 1 : 0).Where(c => !char.IsAsciiDigit(c)));
        return others == "" || (contentType == ContentType.DecimalNumber && others is "." or ",");
    }
}

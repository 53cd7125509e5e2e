namespace Hopvale.Engine;

/// <summary>
/// The selected control, which hears the keyboard before anything else does: an input field while it is edited, a
/// drop-down while it is open, or else the button that was pressed last.
/// </summary>
public static class Focus
{
    static readonly HashSet<KeyCode> usedKeys = [];
    static Control? holder;

    static Focus() => ProcessWide.onReset(() =>
    {
        usedKeys.Clear();
        holder = null;
    });

    /// <summary>None once that control is switched off, hidden or destroyed.</summary>
    public static Control? selected
    {
        get => holder is { isRunning: true } ? holder : null;
        set
        {
            if (value == holder) return;
            var previous = holder;
            holder = value;
            previous?.guard(static control => ((Control)control).onFocusLost());
        }
    }

    internal static void followPress(SceneObject? pressed)
    {
        if (selected?.keepsFocus(pressed) == true) return;
        selected = pressed?.find<Button>() is { takesInput: true } button ? button : null;
    }

    internal static void release(Control control)
    {
        if (holder == control) selected = null;
    }

    /// <summary>
    /// Whether the selected control used the event up. The release of a key goes the way of its press.
    /// </summary>
    internal static bool consumes(GuiEvent e)
    {
        if (e.type == GuiEvent.Type.KeyUp) return usedKeys.Remove(e.keyCode);
        if (e.type is not (GuiEvent.Type.KeyDown or GuiEvent.Type.Text)) return false;
        if (selected is not { takesInput: true } control) return false;

        var isUsed = true;
        control.guard(_ => isUsed = control.onKeyboard(e));
        if (isUsed && e.isKey) usedKeys.Add(e.keyCode);
        return isUsed;
    }
}

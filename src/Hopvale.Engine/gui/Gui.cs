namespace Hopvale.Engine;

/// <summary>
/// An immediate-mode GUI for developer tools: code describes the whole picture on every pass of a
/// <see cref="GuiSurface"/>, and learns of input from what the calls answer. Rectangles are in canvas units from the
/// top left of the open group; an element without one is placed by that group.
/// </summary>
public static class Gui
{
    static readonly Stack<GuiElement> open = [];

    /// <summary>Tints the texts that follow.</summary>
    public static Color color { get; set; } = Color.White;

    /// <summary>Off, the controls that follow are grey and take no input.</summary>
    public static bool enabled { get; set; } = true;

    static GuiSkin skin => GuiSkin.Default;

    /// <summary>Opens a group that keeps the pointer from what lies behind. Answers where a drag has left it.</summary>
    public static Rect beginWindow(Rect rect, string title = "", bool isDraggable = false)
    {
        var window = begin<GuiWindow>(skin.window, rect);
        window.setText(title);
        return window.follow(rect, isDraggable);
    }

    /// <summary>Opens a column at a rectangle.</summary>
    public static void beginArea(Rect rect) => begin<GuiElement>(skin.label, rect);

    public static void beginVertical(GuiStyle? style = null, params ReadOnlySpan<GuiOption> options) =>
        begin<GuiElement>(style ?? skin.label, null, options);

    public static void beginHorizontal(GuiStyle? style = null, params ReadOnlySpan<GuiOption> options) =>
        begin<GuiRow>(style ?? skin.label, null, options);

    /// <summary>Opens a column that scrolls. Answers the position, from the top, after the user's scrolling.</summary>
    public static Vector2 beginScrollView(Vector2 position, GuiScrollBar horizontal = default,
        GuiScrollBar vertical = default, GuiStyle? background = null, params ReadOnlySpan<GuiOption> options)
    {
        var view = begin<GuiScrollView>(background ?? skin.label, null, options);
        (view.horizontalBar, view.verticalBar) = (horizontal, vertical);
        return view.exchange(position);
    }

    /// <summary>Closes the group that was opened last.</summary>
    public static void end() => open.Pop();

    public static void box(Rect rect) => add<GuiElement>(skin.box, rect);

    /// <summary>Takes a share of the room that the rest of its group leaves.</summary>
    public static void flexibleSpace() => add<GuiSpace>(skin.label, null);

    /// <summary>Wraps, unless it has a rectangle, which cuts it off.</summary>
    public static void label(string text, Rect? rect = null, GuiStyle? style = null) =>
        add<GuiLabel>(style ?? skin.label, rect).setText(text);

    /// <summary>True once for each click.</summary>
    public static bool button(string text, Rect? rect = null) => add<GuiButton>(skin.button, rect).takeClick(text);

    /// <summary>Answers the text after the user's typing.</summary>
    public static string textField(string text, Rect? rect = null) =>
        add<GuiTextField>(skin.textField, rect).exchange(text);

    internal static void runPass(GuiElement root, Action content)
    {
        open.Push(root);
        try
        {
            content();
        }
        finally
        {
            open.Clear();
            (color, enabled) = (Color.White, true);
        }
    }

    static T begin<T>(GuiStyle style, Rect? rect, ReadOnlySpan<GuiOption> options = default) where T : GuiElement, new()
    {
        var group = add<T>(style, rect, options);
        open.Push(group);
        return group;
    }

    static T add<T>(GuiStyle style, Rect? rect, ReadOnlySpan<GuiOption> options = default) where T : GuiElement, new()
    {
        if (!open.TryPeek(out var group)) throw new InvalidOperationException("The GUI is used outside a pass.");
        var element = group.next<T>();
        element.reopen(style, rect, options);
        return element;
    }
}

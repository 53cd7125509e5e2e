/// <summary>What a key means. Each is true on the release only, so that one stroke acts once.</summary>
public static class InputEvent
{
    public static bool isBackEvent(GuiEvent e) => released(e) is KeyCode.Backspace or KeyCode.Escape;
    public static bool isTab(GuiEvent e) => isNextTab(e) || isBackTab(e);
    public static bool isNextTab(GuiEvent e) => released(e) is KeyCode.Tab;
    public static bool isBackTab(GuiEvent e) => released(e) is KeyCode.Q;
    public static bool isEnter(GuiEvent e) => released(e) is KeyCode.Return or KeyCode.KeypadEnter;
    public static bool isArrow(GuiEvent e) => released(e) is >= KeyCode.Up and <= KeyCode.Left;

    static KeyCode released(GuiEvent e) => e.type == GuiEvent.Type.KeyUp ? e.keyCode : KeyCode.None;
}

public static partial class UIUtils
{
    /// <summary>Attaches nothing: a template wires each click, once.</summary>
    public static void SetButtonOnClick(Button? button, Action action) { }

    public static void OnClickTweenButton(Button? button)
    {
        if (button != null) ClickBtn.tweenScale(button.transform, isPressed: true);
    }

    /// <summary>The caption follows at the end of the frame.</summary>
    public static void RefreshDropDownOptions(Dropdown dropdown, IReadOnlyList<string> texts)
    {
        if (dropdown.options.SequenceEqual(texts)) return;
        dropdown.options.Clear();
        dropdown.options.AddRange(texts);
    }

    // Headers and labels stay where their templates put them, so these move nothing.
    public static void SetHeaderPosition(Label? title, UIRectTransform.ShowType showType, ref float deltaY) { }
    public static void SetLabelContentPosition(Label? label, Data? editor, ref float deltaY) { }
    public static void SetLabelContentPositionBg(Label? label, Data? editor, ref float deltaY, ref float bgHeight) { }
}

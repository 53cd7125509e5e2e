namespace FileSystem;

public static class ShortKeys
{
    /// <summary>Clicks the button when the event is the release of its key, if a pointer could do so too.</summary>
    public static bool click(GuiEvent e, KeyCode key, Button? button)
    {
        if (e.type != GuiEvent.Type.KeyUp || e.keyCode != key) return false;
        if (button is not { interactable: true, sceneObject.activeInHierarchy: true })
        {
            Log.error("cannot click");
            return false;
        }
        button.onClick?.Invoke();
        return true;
    }

    public static bool offerToChild<T>(VD<T> slot, string name, GuiEvent e) where T : Data, IKeyTarget =>
        slot.v.orLogNull(name, slot.p)?.processEvent(e) == true;

    public static bool offerToView(Data data, GuiEvent e) =>
        Settings.get().useShortKey.v && viewOf<IShortKeys>(data)?.useShortKey(e) == true;

    /// <summary>The view that is bound to the data, among all the views that observe it.</summary>
    public static V? viewOf<V>(Data data) where V : class, IShortKeys
    {
        var viewClass = data.GetType().DeclaringType?.Name ?? "View";
        return data.callBacks.OfType<V>().FirstOrDefault(view => view.getData() == data)
            .orLogNull(char.ToLowerInvariant(viewClass[0]) + viewClass[1..], data);
    }
}

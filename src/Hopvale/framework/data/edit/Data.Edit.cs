public abstract partial class Data
{
    /// <summary>Whether editors work on the edited object itself, or on a clone of it.</summary>
    public enum EditType { Immediate, Later }

    /// <summary>How far a value editor has got with asking for a change.</summary>
    public enum ChangeState { None, Request, Requesting }

    // Made on first use: a text is itself a data object, so this class cannot make them while it is initialised.
    public static TxtLanguage txtImmediately => field ??= new("Immediately", vi: "Ngay lập tức");

    public static TxtLanguage txtLater => field ??= new("Later", vi: "Sau này");

    /// <summary>Makes the edit types the dropdown's options, and leaves its choice as it is.</summary>
    public static void RefreshStrEditType(Dropdown? drEditType)
    {
        if (drEditType is not { isAlive: true }) return;
        drEditType.options.Clear();
        drEditType.options.AddRange(editTypeLabels());
    }

    public static void RefreshStrEditType(RequestChangeEnumUI.UIData? requestEditType) =>
        RequestChangeEnumUI.RefreshOptions(requestEditType, editTypeLabels());

    /// <summary>The names of the edit types in the player's language, in the order of their values.</summary>
    static List<string> editTypeLabels() => [txtImmediately.get(), txtLater.get()];
}

/*
 * Starts the marked operation with the shown folder as its destination. The mark comes from
 * BtnCopyUI or BtnCutUI and keeps the selection through a change of folder, so entries chosen in
 * one folder can be pasted into another. startEdit replaces the ActionNone that holds the mark, so
 * a second paste needs a new one.
 */
namespace FileSystem;

/// <summary>Copies or moves the marked selection into the shown folder.</summary>
public sealed class BtnPasteUI() : ToolbarButtonUI<BtnPasteUI.UIData>(KeyCode.P)
{
    public sealed class UIData : FolderButtonData
    {
        public enum Property { showDirectory }
    }

    static readonly TxtLanguage txtPaste = new("Paste", vi: "Dán");
    static readonly TxtLanguage txtCannotPaste = new("Paste", vi: "Dán");

    public Button? btnPaste => button;
    public Label? tvPaste => caption;

    public void onClickBtnPaste()
    {
        if (findDestination() is not { } destination) return;
        // Checked again, since the folder may have gone after faceFor enabled the button.
        if (!destination.exists) Log.error($"dir not exist: {this}");
        else if (browser is { } target && markedFor(target.action.v) is { } kind) target.startEdit(kind, destination);
    }

    protected override Face faceFor(Action? action) =>
        findDestination() is { exists: true } && markedFor(action) != null
            ? new(true, txtPaste.get())
            : new(false, txtCannotPaste.get());

    // By name: the numbers of the two enumerations do not match.
    static ActionEdit.Action? markedFor(Action? action) => (action as ActionNone)?.state.v switch
    {
        ActionNone.State.Copy => ActionEdit.Action.Copy,
        ActionNone.State.Cut => ActionEdit.Action.Cut,
        _ => null,
    };

    FolderEntry? findDestination()
    {
        var shown = data?.showDirectory.v.data.orLogNull("showDirectory", this);
        // A folder still in Load passes, as it is known before its entries are.
        if (shown?.state.v != ShowDirectory.State.Fail) return shown?.directory.v.orLogNull("dir", this);
        Log.error($"load fail: {this}");
        return null;
    }
}

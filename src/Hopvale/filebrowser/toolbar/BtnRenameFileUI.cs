/*
 * Opens a rename dialog when exactly one entry is selected. A press fills the renameFile slot with
 * the dialog's data, and onAddCallBack answers by showing its view in the container of
 * ShowDirectoryUI; with any other selection the press empties the slot. faceFor uses the same
 * count to enable the button, whether or not the entry is marked.
 */
namespace FileSystem;

/// <summary>Opens the rename dialog on the one selected entry.</summary>
public sealed class BtnRenameFileUI() : ToolbarButtonUI<BtnRenameFileUI.UIData>(KeyCode.N)
{
    public sealed class UIData : FolderButtonData
    {
        public enum Property { showDirectory, renameFile }

        public readonly VD<RenameFileUI.UIData> renameFile;

        public UIData() => renameFile = new(this, (byte)Property.renameFile);

        public override bool processEvent(GuiEvent e) =>
            ShortKeys.offerToChild(renameFile, nameof(renameFile), e) || base.processEvent(e);
    }

    static readonly TxtLanguage txtRename = new("Rename", vi: "Đổi Tên");
    static readonly TxtLanguage txtCannotRename = new("Rename", vi: "Đổi Tên");

    public Template<RenameFileUI>? renameFilePrefab;

    public Button? btnRename => button;
    public Label? tvRename => caption;

    public void onClickBtnRenameFile()
    {
        if (data?.renameFile is not { } slot) return;
        if (browser?.selection is [var item])
        {
            var dialog = slot.newOrOld<RenameFileUI.UIData>();
            // Set before the dialog enters the slot, so that its view finds an entry when it is
            // made.
            dialog.file.v = item;
            slot.v = dialog;
            return;
        }
        // During an operation the selection is always empty, so only an idle browser gets the
        // message.
        if (data.browser?.action.v is ActionNone) Log.error($"Don't have 1 selected file: {this}");
        slot.v = null;
    }

    public override void onAddCallBack<M>(M added)
    {
        base.onAddCallBack(added);
        if (added is not RenameFileUI.UIData dialog) return;
        var panel = dialog.findDataInParent<ShowDirectoryUI.UIData>()?.findCallBack<ShowDirectoryUI>();
        if (panel.orLogNull("showDirectoryUI", this)?.renameFileContainer is { } container)
            show(dialog, renameFilePrefab, container);
    }

    protected override Face faceFor(Action? action) => action is ActionNone { selectFiles.vs.Count: 1 }
        ? new(true, txtRename.get())
        : new(false, txtCannotRename.get());
}

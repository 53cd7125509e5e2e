/*
 * Puts a question between the press and the delete. A press while the browser is idle only fills
 * the btnDeleteConfirm slot with the dialog's data, and onAddCallBack answers that by showing the
 * dialog's view in the window. The browser's action is left as it is.
 */
namespace FileSystem;

/// <summary>Asks whether to delete the selection. It is the confirmation that starts the delete.</summary>
public sealed class BtnDeleteUI() : OperationButtonUI<BtnDeleteUI.UIData>(ActionEdit.Action.Delete, KeyCode.D, texts)
{
    public sealed class UIData : BrowserButtonData
    {
        public enum Property { fileSystemBrowser, btnDeleteConfirm }

        public readonly VD<BtnDeleteConfirmUI.UIData> btnDeleteConfirm;

        /// <summary>
        /// No value is passed, so there is no dialog until a press fills the slot.
        /// </summary>
        public UIData() => btnDeleteConfirm = new(this, (byte)Property.btnDeleteConfirm);

        /// <summary>
        /// An open dialog gets the key first; the button sees only what the dialog leaves.
        /// </summary>
        public override bool processEvent(GuiEvent e) =>
            ShortKeys.offerToChild(btnDeleteConfirm, nameof(btnDeleteConfirm), e) || base.processEvent(e);
    }

    static readonly TxtLanguage txtDelete = new("Delete", vi: "Xoá");
    static readonly TxtLanguage txtCannotDeleteNotSelect = new("Delete", vi: "Xoá");
    static readonly TxtLanguage txtDeleting = new("Deleting", vi: "Đang xoá");
    static readonly TxtLanguage txtDeletingFile = new("Deleting", vi: "Đang xoá");
    static readonly TxtLanguage txtDeletingCancel = new("Deleting, cancel?", vi: "Đang xoá, huỷ?");
    static readonly TxtLanguage txtDeleteSuccess = new("Delete success", vi: "Xoá thành công");
    static readonly TxtLanguage txtDeleteFile = new("Delete", vi: "Xoá");
    static readonly TxtLanguage txtDeleteFail = new("Delete fail", vi: "Xoá thất bại");
    static readonly TxtLanguage txtCannotDeleteDoingOtherAction = new("Can't delete", vi: "Không thể xoá");

    /// <summary>
    /// Must stay below its captions, as static fields are initialised in textual order.
    /// </summary>
    static readonly OperationTexts texts = new(txtCannotDeleteNotSelect, txtDelete, txtDeleting, txtDeletingFile,
        txtDeletingCancel, txtDeleteSuccess, txtDeleteFile, txtDeleteFail, txtCannotDeleteDoingOtherAction);

    public Template<BtnDeleteConfirmUI>? btnDeleteConfirmPrefab;

    public Button? btnDelete => button;
    public Label? tvDelete => caption;

    public void onClickBtnDelete() => press();

    public override void onAddCallBack<M>(M added)
    {
        base.onAddCallBack(added);
        if (added is not BtnDeleteConfirmUI.UIData dialog) return;
        // The dialog's data hangs under the button, but its view goes into the window's container,
        // which is found through the data's parents. Without a window or container no view is
        // shown.
        var window = dialog.findDataInParent<FileSystemBrowserUI.UIData>()?.findCallBack<FileSystemBrowserUI>();
        if (window.orLogNull("fileSystemBrowserUI", this)?.btnDeleteConfirmContainer is { } container)
            show(dialog, btnDeleteConfirmPrefab, container);
    }

    protected override void pressIdle(ActionNone idle)
    {
        // A copy or cut mark makes no difference here, as marked entries are still in selectFiles.
        if (idle.selectFiles.vs.Count == 0) Log.error("Don't select any files");
        else data?.btnDeleteConfirm.v = data.btnDeleteConfirm.newOrOld<BtnDeleteConfirmUI.UIData>();
    }
}

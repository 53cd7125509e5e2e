/*
 * Stands between the delete button and the delete itself. Confirming checks the selection again,
 * starts the browser's delete edit in the current directory, and closes in either case. The
 * browser is reached through the owner's data, not held here.
 */
namespace FileSystem;

/// <summary>Asks before a delete. It closes by itself when there is no selection left to ask about.</summary>
public sealed class BtnDeleteConfirmUI() : DialogUI<BtnDeleteConfirmUI.UIData>(KeyCode.F)
{
    public sealed class UIData : DialogData
    {
        public enum Property { }
    }

    public static readonly TxtLanguage txtTitle = new("Confirm Delete", vi: "Xác Nhận Xoá");
    public static readonly TxtLanguage txtMessage =
        new("Are you sure to delete files?", vi: "Bạn có chắc xoá file không?");
    public static readonly TxtLanguage txtConfirm = new("Confirm", vi: "Xác Nhận");

    public Label? tvMessage;

    public Button? btnConfirm => btnAccept;
    public Label? tvConfirm => tvAccept;

    BtnDeleteUI.UIData? btnDeleteUIData => data?.findDataInParent<BtnDeleteUI.UIData>();

    public override void refresh()
    {
        // The pattern also fails on null, so a missing owner or browser closes the dialog just as
        // an empty selection does.
        if (takeDirtyData() != null && btnDeleteUIData?.browser is not { selection.Count: > 0 }) close();
    }

    public void onClickBtnConfirm()
    {
        if (btnDeleteUIData?.browser is { selection.Count: > 0 } target)
            target.startEdit(ActionEdit.Action.Delete, target.getCurrentDirectory());
        close();
    }

    public override void onAddCallBack<M>(M added)
    {
        // Each case leads to the next: the dialog's data to its owner's, that to the browser, and
        // the browser to its action.
        switch (added)
        {
            case UIData: watch(btnDeleteUIData); break;
            case BtnDeleteUI.UIData owner: follow(owner.fileSystemBrowser); break;
            case FileSystemBrowser observed: follow(observed.action); break;
        }
    }
}

/*
 * Offers the copy mark in the toolbar. With entries selected in an idle browser, a press sets
 * ActionNone.State.Copy, or takes it off if it is already set, as MarkButtonUI decides. Nothing is
 * copied until BtnPasteUI turns the mark into an ActionEdit.
 */
namespace FileSystem;

public sealed class BtnCopyUI()
    : MarkButtonUI<BtnCopyUI.UIData>(ActionNone.State.Copy, ActionEdit.Action.Copy, texts, txtAlreadySelectCopyCancel)
{
    public sealed class UIData : BrowserButtonData
    {
        public enum Property { fileSystemBrowser }
    }

    static readonly TxtLanguage txtCannotCopyNotSelect = new("Copy", vi: "Sao Chép");
    static readonly TxtLanguage txtCopy = new("Copy", vi: "Sao Chép");
    static readonly TxtLanguage txtAlreadySelectCopyCancel = new("Cancel copy", vi: "Huỷ chọn chép");
    static readonly TxtLanguage txtCopying = new("Copying", vi: "Đang chép");
    static readonly TxtLanguage txtCancelCopy = new("Copying, Cancel?", vi: "Huỷ chép?");
    static readonly TxtLanguage txtCopyingFile = new("Copying", vi: "Đang chép");
    static readonly TxtLanguage txtCopySuccess = new("Copy success", vi: "Chép thành công");
    static readonly TxtLanguage txtCopyFail = new("Copy fail", vi: "Chép thất bại");
    static readonly TxtLanguage txtCopyFile = new("Copy", vi: "Sao chép");
    static readonly TxtLanguage txtCannotCopyOtherAction = new("Can't copy", vi: "Không thể chép");

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the texts it
    /// takes, or it would hold nulls. The arguments share one type, so a swapped pair would still
    /// compile.
    /// </summary>
    static readonly OperationTexts texts = new(txtCannotCopyNotSelect, txtCopy, txtCopying, txtCopyingFile,
        txtCancelCopy, txtCopySuccess, txtCopyFile, txtCopyFail, txtCannotCopyOtherAction);

    public Button? btnCopy => button;
    public Label? tvCopy => caption;

    public void onClickBtnCopy() => press();
}

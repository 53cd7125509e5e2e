/*
 * Offers the cut mark in the toolbar; the toggle is in MarkButtonUI, and this class gives it the
 * mark, the operation and the captions. Marked entries stay where they are until BtnPasteUI starts
 * the ActionEdit. One state holds the mark, so marking for a cut replaces a mark for a copy.
 */
namespace FileSystem;

public sealed class BtnCutUI()
    : MarkButtonUI<BtnCutUI.UIData>(ActionNone.State.Cut, ActionEdit.Action.Cut, texts, txtAlreadySelectCutCancel)
{
    public sealed class UIData : BrowserButtonData
    {
        public enum Property { fileSystemBrowser }
    }

    static readonly TxtLanguage txtCannotCutNotSelect = new("Cut", vi: "Cắt");
    static readonly TxtLanguage txtCut = new("Cut", vi: "Cắt");
    static readonly TxtLanguage txtAlreadySelectCutCancel = new("Cancel select cut", vi: "Huỷ chọn cắt");
    static readonly TxtLanguage txtCutting = new("Cutting", vi: "Đang cắt");
    static readonly TxtLanguage txtCuttingFile = new("Cutting", vi: "Đang cắt");
    static readonly TxtLanguage txtCuttingCancel = new("Cancel cutting", vi: "Huỷ cắt");
    static readonly TxtLanguage txtCutSuccess = new("Cut success", vi: "Cắt thành công");
    static readonly TxtLanguage txtCutFile = new("Cut", vi: "Cắt");
    static readonly TxtLanguage txtCutFail = new("Cut fail", vi: "Cắt thất bại");
    static readonly TxtLanguage txtCannotCutDoingOtherAction = new("Cannot cut", vi: "Không thể cắt");

    /// <summary>
    /// Built from the fields above, which must be initialised first. The position of each argument
    /// decides when its caption is used.
    /// </summary>
    static readonly OperationTexts texts = new(txtCannotCutNotSelect, txtCut, txtCutting, txtCuttingFile,
        txtCuttingCancel, txtCutSuccess, txtCutFile, txtCutFail, txtCannotCutDoingOtherAction);

    public Button? btnCut => button;
    public Label? tvCut => caption;

    public void onClickBtnCut() => press();
}

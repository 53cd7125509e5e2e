namespace FileSystem;

/// <summary>A dialog's data. The back key cancels the dialog even while short keys are off.</summary>
public abstract class DialogData : KeyedData
{
    public interface IView : IShortKeys
    {
        void onClickBtnCancel();
    }

    public override bool processEvent(GuiEvent e)
    {
        if (!InputEvent.isBackEvent(e) || ShortKeys.viewOf<IView>(this) is not { } view) return base.processEvent(e);
        view.onClickBtnCancel();
        return true;
    }
}

/// <summary>A question with two answers. It is open for as long as its data stays in its owner's slot.</summary>
public abstract class DialogUI<D>(KeyCode acceptKey) : UIBehavior<D>, DialogData.IView where D : DialogData
{
    public static readonly TxtLanguage txtCancel = new("Cancel", vi: "Huỷ Bỏ");

    public Label? lbTitle, tvAccept, tvCancel;
    public Button? btnAccept, btnCancel;
    public RectTransform? contentContainer;

    protected FileSystemBrowser? browser => FileSystemBrowserUI.browserAbove(this);

    public void onClickBtnCancel() => close();

    public bool useShortKey(GuiEvent e) =>
        ShortKeys.click(e, KeyCode.C, btnCancel) || ShortKeys.click(e, acceptKey, btnAccept);

    protected void close() => data?.p?.removeValue(data);
}

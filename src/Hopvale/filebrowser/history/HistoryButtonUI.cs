namespace FileSystem;

public abstract class HistoryButtonData : KeyedData
{
    public enum Property { directoryHistory }

    public readonly VO<ReferenceData<DirectoryHistory>> directoryHistory;

    protected HistoryButtonData() => directoryHistory = new(this, (byte)Property.directoryHistory, default);
}

/// <summary>A button that takes one step through the folder history, while there is one to take.</summary>
public abstract class HistoryButtonUI<D>(DirectoryHistory.Operation operation, KeyCode key)
    : UIBehavior<D>, IShortKeys where D : HistoryButtonData
{
    public Button? button;

    DirectoryHistory? history => data?.directoryHistory.v.data.orLogNull("directoryHistory", this);

    public override void refresh()
    {
        if (takeDirtyData() != null && history is { } steps) button?.interactable = steps.can(operation);
    }

    public override void onAddCallBack<M>(M added)
    {
        if (added is D own) follow(own.directoryHistory);
    }

    public bool useShortKey(GuiEvent e) => ShortKeys.click(e, key, button);

    protected void step() => history?.processUndoRedo(operation);
}

public sealed class BtnBackWardUI() : HistoryButtonUI<BtnBackWardUI.UIData>(DirectoryHistory.Operation.Undo, KeyCode.B)
{
    public sealed class UIData : HistoryButtonData;

    public Button? btnBackWard => button;

    public void onClickBtnBackWard() => step();
}

public sealed class BtnForWardUI() : HistoryButtonUI<BtnForWardUI.UIData>(DirectoryHistory.Operation.Redo, KeyCode.F)
{
    public sealed class UIData : HistoryButtonData;

    public Button? btnForWard => button;

    public void onClickBtnForWard() => step();
}

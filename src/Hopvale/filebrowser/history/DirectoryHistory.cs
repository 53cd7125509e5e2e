namespace FileSystem;

/// <summary>The changes of the shown folder, with a cursor that steps back and forward over them.</summary>
public sealed class DirectoryHistory : Data
{
    public enum Property { isActive, history, position }

    public enum Operation { Undo, Redo }

    /// <summary>False during a step, so that the change of folder which the step makes is not recorded.</summary>
    public readonly VO<bool> isActive;

    /// <summary>Each change's position is its index.</summary>
    public readonly LD<DirectoryChange> history;

    /// <summary>The change that led to the shown folder; -1 before the first.</summary>
    public readonly VO<int> position;

    public DirectoryHistory()
    {
        isActive = new(this, (byte)Property.isActive, true);
        history = new(this, (byte)Property.history);
        position = new(this, (byte)Property.position, -1);
    }

    ShowDirectory? shown => findDataInParent<ShowDirectory>().orLogNull("showDirectory", this);

    public bool can(Operation operation) =>
        operation == Operation.Undo ? position.v >= 0 : position.v < history.vs.Count - 1;

    public void makeDirectoryChange(FolderEntry? oldValue, FolderEntry? newValue)
    {
        if (!isActive.v) return;
        clearFuture();
        history.add(new DirectoryChange
        {
            uid = history.makeId(),
            oldDir = { v = oldValue },
            newDir = { v = newValue },
            position = { v = ++position.v },
            time = { v = Global.getRealTimeInMiliSeconds() },
        });
    }

    public void clearFuture()
    {
        while (can(Operation.Redo)) history.removeAt(history.vs.Count - 1);
    }

    public void processUndoRedo(Operation operation)
    {
        if (!isActive.v)
        {
            Log.error("Why history isn't active");
            return;
        }
        isActive.v = false;
        switch (operation)
        {
            case Operation.Undo: processUndo(); break;
            case Operation.Redo: processRedo(); break;
            default: Log.error($"unknown operation: {operation}"); break;
        }
        isActive.v = true;
    }

    public void processUndo()
    {
        Log.error("processUndo");
        if (can(Operation.Undo)) moveTo(position.v - 1, history.vs[position.v].oldDir.v);
        else Log.error($"Cannot undo: {position.v - 1}, {position.v}");
    }

    public void processRedo()
    {
        Log.error("processRedo");
        if (can(Operation.Redo)) moveTo(position.v + 1, history.vs[position.v + 1].newDir.v);
        else Log.error($"Cannot redo: {position.v + 1}, {position.v}");
    }

    public void reset()
    {
        isActive.v = true;
        history.clear();
        position.v = -1;
    }

    void moveTo(int newPosition, FolderEntry? folder)
    {
        position.v = newPosition;
        shown?.directory.v = folder;
    }
}

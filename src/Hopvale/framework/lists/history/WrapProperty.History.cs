// Undo and redo are ordinary writes: observers see them as any other change, with fresh records.
public abstract partial class WrapProperty
{
    public abstract void processUndo(WrapChange wrapChange);

    public abstract void processRedo(WrapChange wrapChange);

    /// <summary>
    /// Records of this slot that share no child with the given ones. A history holds such copies and hands out such
    /// copies, so that neither the recorded tree nor a replayed one can change what it remembers.
    /// </summary>
    internal List<Sync<T>> withClonedChildren<T>(List<Sync<T>> syncs) => ownsChildren
        ? syncs.ConvertAll(sync => sync.map(value => DataUtils.cloneData(value as Data) is T clone ? clone : value))
        : syncs;
}

public abstract partial class ValueSlot<T>
{
    public override void processUndo(WrapChange wrapChange)
    {
        foreach (var (before, _) in writesOf(wrapChange).Reverse()) v = before;
    }

    public override void processRedo(WrapChange wrapChange)
    {
        foreach (var (_, after) in writesOf(wrapChange)) v = after;
    }

    IEnumerable<(T before, T after)> writesOf(WrapChange wrapChange)
    {
        foreach (var sync in withClonedChildren(wrapChange.getSyncs<T>()))
            if (sync is SyncSet<T> { olds: [var before], news: [var after] }) yield return (before, after);
    }
}

public abstract partial class ListSlot<T>
{
    public override void processUndo(WrapChange wrapChange) =>
        processChange([.. requestsOf(wrapChange, undo: true).Reverse()]);

    public override void processRedo(WrapChange wrapChange) => processChange([.. requestsOf(wrapChange, undo: false)]);

    IEnumerable<Change<T>> requestsOf(WrapChange wrapChange, bool undo)
    {
        foreach (var sync in withClonedChildren(wrapChange.getSyncs<T>()))
        {
            yield return sync switch
            {
                SyncSet<T> set => new ChangeSet<T> { index = set.index, values = undo ? set.olds : set.news },
                SyncAdd<T> add => request(add.index, add.values, putIn: !undo),
                SyncRemove<T> remove => request(remove.index, remove.values, putIn: undo),
                _ => throw new System.Diagnostics.UnreachableException(),
            };
        }

        static Change<T> request(int index, List<T> values, bool putIn) => putIn
            ? new ChangeAdd<T> { index = index, values = values }
            : new ChangeRemove<T> { index = index, number = values.Count };
    }
}

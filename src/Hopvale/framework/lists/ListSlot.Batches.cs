public abstract partial class ListSlot<T>
{
    /// <summary>Applies the requests in order, then tells each observer once of all that really changed.</summary>
    public void processChange(List<Change<T>> changes)
    {
        List<Sync<T>> syncs = [];
        foreach (var change in changes)
        {
            switch (change)
            {
                case ChangeRemove<T> remove when remove.number > 0 && spans(remove.index, remove.number):
                    var removed = vs.GetRange(remove.index, remove.number);
                    syncs.Add(new SyncRemove<T> { index = remove.index, values = removed });
                    vs.RemoveRange(remove.index, remove.number);
                    break;
                case ChangeAdd<T> add when spans(add.index, 0):
                    syncs.Add(new SyncAdd<T> { index = add.index, values = [.. add.values] });
                    vs.InsertRange(add.index, add.values);
                    break;
                case ChangeSet<T> set when spans(set.index, set.values.Count):
                    overwrite(set, syncs);
                    break;
            }
        }
        if (syncs.Count == 0) return;
        relink(syncs);
        foreach (var observer in p.observers) observer.onUpdateSync(this, syncs);
    }

    /// <summary>Becomes equal to a list by the smallest batch: the tail first, then the runs that differ.</summary>
    public void copyList(IReadOnlyList<T> list)
    {
        List<Change<T>> changes = [];
        var shared = Math.Min(vs.Count, list.Count);
        if (vs.Count > shared) changes.Add(new ChangeRemove<T> { index = shared, number = vs.Count - shared });
        if (list.Count > shared)
            changes.Add(new ChangeAdd<T> { index = shared, values = [.. list.Skip(shared).Select(duplicate)] });

        ChangeSet<T>? run = null;
        for (var k = 0; k < shared; k++)
        {
            if (isSame(vs[k], list[k]))
            {
                updateInPlace(vs[k], list[k]);
                run = null;
                continue;
            }
            if (run == null) changes.Add(run = new() { index = k });
            run.values.Add(duplicate(list[k]));
        }
        processChange(changes);
    }

    void overwrite(ChangeSet<T> set, List<Sync<T>> syncs)
    {
        SyncSet<T>? run = null;
        for (var k = 0; k < set.values.Count; k++)
        {
            var (index, item) = (set.index + k, set.values[k]);
            if (isSame(vs[index], item))
            {
                run = null;
                continue;
            }
            if (run == null) syncs.Add(run = new() { index = index });
            run.olds.Add(vs[index]);
            run.news.Add(item);
            vs[index] = item;
        }
    }

    /// <summary>Whether a held item stays where another is to be written.</summary>
    private protected abstract bool isSame(T held, T offered);

    /// <summary>What a copy does with a held item that stays.</summary>
    private protected virtual void updateInPlace(T held, T origin) { }

    /// <summary>What a copy puts into this list for an item of the other.</summary>
    private protected virtual T duplicate(T origin) => origin;

    /// <summary>Runs once a batch is applied, before any observer hears of it.</summary>
    private protected virtual void relink(List<Sync<T>> syncs) { }

    /// <summary>Runs once the whole list is replaced.</summary>
    private protected virtual void relink(List<T> released, List<T> taken) { }
}

/// <summary>Lets an observer follow what a slot holds. Slots never move observers by themselves.</summary>
public static class ValueChangeUtils
{
    public static void AddCallBack<T>(ValueChangeCallBack callBack, T value)
    {
        // The test looks at the declared T, not at the value, so a value of a T that fails it is
        // never cast. A null value is skipped.
        if (Generic.IsAddCallBackInterface<T>()) (value as AddCallBackInterface)?.addCallBack(callBack);
    }

    public static void RemoveCallBack<T>(ValueChangeCallBack callBack, T value)
    {
        if (Generic.IsAddCallBackInterface<T>()) (value as AddCallBackInterface)?.removeCallBack(callBack);
    }

    /// <summary>Leaves the values that the records took out of a slot, and joins those that they put in.</summary>
    public static void replaceCallBack<T>(ValueChangeCallBack callBack, List<Sync<T>> syncs)
    {
        if (!Generic.IsAddCallBackInterface<T>()) return;
        // Moves are applied in the order of the records, so a value taken out by one record and
        // put back by a later one ends up joined.
        foreach (var (value, isAdded) in moves(syncs))
        {
            if (isAdded) AddCallBack(callBack, value);
            else RemoveCallBack(callBack, value);
        }
    }

    /// <summary>
    /// Appends to the caller's lists without clearing them. A value that was removed and added
    /// again lands in both.
    /// </summary>
    public static void getAddAndRemoveValues<T>(List<Sync<T>> syncs, List<T> addValues, List<T> removeValues)
    {
        foreach (var (value, isAdded) in moves(syncs)) (isAdded ? addValues : removeValues).Add(value);
    }

    static IEnumerable<(T value, bool isAdded)> moves<T>(List<Sync<T>> syncs)
    {
        foreach (var sync in syncs)
        {
            switch (sync)
            {
                case SyncRemove<T> remove:
                    foreach (var value in remove.values) yield return (value, false);
                    break;
                case SyncAdd<T> add:
                    foreach (var value in add.values) yield return (value, true);
                    break;
                // Old and new values pair by position: olds [a, b] and news [c, d] give a out, c
                // in, b out, d in. Lists of unequal length give no moves.
                case SyncSet<T> set when set.olds.Count == set.news.Count:
                    for (var k = 0; k < set.olds.Count; k++)
                    {
                        yield return (set.olds[k], false);
                        yield return (set.news[k], true);
                    }
                    break;
            }
        }
    }
}

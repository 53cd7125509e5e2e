/// <summary>
/// A slot that owns a list of child data objects, which it tells apart by <see cref="Data.uid"/>. Items are expected
/// to be present; an absent one is passed over.
/// </summary>
public sealed partial class LD<T>(Data parent, byte name) : ListSlot<T>(parent, name) where T : Data
{
    // Beyond this many released children, hashing the list once is cheaper than searching it for each.
    const int MaxSearches = 8;

    uint i;

    internal override bool ownsChildren => true;

    /// <summary>The next identity for a child of this slot; the first is 1.</summary>
    public uint makeId() => ++i;

    public T? find(uint uniqueId) => positionOf(uniqueId) is >= 0 and var index ? vs[index] : null;

    /// <summary>With <paramref name="needOrder"/>, keeps a list that is sorted by identity sorted.</summary>
    public void add(T property, bool needOrder) =>
        insert(needOrder ? orderedPosition(property) : vs.Count, property);

    public override void addValue(object? value, bool needOrder = false)
    {
        if (value is T child) add(child, needOrder);
    }

    public override uint getIndex() => i;

    public override void setIndex(uint i) => this.i = i;

    private protected override int indexOf(T? item) => item == null ? -1 : positionOf(item.uid);

    private protected override bool isSame(T held, T offered) =>
        held == offered || DataUtils.isSameChild(held, offered);

    private protected override void updateInPlace(T held, T origin) => DataUtils.copyData(held, origin);

    private protected override T duplicate(T origin) => DataUtils.cloneData(origin);

    private protected override void relink(List<Sync<T>> syncs)
    {
        List<T> taken = [], released = [];
        ValueChangeUtils.getAddAndRemoveValues(syncs, taken, released);
        relink(released, taken);
    }

    private protected override void relink(List<T> released, List<T> taken)
    {
        foreach (var child in taken) child?.p = this;

        // A child that was released at one position may still stand at another, as after a swap.
        ICollection<T> staying = released.Count > MaxSearches ? vs.ToHashSet() : vs;
        foreach (var child in released)
            if (!staying.Contains(child)) child?.p = null;
    }

    int positionOf(uint uid)
    {
        for (var k = 0; k < vs.Count; k++)
            if (vs[k]?.uid == uid) return k;
        return -1;
    }

    int orderedPosition(T? added)
    {
        var position = vs.Count;
        if (added == null) return position;
        for (var k = vs.Count - 1; k >= 0; k--)
        {
            if (vs[k] is not { } child) continue;
            if (child.uid < added.uid) return k + 1;
            position = k;
        }
        return position;
    }
}

/// <summary>A slot of a list of values: what <see cref="LO{T}"/> and <see cref="LD{T}"/> share.</summary>
public abstract partial class ListSlot<T> : WrapProperty
{
    private protected ListSlot(Data parent, byte name) : base(parent, name) { }

    /// <summary>The live list. Editing or replacing it directly tells no observer.</summary>
    public List<T> vs
    {
        // Compares references, so assigning the held list again does nothing, while a different
        // list with equal items still relinks.
        get;
        set
        {
            if (field == value) return;
            var old = field;
            field = value;
            // Runs after the field changes, because LD searches vs for released children that
            // stay; run earlier, it would find them all in the old list and leave their parent
            // set.
            relink(old, value);
        }
    } = [];

    public void add(T property) => insert(vs.Count, property);

    /// <summary>Appends all the items as one change.</summary>
    public void add(IEnumerable<T> properties) =>
        processChange([new ChangeAdd<T> { index = vs.Count, values = [.. properties] }]);

    /// <summary>
    /// An index outside 0 to vs.Count is skipped by processChange, without an exception.
    /// </summary>
    public void insert(int index, T property) =>
        processChange([new ChangeAdd<T> { index = index, values = [property] }]);

    /// <summary>
    /// Writing an item that isSame accepts leaves no record, so no observer is told.
    /// </summary>
    public void set(int index, T property) => processChange([new ChangeSet<T> { index = index, values = [property] }]);

    /// <summary>Removes the first item that matches: an equal value, or a child of the same identity.</summary>
    public bool remove(T? property)
    {
        var index = indexOf(property);
        // Without a match the index is -1, which spans rejects, so nothing is removed.
        removeAt(index);
        return index >= 0;
    }

    public void remove(int index, int number)
    {
        if (number > 0 && spans(index, number)) processChange([new ChangeRemove<T> { index = index, number = number }]);
    }

    public override void removeAt(int index) => remove(index, 1);

    public override void clear() => remove(0, vs.Count);

    public override Type getType() => Type.List;

    public override object? getValue(int index) => spans(index, 1) ? vs[index] : null;

    public override int getValueCount() => vs.Count;

    public override System.Type getValueType() => typeof(T);

    /// <summary>
    /// The order flag is ignored here; LD overrides this method to honour it.
    /// </summary>
    public override void addValue(object? value, bool needOrder = false) => insertValue(value, vs.Count);

    public override void insertValue(object? value, int index)
    {
        // Null fails this test even where T allows null, so it is not inserted this way.
        if (value is T item) insert(index, item);
    }

    public override void removeValue(object? value)
    {
        if (value is T item) remove(item);
    }

    public override void copyWrapProperty(WrapProperty? otherWrapProperty)
    {
        // The exact types must match, so an LO does not copy from an LD of the same T.
        if (otherWrapProperty is ListSlot<T> other && other.GetType() == GetType()) copyList(other.vs);
    }

    public override void allAddCallBack(ValueChangeCallBack callBack)
    {
        for (var k = 0; k < vs.Count; k++) ValueChangeUtils.AddCallBack(callBack, vs[k]);
    }

    public override void allRemoveCallBack(ValueChangeCallBack callBack)
    {
        for (var k = 0; k < vs.Count; k++) ValueChangeUtils.RemoveCallBack(callBack, vs[k]);
    }

    public override string ToString() =>
        $"{p}: {n}; {vs.Count} {{{string.Join(';', vs.Select(item => describe(item)))}}}";

    private protected abstract int indexOf(T? item);

    /// <summary>
    /// Subtracting keeps a huge index or count from overflowing a sum. With 5 items, index 3 admits
    /// a count of 2 but not 3, and index 5 admits 0, which lets an append through.
    /// </summary>
    bool spans(int index, int count) => index >= 0 && count <= vs.Count - index;
}

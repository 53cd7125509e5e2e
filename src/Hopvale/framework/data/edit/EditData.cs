/// <summary>Stands between an object that is being edited and the value editors that show and change it.</summary>
public sealed class EditData<T> : Data, ValueChangeCallBack where T : Data
{
    public enum Property { origin, show, compare, compareOtherType, canEdit, editType }

    public readonly VO<ReferenceData<T>> origin;

    /// <summary>What the editors work on: the origin itself, or a clone that is never written back from here.</summary>
    public readonly VO<ReferenceData<T>> show;

    /// <summary>The editors mark the values of <see cref="show"/> that differ from this object's.</summary>
    public readonly VO<ReferenceData<T>> compare;

    public readonly VO<ReferenceData<Data>> compareOtherType;
    public readonly VO<bool> canEdit;
    public readonly VO<EditType> editType;

    public bool dirty = true;
    public bool haveOriginChange = true;

    /// <summary>The slots that are copied when a clone is refreshed from a new origin; all of them when null.</summary>
    public List<byte>? allowNames;

    public EditData()
    {
        origin = new(this, (byte)Property.origin, ReferenceData<T>.Null);
        show = new(this, (byte)Property.show, ReferenceData<T>.Null);
        compare = new(this, (byte)Property.compare, ReferenceData<T>.Null);
        compareOtherType = new(this, (byte)Property.compareOtherType, ReferenceData<Data>.Null);
        canEdit = new(this, (byte)Property.canEdit, false);
        editType = new(this, (byte)Property.editType, EditType.Immediate);
        addCallBack(this);
    }

    /// <summary>Brings <see cref="show"/> up to date. Call it before reading that slot.</summary>
    public void update()
    {
        if (!dirty) return;
        dirty = false;
        var (edited, shown) = (origin.v.data, show.v.data);
        if (edited == null || editType.v == EditType.Immediate) show.v = new(edited);
        else if (shown == edited || shown?.GetType() != edited.GetType()) show.v = new(DataUtils.cloneData(edited));
        else if (haveOriginChange) DataUtils.copyData(shown, edited, allowNames);
        haveOriginChange = false;
    }

    public void onAddCallBack<D>(D data) where D : Data { }

    public void onRemoveCallBack<D>(D data, bool isHide) where D : Data { }

    public void onUpdateSync<V>(WrapProperty wrapProperty, List<Sync<V>> syncs)
    {
        if (wrapProperty.p is not EditData<T>) return;
        var changed = (Property)wrapProperty.n;
        haveOriginChange |= changed == Property.origin;
        dirty |= changed is Property.origin or Property.show or Property.editType;
    }
}

/// <summary>
/// Counts the changes of the screen's size and orientation, in one slot that can be observed in their place.
/// </summary>
public sealed class GlobalSizeCheckChange : Data, ValueChangeCallBack, DirtyInterface
{
    public enum Property { change }

    public readonly VO<int> change;

    public GlobalSizeCheckChange() => change = new(this, (byte)Property.change, 0);

    public void notifyChange() => change.v++;

    public void setData() => Global.get().addCallBack(this);

    public void removeData() => Global.get().removeCallBack(this);

    public void onAddCallBack<T>(T data) where T : Data
    {
        if (data is Global) notifyChange();
    }

    public void onRemoveCallBack<T>(T data, bool isHide) where T : Data { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        if (wrapProperty.p is Global) Global.OnValueTransformChange(wrapProperty, this);
    }

    void DirtyInterface.makeDirty() => notifyChange();
}

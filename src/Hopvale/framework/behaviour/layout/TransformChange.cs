/// <summary>Owns a mirror of a rectangle and raises a flag whenever it changes. Its owner lowers the flag.</summary>
public sealed class TransformChange : ValueChangeCallBack
{
    public readonly TransformData updateTransform = new();
    public bool dirty = true;

    public TransformChange() => updateTransform.addCallBack(this);

    public void onAddCallBack<T>(T data) where T : Data => dirty |= data is TransformData;

    public void onRemoveCallBack<T>(T data, bool isHide) where T : Data { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs) =>
        dirty |= wrapProperty.p is TransformData;
}

/// <summary>A rectangle transform mirrored as data, so that its changes can be observed.</summary>
public sealed class TransformData : Data
{
    public enum Property
    {
        anchoredPosition, anchorMin, anchorMax, pivot, offsetMin, offsetMax, sizeDelta, rotation, scale, size,
    }

    static readonly Vector2 Centre = new(0.5f);

    public readonly VO<Vector3> anchoredPosition, scale;
    public readonly VO<Vector2> anchorMin, anchorMax, pivot, offsetMin, offsetMax, sizeDelta, size;
    public readonly VO<Quaternion> rotation;

    public TransformData()
    {
        anchoredPosition = new(this, (byte)Property.anchoredPosition, default);
        anchorMin = new(this, (byte)Property.anchorMin, Centre);
        anchorMax = new(this, (byte)Property.anchorMax, Centre);
        pivot = new(this, (byte)Property.pivot, Centre);
        offsetMin = new(this, (byte)Property.offsetMin, default);
        offsetMax = new(this, (byte)Property.offsetMax, default);
        sizeDelta = new(this, (byte)Property.sizeDelta, default);
        rotation = new(this, (byte)Property.rotation, default);
        scale = new(this, (byte)Property.scale, Vector3.One);
        size = new(this, (byte)Property.size, default);
    }

    public static void AddCallBack(Data? data, ValueChangeCallBack callBack) =>
        data?.findTransformData()?.getTransformData().addCallBack(callBack);

    public static void RemoveCallBack(Data? data, ValueChangeCallBack callBack) =>
        data?.findTransformData()?.getTransformData().removeCallBack(callBack);

    /// <summary>Without a rectangle only the size changes, to nothing.</summary>
    public void update(Transform? transform)
    {
        if (transform is not RectTransform rect)
        {
            size.v = default;
            return;
        }
        anchoredPosition.v = new(rect.anchoredPosition, 0);
        anchorMin.v = rect.anchorMin;
        anchorMax.v = rect.anchorMax;
        pivot.v = rect.pivot;
        offsetMin.v = rect.offsetMin;
        offsetMax.v = rect.offsetMax;
        sizeDelta.v = rect.sizeDelta;
        rotation.v = rect.localRotation;
        scale.v = rect.localScale;
        size.v = rect.rect.size;
    }

    public void reset() => DataUtils.copyData(this, new TransformData());

    public override string ToString() => UIRectTransform.text(size.v);
}

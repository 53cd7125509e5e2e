/// <summary>Makes the view of a data object. A data object that has such a view already keeps it, untouched.</summary>
public static partial class UIUtils
{
    public const string MainTex = "_MainTex";

    public static readonly Vector3 Vector1 = Vector3.One;

    /// <summary>At the top of the scene.</summary>
    public static V? Instantiate<T, V>(T? data, Template<V>? template, bool needRefresh = true)
        where T : Data where V : UIBehavior<T> => make(data, template, null, needRefresh);

    public static V? Instantiate<T, V>(T? data, Template<V>? template, Transform? parent, bool needRefresh = true)
        where T : Data where V : UIBehavior<T> => parent == null ? null : make(data, template, parent, needRefresh);

    public static V? Instantiate<T, V>(T? data, Template<V>? template, Transform? parent, int siblingIndex,
        bool needRefresh = true) where T : Data where V : UIBehavior<T> =>
        parent == null ? null : make(data, template, parent, needRefresh, siblingIndex: siblingIndex);

    public static V? Instantiate<T, V>(T? data, Template<V>? template, Transform? parent, UIRectTransform? place,
        bool needRefresh = true) where T : Data where V : UIBehavior<T> =>
        parent == null ? null : make(data, template, parent, needRefresh, place: place);

    public static V? Instantiate<T, V>(T? data, Template<V>? template, Transform? parent, Vector3 globalScale,
        bool needRefresh = true) where T : Data where V : UIBehavior<T> =>
        parent == null ? null : make(data, template, parent, needRefresh, globalScale: globalScale);

    public static void SetGlobalScale(Transform transform, Vector3 globalScale) =>
        transform.localScale = transform.worldParent?.vectorFromWorld(globalScale) ?? globalScale;

    public static void SetGlobalScale(Transform transform) => SetGlobalScale(transform, Vector1);

    public static void UpdateTransformData(Data? data)
    {
        if (data?.haveTransformData is not { } view) return;
        view.setDirtyForTransformData();
        if (view.getUITransform() is RectTransform rect) view.getTransformData().update(rect);
    }

    static V? make<T, V>(T? data, Template<V>? template, Transform? parent, bool needRefresh,
        int? siblingIndex = null, UIRectTransform? place = null, Vector3? globalScale = null)
        where T : Data where V : UIBehavior<T>
    {
        if (data == null || template == null) return null;
        if (data.findCallBack<V>() is { } existing) return existing;

        var view = globalScale is { } scale
            ? Poolwick.normalSpawn(template, parent, scale)
            : Poolwick.normalSpawn(template, parent);
        view.setData(data);
        if (siblingIndex is { } index) view.transform.siblingIndex = index;
        place?.set(view.transform as RectTransform);
        data.uiGameObject = view.sceneObject;
        if (view is HaveTransformData mirroring) data.haveTransformData = mirroring;
        if (needRefresh) view.refresh();
        return view;
    }
}

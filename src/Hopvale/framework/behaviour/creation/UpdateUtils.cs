/// <summary>
/// Makes the logic component of a data object. A data object that has such a component already keeps it.
/// </summary>
public static class UpdateUtils
{
    /// <summary>On a new empty object under the parent.</summary>
    public static U? makeUpdate<U, D>(D? data, Transform? parent) where U : UpdateBehavior<D>, new() where D : Data =>
        make<U, D>(data, () => holderFor<U>(EmptyGameObject.emptyGameObject, parent));

    public static U? makeTreeUpdate<U, D>(D? data, Transform? parent)
        where U : UpdateBehavior<D>, new() where D : Data =>
        make<U, D>(data, () => holderFor<U>(EmptyGameObject.emptyTree, parent));

    /// <summary>On the transform's own object.</summary>
    public static U? makeComponentUpdate<U, D>(D? data, Transform transform)
        where U : UpdateBehavior<D>, new() where D : Data => make<U, D>(data, () => transform.sceneObject);

    public static U? Instantiate<U, D>(D? data, Template<U>? template, Transform? parent)
        where U : UpdateBehavior<D> where D : Data =>
        template == null || parent == null ? null : reuseOrBind(data, () => Poolwick.normalSpawn(template, parent));

    static U? make<U, D>(D? data, Func<SceneObject> holder) where U : UpdateBehavior<D>, new() where D : Data =>
        reuseOrBind(data, () => holder().add<U>());

    static U? reuseOrBind<U, D>(D? data, Func<U> create) where U : UpdateBehavior<D> where D : Data
    {
        if (data == null) return null;
        if (data.findCallBack<U>() is { } existing) return existing;
        var logic = create();
        logic.setData(data);
        return logic;
    }

    static SceneObject holderFor<U>(Template template, Transform? parent)
    {
        var holder = template.copyObject(parent);
        holder.name = typeof(U).ToString();
        return holder;
    }
}

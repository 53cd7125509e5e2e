namespace Hopvale.Engine;

/// <summary>A recipe for a tree of scene objects whose root carries one main component, its view.</summary>
public abstract class Template(string name, bool isPooled)
{
    static int lastPoolId;

    // The components of the copy being built, whose hooks wait until it is whole.
    static List<Component>? unborn;

    public string name { get; } = name;

    /// <summary>A key of this template's own when its copies may be recycled, otherwise 0.</summary>
    public int poolId { get; } = isPooled ? Interlocked.Increment(ref lastPoolId) : 0;

    /// <summary>A view that belongs to no scene object: it answers what is the same for every copy.</summary>
    public abstract Component prototype { get; }

    /// <summary>A UI template. Its root fills its parent until <paramref name="build"/> places it otherwise.</summary>
    public static Template<T> of<T>(string name, Action<T, SceneObject> build, bool pooled = false)
        where T : Component, new() => new(name, pooled, SceneObject.createUi, static () => new T(), build);

    /// <summary>A template of the 3D world.</summary>
    public static Template<T> world<T>(string name, Action<T, SceneObject> build, bool pooled = false)
        where T : Component, new() => new(name, pooled, SceneObject.create, static () => new T(), build);

    public abstract SceneObject copyObject(Transform? parent);

    /// <summary>
    /// Runs <paramref name="build"/>, and only then the creation hooks of all that it added, in order.
    /// </summary>
    public static void buildWhole(Action build)
    {
        if (unborn != null)
        {
            build();
            return;
        }

        List<Component> made = unborn = [];
        try
        {
            build();
        }
        finally
        {
            unborn = null;
        }
        foreach (var component in made) component.create();
    }

    internal static void createWhenWhole(Component component)
    {
        if (unborn != null) unborn.Add(component);
        else component.create();
    }

    public override string ToString() => name;
}

public sealed class Template<T> : Template where T : Component
{
    readonly Func<string, Transform?, SceneObject> makeRoot;
    readonly Func<T> makeView;
    readonly Action<T, SceneObject> build;

    internal Template(string name, bool isPooled, Func<string, Transform?, SceneObject> makeRoot, Func<T> makeView,
        Action<T, SceneObject> build) : base(name, isPooled)
    {
        this.makeRoot = makeRoot;
        this.makeView = makeView;
        this.build = build;
    }

    public override T prototype => field ??= makeView();

    public T copy(Transform? parent = null)
    {
        var view = makeView();
        buildWhole(() =>
        {
            var root = makeRoot(name, parent);
            root.template = this;
            build(root.add(view), root);
        });
        return view;
    }

    public override SceneObject copyObject(Transform? parent) => copy(parent).sceneObject;
}

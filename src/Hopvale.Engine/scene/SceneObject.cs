namespace Hopvale.Engine;

/// <summary>A named node of the scene tree, with a transform and components.</summary>
public sealed class SceneObject
{
    // A stack shared by nested activations, so that switching a subtree allocates nothing.
    static readonly List<Component> unsettled = [];

    readonly List<Component> attached = [];

    SceneObject(string name, bool isUi, Transform? parent)
    {
        this.name = name;
        transform = isUi ? new RectTransform(this) : new Transform(this);
        transform.link(parent);
        activeInHierarchy = parent?.sceneObject.activeInHierarchy ?? true;
    }

    /// <summary>A new object of the 3D world, or one that only holds logic.</summary>
    public static SceneObject create(string name, Transform? parent = null) => new(name, false, parent);

    /// <summary>A new UI object whose rectangle fills its parent's.</summary>
    public static SceneObject createUi(string name, Transform? parent = null) => new(name, true, parent);

    public string name { get; set; }
    public Transform transform { get; }

    /// <summary>The transform of an object that is known to be a UI object.</summary>
    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>The template that this object is the root of a copy of.</summary>
    public Template? template { get; internal set; }

    public IReadOnlyList<Component> components => attached;
    public bool isAlive { get; private set; } = true;
    public bool activeSelf { get; private set; } = true;
    public bool activeInHierarchy { get; private set; }

    /// <summary>Whether this object, if it has no parent, stays when another scene is loaded.</summary>
    public bool survivesSceneChange { get; set; }

    public void setActive(bool active)
    {
        if (!isAlive || activeSelf == active) return;
        activeSelf = active;
        settleActive();
    }

    public T add<T>() where T : Component, new() => add(new T());

    /// <summary>
    /// Attaches a component and runs its creation hooks: at once, or when the template being built is whole.
    /// </summary>
    public T add<T>(T component) where T : Component
    {
        component.sceneObject = this;
        if (!isAlive) return component;
        component.isAlive = true;
        attached.Add(component);
        Steps.add(component);
        Template.createWhenWhole(component);
        return component;
    }

    /// <summary>
    /// The first component of this object that is a <typeparamref name="T"/>, a class or an interface.
    /// </summary>
    public T? find<T>() where T : class
    {
        foreach (var component in attached)
            if (component is T found) return found;
        return null;
    }

    public T? findInParents<T>() where T : class => find<T>() ?? transform.parent?.sceneObject.findInParents<T>();

    /// <summary>Every <typeparamref name="T"/> of this object and below it, active or not, in drawing order.</summary>
    public IEnumerable<T> findAll<T>() where T : class =>
        attached.OfType<T>().Concat(transform.children.SelectMany(child => child.sceneObject.findAll<T>()));

    /// <summary>Removes this object and whatever then hangs under it, later in the frame.</summary>
    public void destroy()
    {
        if (isAlive) Scenes.destroyLater(this);
    }

    public override string ToString() => name;

    internal void detach(Component component) => attached.Remove(component);

    /// <summary>Stores the new state of the whole subtree before any hook hears of it.</summary>
    internal void settleActive()
    {
        var first = unsettled.Count;
        storeActive();
        var end = unsettled.Count;
        for (var i = first; i < end; i++) unsettled[i].settleRunning();
        unsettled.RemoveRange(first, end - first);
    }

    void storeActive()
    {
        var active = isAlive && activeSelf && (transform.parent?.sceneObject.activeInHierarchy ?? true);
        if (active == activeInHierarchy) return;
        activeInHierarchy = active;
        unsettled.AddRange(attached);
        for (var i = 0; i < transform.childCount; i++) transform.children[i].sceneObject.storeActive();
    }

    internal void destroyNow()
    {
        if (!isAlive) return;
        setActive(false);
        isAlive = false;
        foreach (var component in attached.ToArray()) component.destroyNow();
        while (transform.childCount > 0) transform.children[^1].sceneObject.destroyNow();
        attached.Clear();
        transform.unlink();
    }
}

namespace Hopvale.Engine;

/// <summary>
/// A scene is the function that builds its objects. The default value stands for no scene and has no name.
/// </summary>
public readonly record struct Scene(string? name, Action? build);

/// <summary>The top of the scene tree, the change from one scene to the next, and deferred destruction.</summary>
public static class Scenes
{
    static readonly Queue<object> doomed = [];
    static IReadOnlyList<Scene> byIndex = [];
    static int? requested;

    static Scenes() => ProcessWide.onReset(() =>
    {
        topLevel.Clear();
        doomed.Clear();
        byIndex = [];
        requested = null;
        active = default;
        activeSceneChanged = null;
    });

    /// <summary>
    /// Raised with the old and the new scene once the old objects are gone, before the new ones are built.
    /// </summary>
    public static event Action<Scene, Scene>? activeSceneChanged;

    public static Scene active { get; private set; }
    public static IReadOnlyList<Transform> roots => topLevel;

    internal static List<Transform> topLevel { get; } = [];

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public static void load(int index)
    {
        if (index >= 0 && index < byIndex.Count) requested = index;
        else Log.error($"no scene {index}");
    }

    /// <summary>Every <typeparamref name="T"/> of the scene tree, active or not. Too slow for every frame.</summary>
    public static IEnumerable<T> findAll<T>() where T : class =>
        topLevel.SelectMany(root => root.sceneObject.findAll<T>());

    internal static void start(IReadOnlyList<Scene> scenes)
    {
        byIndex = scenes;
        if (scenes.Count > 0) change(scenes[0]);
    }

    internal static void loadRequested()
    {
        if (requested is not { } index) return;
        requested = null;
        change(byIndex[index]);
    }

    internal static void destroyLater(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    internal static void destroyDoomed()
    {
        while (doomed.TryDequeue(out var victim))
        {
            if (victim is Component component)
            {
                component.destroyNow();
                component.sceneObject.detach(component);
            }
            else ((SceneObject)victim).destroyNow();
        }
    }

    /// <summary>Tells every component of an active object, enabled or not.</summary>
    internal static void broadcast(Action<Component> hook)
    {
        foreach (var component in findAll<Component>().ToArray())
            if (component.isAlive && component.sceneObject.activeInHierarchy) component.guard(hook);
    }

    static void change(Scene next)
    {
        foreach (var root in topLevel)
            if (!root.sceneObject.survivesSceneChange) root.sceneObject.destroy();
        destroyDoomed();

        var previous = active;
        active = next;
        activeSceneChanged?.Invoke(previous, next);
        if (next.build is { } build) Template.buildWhole(build);
    }
}

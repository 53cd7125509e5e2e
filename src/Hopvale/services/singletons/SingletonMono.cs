namespace Nivora.Utils;

/// <summary>The base of a component that exists once: it is found in the scene, or made on first use.</summary>
public abstract class SingletonMono<T> : Component where T : Component, new()
{
    static T? singleton;

    static SingletonMono() => ProcessWide.onReset(() => singleton = null);

    /// <summary>Finding and making belong to the main thread.</summary>
    public static T Instance => existing ?? (singleton = SceneObject.create($"[@{typeof(T).Name}]").add<T>());

    /// <summary>As <see cref="Instance"/>, but never makes one: empty while the scenes hold none.</summary>
    public static T? existing => singleton is { isAlive: true } ? singleton : singleton = find();

    /// <summary>As <see cref="Instance"/>, but empty while no app is playing.</summary>
    public static T? instance => App.isPlaying ? Instance : null;

    public static bool IsInstanceValid => singleton is { isAlive: true };

    /// <summary>Names the object after its component.</summary>
    public void Reset() => sceneObject.name = typeof(T).Name;

    static T? find() =>
        Scenes.findAll<T>().FirstOrDefault(found => found.isAlive && found.sceneObject.activeInHierarchy);
}

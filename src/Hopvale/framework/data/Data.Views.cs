public abstract partial class Data
{
    /// <summary>The object of the view last made for this data. Nothing clears it when that view goes.</summary>
    public SceneObject? uiGameObject;

    public HaveTransformData? haveTransformData;

    public static Transform? FindTransform(Data? data) =>
        data?.uiGameObject is { isAlive: true } view ? view.transform : null;

    public HaveTransformData? findTransformData() => haveTransformData;

    /// <summary>The first observer that is a <typeparamref name="T"/>, a class or an interface.</summary>
    public T? findCallBack<T>() where T : class
    {
        foreach (var observer in observers)
            if (observer is T found) return found;
        return null;
    }

    /// <summary>The first observer of the given class or a subclass.</summary>
    public T? findCallBack<T>(Type type) where T : class
    {
        foreach (var observer in observers)
            if (!type.IsInterface && type.IsInstanceOfType(observer)) return observer as T;
        return null;
    }

    /// <summary>Unregisters the observers of a class, then pools or destroys their objects. Answers how many.</summary>
    public int removeCallBackAndDestroy(Type type) => removeObservers(type, static observer =>
    {
        if (observer is Poolwick.DespawnInterface view) Poolwick.normalDespawn(view);
        else if (observer is Component { isAlive: true } component) component.sceneObject.destroy();
    });

    /// <summary>
    /// As <see cref="removeCallBackAndDestroy"/>, for components that share their object with others.
    /// </summary>
    public int removeCallBackAndRemoveComponent(Type type) =>
        removeObservers(type, static observer => (observer as Component)?.destroy());

    int removeObservers(Type type, Action<ValueChangeCallBack> discard)
    {
        var removed = 0;
        var snapshot = observers;
        for (var i = snapshot.Length - 1; i >= 0; i--)
        {
            // One observer's removal may take others with it.
            var observer = snapshot[i];
            if (!IsSubclassOfRawGeneric(type, observer.GetType()) && !isOfClass(observer)) continue;
            if (Array.IndexOf(registered, observer) < 0) continue;
            removeCallBack(observer);
            discard(observer);
            removed++;
        }
        return removed;

        bool isOfClass(ValueChangeCallBack observer) => !type.IsInterface && type.IsInstanceOfType(observer);
    }
}

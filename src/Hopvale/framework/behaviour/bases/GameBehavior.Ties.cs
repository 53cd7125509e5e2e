public abstract partial class GameBehavior<T>
{
    /// <summary>
    /// Something to undo when this component is unregistered from <paramref name="cause"/>. A followed slot
    /// <paramref name="wakes"/> the component when it changes, and when a value comes into it.
    /// </summary>
    readonly record struct Tie(Data? cause, object target, Action<GameBehavior<T>, Data, object> undo,
        bool wakes = true);

    readonly List<Tie> ties = [];

    /// <summary>Observes whatever these slots hold or refer to, now and after every change of them.</summary>
    protected void follow(params ReadOnlySpan<WrapProperty> slots) => tieTo(slots, wakes: true);

    /// <summary>
    /// As <see cref="follow"/>, for slots that this component itself fills as it works: neither their changes nor the
    /// values that come into them wake it, or its own work would wake it again.
    /// </summary>
    protected void followQuietly(params ReadOnlySpan<WrapProperty> slots) => tieTo(slots, wakes: false);

    void tieTo(ReadOnlySpan<WrapProperty> slots, bool wakes)
    {
        foreach (var slot in slots)
        {
            ties.Add(new(slot.p, slot, static (self, _, slot) => ((WrapProperty)slot).allRemoveCallBack(self), wakes));
            slot.allAddCallBack(this);
        }
    }

    /// <summary>
    /// Observes outside data, such as the settings or an ancestor, for as long as the own data stays bound.
    /// </summary>
    protected void watch(Data? other) => watch(other, data);

    /// <summary>Observes outside data for as long as <paramref name="cause"/> is observed.</summary>
    protected void watch(Data? other, Data? cause)
    {
        if (other == null) return;
        ties.Add(new(cause, other, static (self, _, other) => ((Data)other).removeCallBack(self)));
        other.addCallBack(this);
    }

    /// <summary>
    /// Makes a view for an observed child, until it leaves. Without a parent it goes to the top of the scene.
    /// </summary>
    protected V? show<D, V>(D child, Template<V>? template, Transform? parent, UIRectTransform? place = null)
        where D : Data where V : UIBehavior<D>
    {
        destroyWith(child, typeof(V));
        return parent == null
            ? UIUtils.Instantiate(child, template)
            : UIUtils.Instantiate(child, template, parent, place);
    }

    /// <summary>
    /// Makes a logic component for an observed child, on an object under this one, until the child leaves.
    /// </summary>
    protected U? drive<U, D>(D child) where U : UpdateBehavior<D>, new() where D : Data
    {
        destroyWith(child, typeof(U));
        return UpdateUtils.makeUpdate<U, D>(child, transform);
    }

    /// <summary>Binds a component that came with the template to an observed child, until the child leaves.</summary>
    protected void bind<D>(GameBehavior<D>? part, D child) where D : Data
    {
        if (part == null) return;
        ties.Add(new(child, part, static (_, child, part) => child.removeCallBack((GameBehavior<D>)part)));
        part.setData(child);
    }

    void destroyWith(Data child, Type componentClass) =>
        ties.Add(new(child, componentClass, static (_, child, type) => child.removeCallBackAndDestroy((Type)type)));

    /// <summary>None when the slot is not followed; otherwise whether its changes wake this component.</summary>
    bool? wakesFollowing(WrapProperty slot)
    {
        foreach (var tie in ties)
            if (tie.target == slot) return tie.wakes;
        return null;
    }

    void untie(Data cause)
    {
        // Undoing one tie can undo others, so each search starts afresh.
        for (var index = firstTieOf(cause); index >= 0; index = firstTieOf(cause))
        {
            var tie = ties[index];
            ties.RemoveAt(index);
            tie.undo(this, cause, tie.target);
        }
    }

    int firstTieOf(Data cause)
    {
        for (var index = 0; index < ties.Count; index++)
            if (ties[index].cause == cause) return index;
        return -1;
    }
}

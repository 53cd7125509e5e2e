/// <summary>A logic component: it computes when it is bound, and on the fixed step after each change.</summary>
public abstract class UpdateBehavior<T> : DirtyBehavior<T> where T : Data
{
    /// <summary>
    /// A component that only holds other components, or works on the frame step, has nothing to compute.
    /// </summary>
    public virtual void update() => takeDirtyData();

    public override void onAfterSetData() => update();

    public sealed override void fixedStep() => update();
}

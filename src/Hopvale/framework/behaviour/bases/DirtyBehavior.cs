/// <summary>What views and logic components share: they work only after a change, and sleep in between.</summary>
public abstract class DirtyBehavior<T> : GameBehavior<T>, DirtyInterface where T : Data
{
    public bool dirty
    {
        get;
        set
        {
            field = value;
            if (isAlive && isShouldDisableUpdate()) enabled = value;
        }
    } = true;

    /// <summary>False for a component that needs its frame hooks or its routines while it is clean.</summary>
    public virtual bool isShouldDisableUpdate() => true;

    public void makeDirty() => dirty = true;

    public override void onCreated() => dirty = true;

    public override void onActivated()
    {
        base.onActivated();
        dirty = true;
    }

    /// <summary>
    /// The opening of every step: the bound data when there is work to do, which counts as done from here.
    /// </summary>
    protected T? takeDirtyData()
    {
        if (!dirty) return null;
        dirty = false;
        return data;
    }

    protected override void wake() => dirty = true;
}

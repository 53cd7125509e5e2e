public abstract partial class Data
{
    // Replaced whole at every change and never edited, so a delivery under way keeps the list that it started with.
    ValueChangeCallBack[] registered = [];

    /// <summary>The observers of this moment, in the order of their registration.</summary>
    public IReadOnlyList<ValueChangeCallBack> callBacks => registered;

    /// <summary>The same snapshot as <see cref="callBacks"/>, for walks that must not allocate.</summary>
    internal ReadOnlySpan<ValueChangeCallBack> observers => registered;

    public virtual void addCallBack(ValueChangeCallBack? callBack)
    {
        if (callBack == null || Array.IndexOf(registered, callBack) >= 0) return;
        registered = [.. registered, callBack];
        callBack.onAddCallBack(this);
    }

    public virtual void removeCallBack(ValueChangeCallBack? callBack, bool isHide = false)
    {
        if (callBack == null) return;
        var index = Array.IndexOf(registered, callBack);
        if (index < 0) return;
        registered = [.. observers[..index], .. observers[(index + 1)..]];
        callBack.onRemoveCallBack(this, isHide);
    }

    internal void forgetCallBacks() => registered = [];

    /// <summary>Registers on every child and every referenced object, but not on this one.</summary>
    public void addCallBackAllChildren(ValueChangeCallBack callBack)
    {
        foreach (var slot in pts) slot.allAddCallBack(callBack);
    }

    public void removeCallBackAllChildren(ValueChangeCallBack callBack)
    {
        foreach (var slot in pts) slot.allRemoveCallBack(callBack);
    }
}

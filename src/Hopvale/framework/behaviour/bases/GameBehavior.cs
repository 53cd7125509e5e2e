/// <summary>
/// A component bound to one data object, which it observes. A subclass says in <see cref="onAddCallBack"/> what else
/// it follows, watches or shows; the base keeps those ties current and undoes each when its data leaves.
/// </summary>
public abstract partial class GameBehavior<T> : Component, ValueChangeCallBack where T : Data
{
    List<Routine>? routines;

    /// <summary>Observed, not owned.</summary>
    public T? data;

    public virtual void setData(T? newData)
    {
        onBeforeSetData(newData);
        if (newData != data)
        {
            data?.removeCallBack(this);
            data = newData;
            newData?.addCallBack(this);
        }
        if (data != null) onAfterSetData();
    }

    /// <summary>Leaving one data object must never clear a newer binding.</summary>
    public void setDataNull(Data left)
    {
        if (data == left) data = null;
    }

    public virtual void onBeforeSetData(T? newData) { }
    public virtual void onAfterSetData() { }

    /// <summary>This component was registered on its own data, or on something that it follows or watches.</summary>
    public virtual void onAddCallBack<M>(M added) where M : Data { }

    /// <summary>For whatever must be undone beyond the ties, which are gone by now.</summary>
    public virtual void onRemoveCallBack<M>(M removed, bool isHide) where M : Data { }

    /// <summary>For a reaction that cannot wait for the next step. The slot has an owner.</summary>
    public virtual void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) { }

    /// <summary>
    /// Whether a change of a slot of any observed data calls for another step. A followed slot does unless it is
    /// followed quietly.
    /// </summary>
    protected virtual bool dependsOn(WrapProperty slot) => true;

    /// <summary>Something that this component depends on has changed.</summary>
    protected virtual void wake() { }

    protected void logUnexpected(object sender) => Log.error($"Don't process: {sender}; {this}");

    void ValueChangeCallBack.onAddCallBack<M>(M added)
    {
        onAddCallBack(added);
        if (added.p is not { } slot || wakesFollowing(slot) != false) wake();
    }

    void ValueChangeCallBack.onRemoveCallBack<M>(M removed, bool isHide)
    {
        untie(removed);
        onRemoveCallBack(removed, isHide);
        setDataNull(removed);
    }

    void ValueChangeCallBack.onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs)
    {
        if (WrapProperty.checkError(slot)) return;
        var followedWakes = wakesFollowing(slot);
        if (followedWakes != null) ValueChangeUtils.replaceCallBack(this, syncs);
        onUpdateSync(slot, syncs);
        if (followedWakes ?? dependsOn(slot)) wake();
    }

    /// <summary>
    /// The routines that pause, resume and stop with this component: those of <see cref="startRoutine"/>.
    /// </summary>
    public virtual List<Routine>? getRoutineList() => routines;

    public virtual bool isPauseWhenDisable() => true;

    /// <summary>Does nothing while the handle's routine is still under way.</summary>
    public void startRoutine(ref Routine handle, IEnumerator<Wait> task)
    {
        if (!handle.isEmpty) return;
        handle = Routines.start(task, sceneObject);
        routines ??= [];
        routines.RemoveAll(static routine => routine.isEmpty);
        routines.Add(handle);
    }

    public void destroyRoutine(Routine handle) => handle.stop();

    public override void onActivated()
    {
        if (isPauseWhenDisable()) getRoutineList()?.ForEach(static routine => routine.resume());
    }

    public override void onDeactivated()
    {
        if (isPauseWhenDisable()) getRoutineList()?.ForEach(static routine => routine.pause());
    }

    public override void onDestroyed() => getRoutineList()?.ForEach(static routine => routine.stop());
}

/// <summary>A view: it draws its data on the fixed step after each change.</summary>
public abstract class UIBehavior<T> : DirtyBehavior<T>, Poolwick.DespawnInterface, HaveTransformInterface where T : Data
{
    int? assignedInstanceId;

    /// <summary>The key of the pool bin that takes this view back: its template's. 0 when it is not pooled.</summary>
    public int poolwickInstanceId
    {
        get => assignedInstanceId ?? getGameObject()?.template?.poolId ?? 0;
        set => assignedInstanceId = value;
    }

    /// <summary>A view that only holds other views has nothing to draw.</summary>
    public virtual void refresh() => takeDirtyData();

    public override void onCreated()
    {
        base.onCreated();
        refresh();
    }

    public override void fixedStep() => refresh();

    public virtual void onDespawn() { }
    public virtual int getStartAllocate() => 0;
    public int getInstanceId() => poolwickInstanceId;
    public void setInstanceId(int instanceId) => poolwickInstanceId = instanceId;
    public SceneObject? getGameObject() => isAlive ? sceneObject : null;

    public Transform getTransform() => transform;
    public Data? getData() => data;
    public Type getDataType() => typeof(T);
    public void setDirty(bool dirty) => this.dirty = dirty;
}

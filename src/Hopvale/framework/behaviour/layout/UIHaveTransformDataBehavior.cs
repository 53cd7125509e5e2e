/// <summary>
/// The base of a view whose rectangle others can observe, through <see cref="TransformData.AddCallBack"/>.
/// </summary>
public abstract class UIHaveTransformDataBehavior<T> : UIBehavior<T>, HaveTransformData where T : Data
{
    public readonly TransformData transformData = new();

    public TransformData getTransformData() => transformData;
    public void setDirtyForTransformData() => dirty = true;
    public Data? getDataHaveTransformData() => data;
    public Transform getUITransform() => transform;

    public void updateTransformData() => transformData.update(transform);

    /// <summary>The observers are dropped without being told.</summary>
    public void transformDataClear()
    {
        transformData.forgetCallBacks();
        transformData.reset();
    }

    public override void onStarted() => updateTransformData();
    public override void onInputEvent(GuiEvent e) => updateTransformData();
    public override void lateFrameStep() => updateTransformData();
    public override void onAfterSetData() => updateTransformData();
    public override void onDespawn() => transformDataClear();

    public override void fixedStep()
    {
        base.fixedStep();
        updateTransformData();
    }

    public override void onDestroyed()
    {
        base.onDestroyed();
        transformDataClear();
    }
}

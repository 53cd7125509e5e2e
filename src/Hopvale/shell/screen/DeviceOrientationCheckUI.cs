/// <summary>Is switched on from a change of the screen's size or orientation until its next step.</summary>
public sealed class DeviceOrientationCheckUI : Component, ValueChangeCallBack, DirtyInterface
{
    public Canvas? canvasScaler;

    bool Dirty = true;

    /// <summary>
    /// The flag and the enabled state move together, so a clean component stays switched off until
    /// a change wakes it.
    /// </summary>
    public bool dirty { get => Dirty; set => enabled = Dirty = value; }

    public void refresh()
    {
        // Whichever step, input or cull hook comes first clears the flag; the later ones find
        // nothing to do.
        if (dirty) dirty = false;
    }

    public override void onCreated() => Global.get().addCallBack(this);
    public override void onDestroyed() => Global.get().removeCallBack(this);
    public override void fixedStep() => refresh();
    public override void lateFrameStep() => refresh();
    public override void onInputEvent(GuiEvent e) => refresh();
    public override void beforeCameraCull() => refresh();

    public void onAddCallBack<T>(T data) where T : Data
    {
        if (data is Global) dirty = true;
    }

    public void onRemoveCallBack<T>(T data, bool isHide) where T : Data { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        // Only slots numbered up to screenHeight, which is 5, mark this dirty. A change of coin,
        // numbered 7, does not.
        if (wrapProperty.p is Global) Global.OnValueTransformChange(wrapProperty, this);
    }

    void DirtyInterface.makeDirty() => dirty = true;
}

/// <summary>Copies the screen's measures into <see cref="Global"/> every frame.</summary>
public sealed class GlobalUpdate : Component
{
    const int TargetFramesPerSecond = 300;

    /// <summary>The root UI rectangle. Without one, the mirrored size keeps its last value.</summary>
    public RectTransform? mainUI;

    public override void onCreated() => Display.targetFrameRate = TargetFramesPerSecond;

    public override void frameStep()
    {
        var global = Global.get();
        global.mainUI = mainUI;

        // A window has no device that could be held another way than its picture.
        global.deviceOrientation.v = Display.orientation;
        global.screenOrientation.v = Display.orientation;
        if (mainUI?.rect is { } rect)
        {
            global.width.v = rect.width;
            global.height.v = rect.height;
        }
        global.screenWidth.v = Display.width;
        global.screenHeight.v = Display.height;
    }
}

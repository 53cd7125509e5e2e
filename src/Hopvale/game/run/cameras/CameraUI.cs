namespace Hopvale;

/// <summary>What both cameras of a run share: they show the track equally wide, whatever the window's shape.</summary>
public abstract class CameraUI<T> : GameViewUI<T> where T : GameViewData
{
    public Camera? camera;

    /// <summary>From the picture's centre to its left or right edge.</summary>
    public float halfWidthDegrees;

    public override bool isShouldDisableUpdate() => false;

    // Late, when the character has been placed for this frame.
    public sealed override void lateFrameStep()
    {
        if (camera == null) return;
        var halfHeight =
            MathF.Tan(float.DegreesToRadians(halfWidthDegrees)) * Display.canvasSize.Y / Display.canvasSize.X;
        camera.fieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
        camera.enabled = aim();
    }

    /// <summary>False while there is nothing to follow.</summary>
    protected abstract bool aim();
}

/// <summary>
/// The stages in which a camera rig works out a picture: where the camera stands, then where it looks.
/// </summary>
public enum CameraStage { Body, Aim }

/// <summary>An extension of a camera rig that pins the camera's height while it is enabled.</summary>
public sealed class LockCameraY : Component
{
    public float m_YPosition = 10;

    /// <summary>The rig calls this after each of its stages.</summary>
    public void afterStage(CameraStage stage, ref Vector3 rawPosition)
    {
        if (enabled && stage == CameraStage.Body) rawPosition.Y = m_YPosition;
    }
}

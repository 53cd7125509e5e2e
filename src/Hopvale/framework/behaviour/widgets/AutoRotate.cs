/// <summary>Turns its object steadily. Angles are in degrees, speeds in degrees a second.</summary>
public sealed class AutoRotate : Component
{
    public Vector3 startAngle;
    public float currentAngleX, speedX, currentAngleY, speedY, currentAngleZ, speedZ;
    public bool isPause;

    /// <summary>
    /// Only the stored angles change here; the object itself turns at the next frame step that is
    /// not paused.
    /// </summary>
    public void reset() => (currentAngleX, currentAngleY, currentAngleZ) = (startAngle.X, startAngle.Y, startAngle.Z);

    public override void onCreated() => reset();

    public override void frameStep()
    {
        if (isPause) return;
        // The pose is set before the angles advance, so the first frame shows startAngle itself.
        transform.localRotation = Rotation.euler(currentAngleX, currentAngleY, currentAngleZ);
        currentAngleX += speedX * Clock.frameTime;
        currentAngleY += speedY * Clock.frameTime;
        currentAngleZ += speedZ * Clock.frameTime;
    }
}

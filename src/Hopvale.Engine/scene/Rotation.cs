namespace Hopvale.Engine;

public static class Rotation
{
    /// <summary>Degrees about z, then x, then y. A positive x looks down and a positive y turns right.</summary>
    public static Quaternion euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));
}

namespace Hopvale.Engine;

public static class Rotation
{
    /// <summary>Degrees about z, then x, then y. A positive x looks down and a positive y turns right.</summary>
    public static Quaternion euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>Turns +z into the given direction, without roll.</summary>
    public static Quaternion facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}

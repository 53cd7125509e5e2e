namespace Hopvale;

/// <summary>The character's yaw, in degrees, which leans towards its direction of travel.</summary>
public sealed class PlayerRotate : Data
{
    public enum Property { currentAngle, targetAngle, lastPosition, lastMove }

    const float MaxAngle = 40;

    /// <summary>The gap to the target falls to 1/e in this time.</summary>
    const float LagSeconds = 0.09f;

    public readonly VO<float> currentAngle, targetAngle, lastPosition, lastMove;

    public PlayerRotate()
    {
        currentAngle = new(this, (byte)Property.currentAngle, 0);
        targetAngle = new(this, (byte)Property.targetAngle, 0);
        lastPosition = new(this, (byte)Property.lastPosition, float.MinValue);
        lastMove = new(this, (byte)Property.lastMove, 0);
    }

    /// <summary>One frame's turn, for a player who has come to this place.</summary>
    public void turnTowards(float move, float position)
    {
        var travel = Track.toWorld(move - lastMove.v, 0, position - lastPosition.v);
        var heading = travel.Z > 0 ? float.RadiansToDegrees(MathF.Atan2(travel.X, travel.Z)) : 0;
        targetAngle.v = Math.Clamp(heading, -MaxAngle, MaxAngle);
        currentAngle.v =
            Interpolator.LinearPolator(targetAngle.v, currentAngle.v, MathF.Exp(-Clock.frameTime / LagSeconds));
        (lastMove.v, lastPosition.v) = (move, position);
    }
}

namespace Hopvale;

/// <summary>The pause after a loss or a win, in which the character falls or cheers.</summary>
public sealed class EndStart : End.Sub
{
    public enum Property { time, duration }

    public const float WinDuration = 3;

    const float RestSeconds = 0.5f;

    public readonly VO<float> duration;

    public EndStart() => duration = new(this, (byte)Property.duration, 1);

    /// <summary>Long enough to fall from this height, bounce, and lie still for a moment.</summary>
    public static float GetLoseDuration(float jumpHeight) =>
        (jumpHeight - PlayerAnimation.GroundHeight) / PlayerAnimation.FallSpeed +
            PlayerAnimation.BounceSeconds + RestSeconds;

    public override Type getType() => Type.Start;
}

public sealed class EndStartUpdate : UpdateBehavior<EndStart>
{
    public override bool isShouldDisableUpdate() => false;

    public override void frameStep()
    {
        if (data is not { } pause) return;
        if (pause.time.v < pause.duration.v) pause.time.v += Clock.frameTime;
        else if (pause.findDataInParent<End>() is { } end) end.sub.v = new EndNormal { uid = end.sub.makeId() };
    }
}

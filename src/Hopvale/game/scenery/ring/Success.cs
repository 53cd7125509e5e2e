namespace Hopvale.HieuUngToa;

/// <summary>
/// The state in which the ring pulses. Its times are seconds of the preview, counted on through its loops.
/// </summary>
public sealed class Success : FollowMusicUI.UIData.State
{
    public enum Property { playTime, currentPos, targetPos, startTime, endTime, beatIndex }

    /// <summary>Any pulse outside 0..1 hides the ring.</summary>
    public const float Hidden = -1;

    /// <summary>−1 until it has locked on to the preview.</summary>
    public readonly VO<float> playTime;

    /// <summary>The pulse as it is drawn, and as it was worked out for this frame.</summary>
    public readonly VO<float> currentPos, targetPos;

    /// <summary>The last beat and the next.</summary>
    public readonly VO<float> startTime, endTime;

    /// <summary>The index of the next beat; −1 for none.</summary>
    public readonly VO<int> beatIndex;

    public Success() : base(Type.Success)
    {
        playTime = new(this, (byte)Property.playTime, -1);
        currentPos = new(this, (byte)Property.currentPos, 1);
        targetPos = new(this, (byte)Property.targetPos, 1);
        startTime = new(this, (byte)Property.startTime, 0);
        endTime = new(this, (byte)Property.endTime, 0);
        beatIndex = new(this, (byte)Property.beatIndex, -1);
    }
}

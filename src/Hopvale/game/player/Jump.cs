namespace Hopvale;

/// <summary>A parabola from one roof to the next, which touches down exactly on the beat.</summary>
public sealed class Jump : Data
{
    public enum Property { startTime, startHeight, endTime, endHeight, isLast }

    // How far a jump rises above the line between its roofs, in track units: more for each second that it lasts.
    const float BaseRise = 0.08f, RisePerSecond = 0.3f, MaxRise = 0.5f;

    public readonly VO<float> startTime, startHeight, endTime, endHeight;

    /// <summary>Whether it goes to the finish house.</summary>
    public readonly VO<bool> isLast;

    public Jump()
    {
        startTime = new(this, (byte)Property.startTime, 0);
        startHeight = new(this, (byte)Property.startHeight, 0);
        endTime = new(this, (byte)Property.endTime, 0);
        endHeight = new(this, (byte)Property.endHeight, 0);
        isLast = new(this, (byte)Property.isLast, false);
    }

    public static float heightOnArc(float startTime, float startHeight, float endTime, float endHeight, float time)
    {
        var seconds = endTime - startTime;
        if (seconds <= 0) return endHeight;
        var share = Math.Clamp((time - startTime) / seconds, 0, 1);
        var rise = Math.Min(BaseRise + RisePerSecond * seconds, MaxRise);
        return float.Lerp(startHeight, endHeight, share) + 4 * rise * share * (1 - share);
    }

    public float heightAt(float time) => heightOnArc(startTime.v, startHeight.v, endTime.v, endHeight.v, time);
}

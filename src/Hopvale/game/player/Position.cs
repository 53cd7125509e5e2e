namespace Hopvale;

/// <summary>A point of a run.</summary>
public sealed class Position : Data
{
    public enum Property { time, realPosition }

    /// <summary>Song seconds.</summary>
    public readonly VO<float> time;

    /// <summary>The distance along the track.</summary>
    public readonly VO<float> realPosition;

    public Position()
    {
        time = new(this, (byte)Property.time, 0);
        realPosition = new(this, (byte)Property.realPosition, 0);
    }

    /// <summary>The speed never changes, so distance equals time.</summary>
    public void moveTo(float seconds) => (time.v, realPosition.v) = (seconds, seconds);
}

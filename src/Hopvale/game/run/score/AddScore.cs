namespace Hopvale;

/// <summary>The pop-up that rates one catch.</summary>
public sealed class AddScore : Data
{
    public enum Property { type, time }

    /// <summary>From the centre of the collectible outward.</summary>
    public enum Type { Perfect, Awasome, Good, Wow, None }

    public const float ShownSeconds = 0.7f;

    public readonly VO<Type> type;
    public readonly VO<float> time;

    public AddScore()
    {
        type = new(this, (byte)Property.type, Type.None);
        time = new(this, (byte)Property.time, 0);
    }

    /// <summary>Four for a perfect catch, down to one.</summary>
    public static int pointsFor(Type rating) => Type.None - rating;
}

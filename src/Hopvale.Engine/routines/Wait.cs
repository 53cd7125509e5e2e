namespace Hopvale.Engine;

/// <summary>What a routine yields: when it wants its next step.</summary>
public readonly struct Wait
{
    internal enum Kind { GameTime, RealTime, EndOfFrame }

    Wait(Kind kind, double length) => (this.kind, this.length) = (kind, length);

    internal Kind kind { get; }
    internal double length { get; }

    public static Wait nextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait endOfFrame => new(Kind.EndOfFrame, 0);

    /// <summary>
    /// Until the first frame at which the frame times since now add up to the length. Nothing carries over.
    /// </summary>
    public static Wait seconds(double length) => new(Kind.GameTime, length);

    /// <summary>Counts stalls and pauses too.</summary>
    public static Wait realSeconds(double length) => new(Kind.RealTime, length);

    /// <summary>The steps of a routine that waits once and then acts.</summary>
    public IEnumerator<Wait> then(Action act)
    {
        yield return this;
        act();
    }
}

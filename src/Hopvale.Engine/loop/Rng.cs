namespace Hopvale.Engine;

/// <summary>The one source of chance. A test seeds or scripts it by replacing <see cref="source"/>.</summary>
public static class Rng
{
    static Rng() => ProcessWide.onReset(() => source = new Random());

    public static Random source { get; set; } = new();

    /// <summary>Between the two ends, given in either order.</summary>
    public static float range(float from, float to) => from + (to - from) * source.NextSingle();

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="below"/> − 1; the former when that leaves nothing.
    /// </summary>
    public static int range(int from, int below) => below <= from ? from : source.Next(from, below);
}

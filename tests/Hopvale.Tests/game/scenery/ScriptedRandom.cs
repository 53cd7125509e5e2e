namespace Hopvale.Tests;

/// <summary>Answers each draw with the next of a list of shares of its range, and with the middle after them.</summary>
sealed class ScriptedRandom(params float[] shares) : Random
{
    readonly Queue<float> left = new(shares);

    public override float NextSingle() => left.TryDequeue(out var share) ? share : 0.5f;

    public override int Next(int minValue, int maxValue) =>
        Math.Min(minValue + (int)(NextSingle() * (maxValue - minValue)), maxValue - 1);
}

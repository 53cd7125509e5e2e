namespace Hopvale;

/// <summary>What is left of a stretch of a line once the spans that are taken have been cut out.</summary>
public sealed class FreeSpans
{
    List<(float start, float end)> pieces = [], rest = [];

    public void reset(float start, float end)
    {
        pieces.Clear();
        if (start < end) pieces.Add((start, end));
    }

    public void subtract(float centre, float halfSize)
    {
        var (from, to) = (centre - halfSize, centre + halfSize);
        rest.Clear();
        foreach (var (start, end) in pieces)
        {
            if (from > start) rest.Add((start, Math.Min(from, end)));
            if (to < end) rest.Add((Math.Max(to, start), end));
        }
        (pieces, rest) = (rest, pieces);
    }

    /// <summary>A random point, with every free point equally likely; none when nothing is free.</summary>
    public float? pick()
    {
        if (pieces.Count == 0) return null;
        var total = 0f;
        foreach (var (start, end) in pieces) total += end - start;

        var left = Rng.range(0, total);
        foreach (var (start, end) in pieces)
        {
            if (end - start >= left) return Rng.range(start, end);
            left -= end - start;
        }
        return Rng.range(pieces[0].start, pieces[0].end);
    }
}

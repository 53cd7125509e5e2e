namespace Hopvale.Composer;

/// <summary>
/// Picks the notes that the player lands on, and the ones between them that become diamonds. The file holds times
/// only: the game takes a beat for a landing when it comes 0.35 s or more after the last one.
/// </summary>
sealed class BeatMap
{
    // In seconds, clear of the game's limit on both sides, so that no rounding can change what a beat is.
    const double ShortestJump = 0.362;
    const double LatestDiamond = 0.338;

    /// <summary>How far from the middle of a jump a diamond may hang, as a share of the jump.</summary>
    const double DiamondLeeway = 0.26;

    const double ShortestTailSeconds = 1.05;

    readonly List<double> landings = [];
    readonly List<double> diamonds = [];

    public BeatMap(Score score, Arrangement arrangement)
    {
        landings.AddRange([arrangement.firstBarTime, arrangement.melody.Max(onset => onset.time)]);
        land(arrangement.melody, Arrangement.BeatStrength, inJumpsOver: 0);
        land(arrangement.pulse, Arrangement.BeatStrength, inJumpsOver: score.longestJump);
        land(arrangement.melody, Arrangement.EighthStrength, inJumpsOver: score.longestJump);

        foreach (var (from, to) in jumps)
            diamonds.AddRange(arrangement.melody.Select(onset => onset.time)
                .Where(time => time - from <= LatestDiamond && offCentre(time, from, to) <= DiamondLeeway)
                .OrderBy(time => offCentre(time, from, to))
                .Take(1));

        // The last chord rings for so long that a loop's count-in falls on the beat.
        var beat = 60 / score.form[0].tempo;
        var pause = Math.Ceiling((ShortestTailSeconds + arrangement.firstBarTime) / beat) * beat;
        clipSeconds = landings[^1] + pause - arrangement.firstBarTime;
    }

    public double clipSeconds { get; }

    public string text => string.Join('#', landings.Concat(diamonds).Order().Select(time => $"{time:F3}"));

    public string summary =>
        $"{clipSeconds:F1} s, {landings.Count} landings, {diamonds.Count} diamonds; jumps of " + string.Join(", ",
            jumps.CountBy(jump => Math.Round(jump.to - jump.from + 1e-6, 2)).OrderBy(kind => kind.Key)
                .Select(kind => $"{kind.Key:F2} s ({kind.Value})"));

    IEnumerable<(double from, double to)> jumps => landings.Zip(landings.Skip(1));

    static double offCentre(double time, double from, double to) => Math.Abs((time - from) / (to - from) - 0.5);

    /// <summary>Splits jumps at the onsets that leave room on both sides, the strongest first.</summary>
    void land(List<Onset> onsets, int leastStrength, double inJumpsOver)
    {
        foreach (var (time, _) in onsets.Where(onset => onset.strength >= leastStrength)
            .OrderByDescending(onset => onset.strength).ThenBy(onset => onset.time))
        {
            var next = landings.FindIndex(landing => landing > time);
            if (next <= 0) continue;
            var (from, to) = (landings[next - 1], landings[next]);
            if (to - from > inJumpsOver && Math.Min(time - from, to - time) >= ShortestJump)
                landings.Insert(next, time);
        }
    }
}

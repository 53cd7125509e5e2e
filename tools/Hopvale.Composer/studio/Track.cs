/*
 * Holds two channels of equal length and changes them in place. Fades and limiting work out a gain
 * for each frame and hand it to amplify, which treats left and right alike so that the stereo
 * image stays put. Measuring loudness filters a copy instead.
 */
namespace Hopvale.Composer;

/// <summary>A stereo recording, and what a mixing desk does to one.</summary>
sealed class Track(int frames)
{
    public const int SampleRate = 44100;

    public readonly float[] left = new float[frames], right = new float[frames];

    public int frames => left.Length;

    /// <summary>
    /// The outer array is new at each call, but it holds the track's own samples, so filtering
    /// through it changes the track.
    /// </summary>
    public float[][] channels => [left, right];

    public double peak => Enumerable.Range(0, frames).Max(peakAt);

    public static int framesOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>
    /// For amplitudes, not powers: -2 dB gives about 0.794.
    /// </summary>
    public static double gainOf(double decibels) => Math.Pow(10, decibels / 20);

    public void amplify(double gain) => amplify(_ => gain);

    public void amplify(Func<int, double> gainAt)
    {
        for (var i = 0; i < frames; i++)
        {
            var gain = (float)gainAt(i);
            left[i] *= gain;
            right[i] *= gain;
        }
    }

    /// <summary>
    /// The other track needs at least as many frames; any beyond this track's end are left out.
    /// </summary>
    public void add(Track other)
    {
        for (var i = 0; i < frames; i++)
        {
            left[i] += other.left[i];
            right[i] += other.right[i];
        }
    }

    public void filter(Filter filter)
    {
        foreach (var channel in channels) filter.apply(channel);
    }

    public void fadeOut(double seconds) =>
        amplify(i => Math.Pow(Math.Min(1, (frames - 1 - i) / (seconds * SampleRate)), 2));

    /// <summary>The integrated loudness in LUFS, much as ITU-R BS.1770 measures it. Rests do not count.</summary>
    public double loudness()
    {
        var weighted = new Track(frames);
        weighted.add(this);
        weighted.filter(Filter.highShelf(1500, 4));
        weighted.filter(Filter.highPass(38));
        var powers = weighted.left.Zip(weighted.right, (l, r) => (double)l * l + r * r).Chunk(framesOf(0.4))
            .Select(block => block.Average()).ToList();
        // Blocks 30 dB under the loudest are dropped first, then those 10 dB under the average of
        // the rest. Powers of 1, 0.5 and 0.0005 lose the third and give a gate of 0.075. The track
        // must hold some sound, as an average of no blocks throws.
        var gate = powers.Where(power => power > powers.Max() / 1000).Average() / 10;
        return 10 * Math.Log10(powers.Where(power => power > gate).Average()) - 0.691;
    }

    /// <summary>Turns the level down just ahead of every peak above the ceiling, and slowly up again.</summary>
    public void limit(double ceiling)
    {
        const double AttackSeconds = 0.004, ReleaseSeconds = 0.12;
        var gains = Enumerable.Range(0, frames).Select(i => Math.Min(1, ceiling / peakAt(i))).ToArray();
        // Running backwards makes the gain sink before a peak; the forward pass then slows its
        // return. Both only lower gains, so the ceiling still holds.
        for (var i = frames - 2; i >= 0; i--) gains[i] = Math.Min(gains[i], recover(gains[i + 1], AttackSeconds));
        for (var i = 1; i < frames; i++) gains[i] = Math.Min(gains[i], recover(gains[i - 1], ReleaseSeconds));
        amplify(i => gains[i]);

        // Closes a fixed share of the gap to 1 at each frame, leaving about 13% after the given
        // time: 0.5 climbs to roughly 0.93.
        static double recover(double gain, double seconds) => gain + (1 - gain) * 2 / (seconds * SampleRate);
    }

    double peakAt(int frame) => Math.Max(Math.Abs(left[frame]), Math.Abs(right[frame]));
}

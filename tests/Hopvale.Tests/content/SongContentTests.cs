/*
 * Decodes each song of the catalogue and checks its length, peak, loudness and the fit between its
 * beat map and its sound. landingsOf thins the beats to those that the player lands on, and riseAt
 * measures how sharply the treble rises at such a time. Samples are interleaved by channel
 * throughout, so positions in time go through samplesIn. A separate test checks the attack and the
 * decay of the click sound.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using NVorbis;

namespace Hopvale.Tests;

/// <summary>Judges the committed songs by their decoded samples.</summary>
public sealed class SongContentTests
{
    const double MinJumpSeconds = 0.35;

    /// <summary>An onset is a rise of the treble's power by this many decibels from one window to the next.</summary>
    const double OnsetDecibels = 3, WindowSeconds = 0.02;

    public static TheoryData<string> songs =>
        [.. JsonNode.Parse(read("songs/catalogue.json"))?.AsArray().Select(song => $"{song?["file"]}") ?? []];

    [Theory]
    [MemberData(nameof(songs))]
    public void songIsEvenlyLoudAndEveryLandingFallsOnAnOnset(string song)
    {
        var samples = decode($"songs/{song}.ogg");
        var length = (double)samples.Length / Mixer.Channels / Mixer.SampleRate;
        Assert.InRange(length, 60, 120);
        Assert.InRange(samples.Max(Math.Abs), 0.5, 0.99);
        // The mean square in decibels: -17.5 stands for a mean square of about 0.018.
        Assert.InRange(10 * Math.Log10(samples.Average(sample => sample * sample)), -19, -17.5);

        var landings = landingsOf(song);
        Assert.InRange(landings[0], 1.2, 1.6);
        Assert.InRange(length - landings[^1], 1, 1.6);
        Assert.All(landings.Zip(landings.Skip(1)), jump => Assert.InRange(jump.Second - jump.First, 0.36, 1.6));

        Assert.All(landings, time => Assert.InRange(riseAt(samples, time), OnsetDecibels, double.MaxValue));
        // The counter-check: slightly shifted times must mostly miss the onsets, or a song that is
        // noisy everywhere would pass the check above.
        foreach (var shift in new[] { -0.04, 0.023, 0.06 })
            Assert.True(landings.Count(time => riseAt(samples, time + shift) >= OnsetDecibels) < landings.Count / 4);
    }

    [Fact]
    public void clickBeginsAtOnceAndDiesAway()
    {
        var click = decode("sounds/click.ogg");
        Assert.InRange(Math.Abs(click[0]), 0, 0.03);
        Assert.InRange(click[..samplesIn(0.005)].Max(Math.Abs), 0.2, 0.9);
        Assert.InRange(click[^samplesIn(0.005)..].Max(Math.Abs), 0, 0.01);
    }

    static List<double> landingsOf(string song)
    {
        List<double> landings = [];
        foreach (var text in read($"songs/{song}.beats.txt").Split('#'))
        {
            var time = double.Parse(text, CultureInfo.InvariantCulture);
            // Measured from the last landing, not the last beat, and from 0 for the first. Beats
            // at 1.3, 1.5 and 1.7 give landings at 1.3 and 1.7.
            var gap = time - landings.LastOrDefault();
            // A gap this close to the limit is refused, since a tiny rounding difference could
            // decide whether the beat counts.
            Assert.NotInRange(gap, MinJumpSeconds - 0.01, MinJumpSeconds + 0.01);
            if (gap >= MinJumpSeconds) landings.Add(time);
        }
        return landings;
    }

    /// <summary>
    /// Compares the window that starts at the time with the one before it, so the time must lie
    /// more than a window after the start of the song.
    /// </summary>
    static double riseAt(float[] samples, double time) =>
        10 * Math.Log10(treblePower(samples, time) / treblePower(samples, time - WindowSeconds));

    // The difference between neighbouring samples brings out attacks, and plays down notes that are only held.
    static double treblePower(float[] samples, double from) =>
        Enumerable.Range(samplesIn(from), samplesIn(WindowSeconds))
            .Sum(i => Math.Pow(samples[i] - samples[i - Mixer.Channels], 2));

    /// <summary>
    /// The cast comes before the multiplication, so that the result is always the first channel of
    /// a frame.
    /// </summary>
    static int samplesIn(double seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    static string read(string name) => File.ReadAllText(Content.pathOf(name));

    static float[] decode(string name)
    {
        // Unclipped, so that a peak beyond full scale reaches the peak check as it is.
        using var reader = new VorbisReader(Content.pathOf(name)) { ClipSamples = false };
        var samples = new float[reader.TotalSamples * Mixer.Channels];
        reader.ReadSamples(samples);
        return samples;
    }
}

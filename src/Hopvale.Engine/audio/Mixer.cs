namespace Hopvale.Engine;

/// <summary>
/// Sums everything that sounds into the one stream that the sound device pulls. Without a device nothing is decoded,
/// and the sources only keep their time.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int BlockFrames = 1024;

    // Of the main thread.
    static readonly List<AudioSource> sources = [];

    // Shared between the threads. The gate is never held while decoding, so the main thread never waits for that.
    static readonly Lock gate = new();
    static readonly List<Voice> voices = [];
    static readonly List<ISamples> retired = [];

    // Of the device's thread.
    static readonly List<Voice> sounding = [];
    static readonly float[] scratch = new float[BlockFrames * Channels];

    static Mixer() => ProcessWide.onReset(reset);

    public static bool hasDevice { get; private set; }

    /// <summary>Promises that <see cref="mix"/> will be called as time passes. Call it before anything plays.</summary>
    public static void attachDevice() => hasDevice = true;

    /// <summary>
    /// Fills the buffer with the next interleaved stereo samples. The device calls it from its own thread; a test
    /// that stands in for the device pulls a frame's worth of samples before it runs that frame.
    /// </summary>
    public static void mix(Span<float> output)
    {
        output.Clear();
        lock (gate) sounding.AddRange(voices);
        var isHeld = App.isPaused;
        for (var at = 0; at < output.Length; at += scratch.Length)
        {
            var block = output.Slice(at, Math.Min(scratch.Length, output.Length - at));
            foreach (var voice in sounding) voice.addTo(block, scratch, isHeld);
        }
        sounding.Clear();
        foreach (ref var sample in output) sample = Math.Clamp(sample, -1, 1);
        lock (gate) sweep();
    }

    /// <summary>Moves the time of every playing source on, once a frame, before anything reads it.</summary>
    internal static void advance(double realSeconds)
    {
        if (App.isPaused) return;
        for (var i = sources.Count - 1; i >= 0; i--) sources[i].advance(realSeconds);
    }

    internal static void add(AudioSource source) => sources.Add(source);

    internal static void remove(AudioSource source) => sources.Remove(source);

    internal static void add(Voice voice)
    {
        lock (gate)
        {
            // A device that has stopped pulling must not make the list grow.
            voices.RemoveAll(old => old.isCancelled);
            voices.Add(voice);
        }
    }

    /// <summary>Closes the samples once the last voice that reads them has faded out.</summary>
    internal static void retire(ISamples samples)
    {
        lock (gate) retired.Add(samples);
    }

    static void sweep()
    {
        voices.RemoveAll(voice => voice.isFinished);
        for (var i = retired.Count - 1; i >= 0; i--)
        {
            if (isRead(retired[i])) continue;
            retired[i].Dispose();
            retired.RemoveAt(i);
        }
    }

    static bool isRead(ISamples samples)
    {
        foreach (var voice in voices)
            if (voice.samples == samples) return true;
        return false;
    }

    static void reset()
    {
        hasDevice = false;
        sources.Clear();
        lock (gate)
        {
            retired.AddRange(voices.Select(voice => voice.samples));
            voices.Clear();
            sweep();
        }
    }
}

namespace Hopvale.Engine;

/// <summary>
/// One unbroken stretch of a clip on its way to the device. A seek is one voice fading out while the next fades in.
/// The main thread sets the volume and the flags; everything else belongs to the device's thread.
/// </summary>
sealed class Voice(AudioClip clip, ISamples samples, long start, float volume, bool loop)
{
    /// <summary>6 ms: too short to hear as a fade, long enough not to click.</summary>
    const int FadeFrames = 256;

    public volatile float volume = volume;
    public volatile bool loop = loop;
    volatile bool isReleased;
    volatile bool hasBegun;
    long next = start;
    long passEnd = clip.frames;
    float gain;

    public ISamples samples { get; } = samples;

    /// <summary>The next frame to be mixed, counted on through every pass of a loop.</summary>
    public long position => Volatile.Read(ref next);

    public bool isFinished => (isReleased && gain == 0) || (!loop && position >= Volatile.Read(ref passEnd));

    public bool isCancelled => isReleased && !hasBegun;

    public void release() => isReleased = true;

    /// <param name="scratch">As long as the output.</param>
    /// <param name="isHeld">Fades the voice out and keeps its place.</param>
    public void addTo(Span<float> output, Span<float> scratch, bool isHeld)
    {
        var isFirstBlock = !hasBegun;
        hasBegun = true;
        var isFading = isHeld || isReleased;
        var target = isFading ? 0 : volume;
        // The beginning of a clip needs no fade, and a click sound would lose its attack by one.
        if (isFirstBlock && next == 0) gain = target;

        var frames = output.Length / Mixer.Channels;
        if (isFading) frames = Math.Min(frames, (int)MathF.Ceiling(gain * FadeFrames));
        frames = read(scratch, frames);
        for (var i = 0; i < frames * Mixer.Channels; i += Mixer.Channels)
        {
            gain = Math.Clamp(target, gain - 1f / FadeFrames, gain + 1f / FadeFrames);
            output[i] += scratch[i] * gain;
            output[i + 1] += scratch[i + 1] * gain;
        }
    }

    int read(Span<float> buffer, int frames)
    {
        var done = 0;
        while (done < frames && (next < passEnd || loop))
        {
            if (next >= passEnd) passEnd += clip.frames;
            var count = (int)Math.Min(frames - done, passEnd - next);
            samples.read(next % clip.frames, buffer.Slice(done * Mixer.Channels, count * Mixer.Channels));
            Volatile.Write(ref next, next + count);
            done += count;
        }
        return done;
    }
}

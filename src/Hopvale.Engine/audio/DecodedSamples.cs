using NVorbis;

namespace Hopvale.Engine;

/// <summary>A short clip, held whole so that any number of voices can play it at once.</summary>
sealed class DecodedSamples : ISamples
{
    readonly float[] samples;

    public DecodedSamples(string path, long frames)
    {
        samples = new float[frames * Mixer.Channels];
        using var reader = new VorbisReader(path);
        reader.ReadSamples(samples);
    }

    public void read(long frame, Span<float> buffer) =>
        samples.AsSpan((int)frame * Mixer.Channels, buffer.Length).CopyTo(buffer);

    public void Dispose() { }
}

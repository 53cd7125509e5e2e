using NVorbis;

namespace Hopvale.Engine;

/// <summary>Music, decoded piece by piece on the device's thread: no stall of the main thread can starve it.</summary>
sealed class StreamedSamples(OggFile file) : ISamples
{
    // Opening takes longer than a frame or a device buffer, so it starts early and on a worker.
    readonly Task<VorbisReader> opening = Task.Run(() => open(file.path));
    long position;
    bool isBroken;

    public void read(long frame, Span<float> buffer)
    {
        buffer.Clear();
        if (isBroken) return;
        try
        {
            var reader = opening.Result;
            if (frame != position) seek(reader, frame);
            reader.ReadSamples(buffer);
            position = frame + buffer.Length / Mixer.Channels;
        }
        catch (Exception fault)
        {
            // Whatever the decoder throws would end the process if it reached the device's callback.
            isBroken = true;
            Log.error($"Cannot play {Path.GetFileName(file.path)}: {fault.Message}");
        }
    }

    public void Dispose() =>
        opening.ContinueWith(opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    void seek(VorbisReader reader, long frame)
    {
        var at = file.seekPoints.FindLast(point => point <= frame);
        reader.SeekTo(at);

        Span<float> skipped = stackalloc float[OggFile.BlockFrames * Mixer.Channels];
        for (; at < frame; at += OggFile.BlockFrames)
            reader.ReadSamples(skipped[..((int)Math.Min(OggFile.BlockFrames, frame - at) * Mixer.Channels)]);
    }

    static VorbisReader open(string path)
    {
        var reader = new VorbisReader(path);
        // Asking for the length indexes the pages, which the first seek would otherwise have to do.
        _ = reader.TotalSamples;
        return reader;
    }
}

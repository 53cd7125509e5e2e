using NVorbis;

namespace Hopvale.Engine;

/// <summary>Music, decoded piece by piece on the device's thread: no stall of the main thread can starve it.</summary>
sealed class StreamedSamples(OggFile file) : ISamples
{
    /// <summary>The longest Vorbis block of music at this sample rate.</summary>
    const int BlockFrames = 2048;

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
        var at = safePlaceBefore(frame);
        reader.SeekTo(at);

        Span<float> skipped = stackalloc float[BlockFrames * Mixer.Channels];
        for (; at < frame; at += BlockFrames)
            reader.ReadSamples(skipped[..((int)Math.Min(BlockFrames, frame - at) * Mixer.Channels)]);
    }

    // NVorbis can misplace a seek into the first page, the last page or the first block of any page, and may then
    // read for ever. One block before the end of any other page is a place that it does find.
    long safePlaceBefore(long frame)
    {
        for (var page = file.pageEnds.Count - 2; page > 0; page--)
        {
            var place = file.pageEnds[page] - BlockFrames;
            if (place <= frame && place >= file.pageEnds[page - 1] + BlockFrames) return place;
        }
        return 0;
    }

    static VorbisReader open(string path)
    {
        var reader = new VorbisReader(path);
        // Asking for the length indexes the pages, which the first seek would otherwise have to do.
        _ = reader.TotalSamples;
        return reader;
    }
}

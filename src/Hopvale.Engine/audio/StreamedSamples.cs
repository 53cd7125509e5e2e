using NVorbis;

namespace Hopvale.Engine;

/// <summary>Music, decoded piece by piece on the device's thread: no stall of the main thread can starve it.</summary>
sealed class StreamedSamples(string path) : ISamples
{
    // Opening takes longer than a frame or a device buffer, so it starts early and on a worker.
    readonly Task<VorbisReader> opening = Task.Run(() => open(path));
    long position;
    bool isBroken;

    public void read(long frame, Span<float> buffer)
    {
        buffer.Clear();
        if (isBroken) return;
        try
        {
            var reader = opening.Result;
            if (frame != position) reader.SeekTo(frame);
            reader.ReadSamples(buffer);
            position = frame + buffer.Length / Mixer.Channels;
        }
        catch (Exception fault)
        {
            // Whatever the decoder throws would end the process if it reached the device's callback.
            isBroken = true;
            Log.error($"Cannot play {Path.GetFileName(path)}: {fault.Message}");
        }
    }

    public void Dispose() =>
        opening.ContinueWith(opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    static VorbisReader open(string path)
    {
        var reader = new VorbisReader(path);
        // Asking for the length indexes the pages, which the first seek would otherwise have to do.
        _ = reader.TotalSamples;
        return reader;
    }
}

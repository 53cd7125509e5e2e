/*
 * Looks up the copy that belongs to a source, uploading it on the first request, and marks it as
 * used. endFrame counts frames, and every 1800th call disposes the copies not requested since the
 * sweep before.
 */
using System.Runtime.InteropServices;

namespace Hopvale.Desktop;

/// <summary>The graphics card's copies of meshes or textures: made on first use, and freed when long unused.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : IDisposable
{
    const int SweepFrames = 1800;

    readonly Dictionary<TSource, (TCopy copy, bool isUsed)> entries = [];
    int frames;

    public TCopy this[TSource source]
    {
        get
        {
            // The reference points into the dictionary, so upload must not add to this same cache.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out var exists);
            entry = (exists ? entry.copy : upload(source), true);
            return entry.copy;
        }
    }

    public void endFrame()
    {
        if (++frames < SweepFrames) return;
        frames = 0;
        foreach (var (source, (copy, isUsed)) in entries)
        {
            // Clears the mark for the next sweep, so a copy goes after about 1800 to 3600 frames
            // without use. Neither this write nor Remove invalidates the enumeration.
            CollectionsMarshal.GetValueRefOrNullRef(entries, source).isUsed = false;
            if (isUsed) continue;
            copy.Dispose();
            entries.Remove(source);
        }
    }
}

/*
 * Releases downloads held in the manager's three maps, which share the address as key, so a
 * release must also drop the entries that would hand out what is gone. The release work runs
 * inside free, which logs an exception instead of passing it on. How much goes depends on the
 * caller: one address, the finished audio and bundles, or everything.
 */
namespace Nivora.Utils;

public sealed partial class ResourceLoaderManager
{
    const string UnloadFailed = "Unload Resource Exception:";

    public void DisposeWWW(string url, HttpGet? w)
    {
        if (w == null) return;
        free(reason => UnloadFailed + url + reason, () =>
        {
            // Unloading with false spares the assets already loaded from the bundle; a texture is
            // destroyed only when there is no bundle.
            if (w.bundle is { } bundle) bundle.unload(destroysLoaded: false);
            else w.texture?.destroy();
            w.Dispose();
            dicSpriteLoader.Remove(url);
            dicTextureLoader.Remove(url);
            dicResourceLoader.Remove(url);
        });
    }

    public void RemoveTexture(string key) => free(_ => "Unload Resource Not Find", () =>
    {
        if (dicTextureLoader.GetValueOrDefault(key) is not { isAlive: true } texture) return;
        texture.destroy();
        dicTextureLoader.Remove(key);
        dicResourceLoader.Remove(key);
    });

    public void FreeAudioAndAssetBundle() => free(reason => UnloadFailed + reason, () =>
    {
        foreach (var (url, request) in dicResourceLoader.ToArray())
        {
            // Failed requests stay, and so do those with neither a bundle nor ".mp3" in the
            // address: "a/song.mp3" goes, "a/pic.png" stays.
            if (request.error != "" || (request.bundle == null && !url.Contains(".mp3"))) continue;
            request.bundle?.unload(destroysLoaded: true);
            request.Dispose();
            dicResourceLoader.Remove(url);
        }
    });

    public void FreeMemory()
    {
        free(reason => UnloadFailed + reason, () =>
        {
            foreach (var request in dicResourceLoader.Values)
            {
                request.bundle?.unload(destroysLoaded: true);
                request.texture?.destroy();
                request.Dispose();
            }
        });
        // Clearing stands outside the guarded step, so the maps are emptied even when a release
        // throws.
        dicSpriteLoader.Clear();
        dicTextureLoader.Clear();
        dicResourceLoader.Clear();
    }

    // Freeing is what a caller does when memory is short, so it never throws.
    static void free(Func<string, string> describeFailure, Action release)
    {
        try
        {
            release();
        }
        catch (Exception failure)
        {
            Log.error(describeFailure(failure.Message));
        }
    }
}

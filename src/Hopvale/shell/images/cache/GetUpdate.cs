/*
 * Runs one download as a routine: wait until the network is reachable, request the address, then
 * replace the entry's state. Both outcomes go through finish, and giving up on the network counts
 * as a failure.
 */
namespace Images.Cache;

/// <summary>Waits for a network, downloads the picture, and moves its entry on to success or failure.</summary>
public sealed class GetUpdate : UpdateBehavior<Get>
{
    const int MaxNetworkChecks = 60;
    const float SecondsBetweenChecks = 1;

    Routine getRountine;

    /// <summary>The same pixels, made opaque.</summary>
    public static Texture ToTexture2D(Texture downloaded)
    {
        var pixels = downloaded.pixels;
        // Alpha is the last of each pixel's four bytes, so the loop visits 3, 7, 11 and so on.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return new(downloaded.width, downloaded.height, pixels);
    }

    public override bool isShouldDisableUpdate() => false;

    public override void update()
    {
        if (takeDirtyData() != null) startRoutine(ref getRountine, TaskGetUrlTextures());
    }

    public IEnumerator<Wait> TaskGetUrlTextures()
    {
        // The address and the state to replace belong to the parent entry, so without one there is
        // nothing to do.
        if (data?.findDataInParent<ImageCache>() is not { } cache) yield break;
        for (var checks = 1; !Http.current.isReachable; checks++)
        {
            // The first check is immediate, so the 60th comes after 59 waits of one second, and
            // fails without waiting again.
            if (checks == MaxNetworkChecks)
            {
                finish(cache, null);
                yield break;
            }
            yield return Wait.seconds(SecondsBetweenChecks);
        }

        using var request = Http.current.get(cache.url.v);
        // Yields at least one frame even if the request is done at once.
        do yield return Wait.nextFrame;
        while (!request.isDone);
        finish(cache, request.texture);
    }

    static void finish(ImageCache cache, Texture? downloaded) => cache.state.v = downloaded == null
        ? new Fail { uid = cache.state.makeId() }
        : new Success { uid = cache.state.makeId(), texture = { v = ToTexture2D(downloaded) } };
}

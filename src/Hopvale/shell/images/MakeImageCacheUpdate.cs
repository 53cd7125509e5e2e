namespace Images;

/// <summary>
/// Makes an entry for each wanted address, and drops a failed one that nobody wants, so it can be tried anew.
/// </summary>
public sealed class MakeImageCacheUpdate : UpdateBehavior<ImageLoader>
{
    public override void update()
    {
        if (takeDirtyData() is not { } loader) return;
        var caches = loader.imageCaches;
        var wanted = loader.imageSets.vs.ConvertAll(set => set.url.v);
        foreach (var url in wanted)
            if (loader.findImageCache(url) == null)
                caches.add(new ImageCache { uid = caches.makeId(), url = { v = url } });

        for (var index = caches.vs.Count - 1; index >= 0; index--)
            if (caches.vs[index].state.v is Cache.Fail && !wanted.Contains(caches.vs[index].url.v))
                caches.removeAt(index);
    }

    // The entries too, because a download can fail after its last widget has gone.
    public override void onAddCallBack<M>(M added)
    {
        if (added is ImageLoader loader) follow(loader.imageSets, loader.imageCaches);
    }
}

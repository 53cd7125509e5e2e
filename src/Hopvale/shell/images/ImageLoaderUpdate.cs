namespace Images;

/// <summary>Runs the picture loader. Without one in the scene, nothing is downloaded.</summary>
public sealed class ImageLoaderUpdate : UpdateBehavior<ImageLoader>
{
    public override void onCreated() => setData(ImageLoader.get());

    // The loader outlives the scene, and must not keep this one's components.
    public override void onDestroyed() => setData(null);

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case ImageLoader loader:
                drive<MakeImageCacheUpdate, ImageLoader>(loader);
                follow(loader.imageCaches, loader.imageSets);
                break;
            case ImageCache cache: drive<ImageCacheUpdate, ImageCache>(cache); break;
            case ImageSet set: drive<ImageSetUpdate, ImageSet>(set); break;
        }
    }
}

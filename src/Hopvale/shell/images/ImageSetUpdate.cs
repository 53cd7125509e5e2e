/*
 * Finds the cache entry for a widget's address, subscribes to it, and picks the loading,
 * downloaded or failure sprite from its state. It also watches the loader, because the entry may
 * be made after the widget asks for it.
 */
using Images.Cache;

namespace Images;

/// <summary>Keeps one widget's sprite in step with the download of its address.</summary>
public sealed class ImageSetUpdate : UpdateBehavior<ImageSet>
{
    ImageCache? imageCache;

    public override void update()
    {
        if (takeDirtyData() is not { } set) return;
        followCache(set.findDataInParent<ImageLoader>()?.findImageCache(set.url.v));
        // Checked after followCache, so the subscription stays right even when there is no live
        // widget to paint.
        if (set.image.v is not { isAlive: true } widget) return;
        // A missing entry, a failure and a success without a texture all end in failSprite.
        widget.image?.sprite = imageCache?.state.v switch
        {
            Get => widget.loadingSprite,
            Success { texture.v: { } texture } => Sprite.fromTexture(texture),
            _ => widget.failSprite,
        };
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case ImageSet set: watch(set.findDataInParent<ImageLoader>()); break;
            case ImageCache cache: follow(cache.state); break;
        }
    }

    public override void onDestroyed()
    {
        base.onDestroyed();
        followCache(null);
    }

    /// <summary>
    /// Of the loader's own slots only imageCaches matters; other widgets coming or going through
    /// imageSets cause no refresh.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) =>
        slot.p is not ImageLoader loader || slot == loader.imageCaches;

    void followCache(ImageCache? wanted)
    {
        if (wanted == imageCache) return;
        // Must come before the field is overwritten, or the old entry would keep calling this
        // object.
        imageCache?.removeCallBack(this);
        imageCache = wanted;
        imageCache?.addCallBack(this);
    }
}

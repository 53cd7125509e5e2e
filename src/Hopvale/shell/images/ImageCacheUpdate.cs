/*
 * Follows the state of one cache entry and drives the updater that matches it, so a newly assigned
 * state gets its own behaviour.
 */
using Images.Cache;

namespace Images;

public sealed class ImageCacheUpdate : UpdateBehavior<ImageCache>
{
    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case ImageCache cache: follow(cache.state); break;
            case Get get: drive<GetUpdate, Get>(get); break;
            case Success success: drive<SuccessUpdate, Success>(success); break;
            case Fail fail: drive<FailUpdate, Fail>(fail); break;
        }
    }
}

using Images;

/// <summary>Shows the picture at a web address in an image, through the picture loader.</summary>
public sealed class UrlImage : Component
{
    /// <summary>When it is not set, the image on this object is used.</summary>
    public Image? Image;

    public Sprite? loadingSprite, failSprite;

    public Image? image => Image is { isAlive: true } ? Image : Image = sceneObject.find<Image>();

    public void setUrl(string? url) => ImageLoader.get().addImageSet(this, url);

    public override void onDestroyed() => ImageLoader.get().removeImageSet(this);
}

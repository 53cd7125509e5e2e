namespace Images;

/// <summary>The widgets that want a picture from the web, and one download for each address that they want.</summary>
public sealed class ImageLoader : Data
{
    public enum Property { imageCaches, imageSets }

    static readonly ProcessWide<ImageLoader> instance = new(() => new());

    public readonly LD<ImageCache> imageCaches;
    public readonly LD<ImageSet> imageSets;

    public ImageLoader()
    {
        imageCaches = new(this, (byte)Property.imageCaches);
        imageSets = new(this, (byte)Property.imageSets);
    }

    public static ImageLoader get() => instance.value;

    public ImageCache? findImageCache(string url) => imageCaches.vs.Find(cache => cache.url.v == url);

    /// <summary>Registers a widget, or gives it another address. An empty address changes nothing.</summary>
    public void addImageSet(UrlImage urlImage, string? url)
    {
        if (string.IsNullOrEmpty(url)) return;
        if (findImageSet(urlImage) is { } known) known.url.v = url;
        else imageSets.add(new ImageSet { uid = imageSets.makeId(), image = { v = urlImage }, url = { v = url } });
    }

    public void removeImageSet(UrlImage urlImage)
    {
        if (findImageSet(urlImage) is { } known) imageSets.remove(known);
    }

    ImageSet? findImageSet(UrlImage urlImage) => imageSets.vs.Find(set => set.image.v == urlImage);
}

namespace Images;

/// <summary>One widget, and the address that it wants to show.</summary>
public sealed class ImageSet : Data
{
    public enum Property { image, url }

    public readonly VO<UrlImage?> image;
    public readonly VO<string> url;

    public ImageSet()
    {
        image = new(this, (byte)Property.image, null);
        url = new(this, (byte)Property.url, "");
    }
}

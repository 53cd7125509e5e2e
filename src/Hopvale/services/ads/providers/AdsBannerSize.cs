/// <summary>
/// Describes a banner's size as a value: the named presets carry only a label and measure 0 by 0,
/// while a size given in numbers is labelled CUSTOM.
/// </summary>
public sealed record AdsBannerSize(int Width, int Height, string Description)
{
    public static readonly AdsBannerSize BANNER = new("BANNER"), LARGE = new("LARGE");
    public static readonly AdsBannerSize RECTANGLE = new("RECTANGLE"), SMART = new("SMART");

    public AdsBannerSize(string description = "") : this(0, 0, description) { }

    public AdsBannerSize(int width, int height) : this(width, height, "CUSTOM") { }

    /// <summary>The size of every banner that the app asks for.</summary>
    public static AdsBannerSize standard { get; } = new(350, 100);
}

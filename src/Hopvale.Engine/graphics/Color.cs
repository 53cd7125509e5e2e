namespace Hopvale.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public uint packed => toByte(r) | toByte(g) << 8 | toByte(b) << 16 | toByte(a) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color lerp(Color from, Color to, float t) => new(
        float.Lerp(from.r, to.r, t), float.Lerp(from.g, to.g, t), float.Lerp(from.b, to.b, t),
        float.Lerp(from.a, to.a, t));

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public Color withAlpha(float alpha) => this with { a = alpha };

    static uint toByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

using System.Collections.Concurrent;

namespace Hopvale.Engine;

/// <summary>
/// A picture for an image. Shapes are white, for the image to tint, and sharp at any size; lengths are in canvas units.
/// </summary>
public abstract class Sprite
{
    static readonly ConcurrentDictionary<(string?, string?, float), Sprite> vectors = [];

    /// <summary>An ellipse where its rectangle is not square.</summary>
    public static Sprite circle { get; } = new CircleSprite();

    /// <summary>A sliced sprite keeps the size of its corners, and stretches only between them.</summary>
    public bool isSliced => aspect == null;

    internal static Sprite plain { get; } = new PlainSprite();

    /// <summary>Width over height.</summary>
    internal virtual float? aspect => null;

    /// <param name="rect">In texels from the top-left corner; none for the whole texture.</param>
    /// <param name="pivot">None for the centre.</param>
    public static TextureSprite fromTexture(Texture texture, Rect? rect = null, Vector2? pivot = null) =>
        new(texture, rect ?? new(0, 0, texture.width, texture.height), pivot ?? new(0.5f));

    /// <summary>The radius shrinks to fit, so a huge one gives a pill.</summary>
    public static Sprite roundedRect(float radius) => new RoundedSprite(radius);

    /// <summary>A line along the inside of a rounded rectangle's edge.</summary>
    public static Sprite roundedOutline(float radius, float thickness) => new RoundedSprite(radius, thickness);

    /// <summary>
    /// The shadow of a rounded rectangle that lies <paramref name="blur"/> inside the image on every side.
    /// </summary>
    public static Sprite softShadow(float radius, float blur) => new RoundedSprite(radius, blur: blur);

    /// <summary>
    /// An icon from SVG path data on a 24 × 24 box with y down: filled even-odd, stroked with round ends.
    /// </summary>
    public static Sprite vector(string? fill = null, string? stroke = null, float strokeWidth = 2) =>
        vectors.GetOrAdd((fill, stroke, strokeWidth), _ => new VectorSprite(fill, stroke, strokeWidth));

    /// <param name="size">The image's size in pixels before it was snapped: the same wherever it stands.</param>
    internal abstract void paint(Painter painter, Rect area, Vector2 size);
}

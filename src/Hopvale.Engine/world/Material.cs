namespace Hopvale.Engine;

public enum Blend { Opaque, Transparent, Additive }

/// <summary>
/// How a mesh is drawn. Opaque things come first, then backdrops, then what blends, which hides nothing behind it.
/// A material is a value: vary one by <c>with</c>. Colour comes from the vertices and from the view's tint.
/// </summary>
public sealed record Material
{
    public static readonly Material Lit = new();
    public static readonly Material Unlit = new() { isLit = false };
    public static readonly Material Transparent = Unlit with { blend = Blend.Transparent };
    public static readonly Material Additive = Unlit with { blend = Blend.Additive };
    public static readonly Material Backdrop = Unlit with { isBackdrop = true, isHazy = false };

    public bool isLit { get; init; } = true;
    public bool isHazy { get; init; } = true;
    public bool isTwoSided { get; init; }
    public Blend blend { get; init; }
    public Texture? texture { get; init; }

    /// <summary>
    /// Shows only where nothing opaque does, however near or far it stands. Backdrops cover each other by
    /// <see cref="order"/> alone, so a picture may stand behind the sky and still be seen.
    /// </summary>
    public bool isBackdrop { get; init; }

    /// <summary>Off, it is drawn over whatever was drawn before it.</summary>
    public bool testsDepth { get; init; } = true;

    /// <summary>Among its own kind, a higher order is drawn later.</summary>
    public int order { get; init; }

    public bool writesDepth => blend == Blend.Opaque && !isBackdrop;
}

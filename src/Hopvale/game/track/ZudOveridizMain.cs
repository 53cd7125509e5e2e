namespace Hopvale;

/// <summary>A house of the track. Its sizes are in track units.</summary>
public sealed class ZudOveridizMain : ZudOveridizGroup.ZudOveridiz
{
    public enum Property { position, dimensionType, width, height, depth, type, color, decorateWidth, scoreType }

    public enum Type { Real, Obstacle }

    public enum Color { Blue, Grey }

    /// <summary>Width by height by depth, where 80, 120 and 160 stand for the least, middle and greatest.</summary>
    public enum DimensionType
    {
        Random, NhaPhu, D80x80x80, D80x120x80, D80x160x80, D120x80x80, D160x80x80, D120x120x80, D160x160x80, Count,
    }

    public const float DefaultWidth = 0.3f, MinWidth = 0.27f, MaxWidth = 0.3756f;
    public const float MinHeight = 0.285f, MaxHeight = 0.39f;
    public const float ScaleDepth = 1.35f;
    public const float DefaultDepth = DefaultWidth * ScaleDepth;
    public const float DefaultDecorateWidth = 0.0675f;

    /// <summary>That of the house where a song starts and ends.</summary>
    public const DimensionType FinishDimensionType = DimensionType.D160x80x80;

    /// <summary>Lateral.</summary>
    public readonly VO<float> position;

    public readonly VO<DimensionType> dimensionType;
    public readonly VO<float> width, height, depth;
    public readonly VO<Type> type;
    public readonly VO<Color> color;

    /// <summary>The dressed border around the foot; 0 for none.</summary>
    public readonly VO<float> decorateWidth;

    /// <summary>How well the star on this roof was caught.</summary>
    public readonly VO<AddScore.Type> scoreType;

    public ZudOveridizMain()
    {
        position = new(this, (byte)Property.position, 0);
        dimensionType = new(this, (byte)Property.dimensionType, DimensionType.D80x80x80);
        width = new(this, (byte)Property.width, DefaultWidth);
        height = new(this, (byte)Property.height, MinHeight);
        depth = new(this, (byte)Property.depth, DefaultWidth);
        type = new(this, (byte)Property.type, Type.Real);
        color = new(this, (byte)Property.color, Color.Blue);
        decorateWidth = new(this, (byte)Property.decorateWidth, 0);
        scoreType = new(this, (byte)Property.scoreType, AddScore.Type.None);
    }

    public static Vector3 FinishSize => GetDimensionByType(FinishDimensionType);

    /// <summary>Width, height and depth.</summary>
    public Vector3 size
    {
        get => new(width.v, height.v, depth.v);
        init => (width.v, height.v, depth.v) = (value.X, value.Y, value.Z);
    }

    /// <summary>A type that names no size gives the least.</summary>
    public static Vector3 GetDimensionByType(DimensionType dimensionType)
    {
        const float MidWidth = (MinWidth + MaxWidth) / 2, MidHeight = (MinHeight + MaxHeight) / 2;
        var (width, height) = dimensionType switch
        {
            DimensionType.D80x120x80 => (MinWidth, MidHeight),
            DimensionType.D80x160x80 => (MinWidth, MaxHeight),
            DimensionType.D120x80x80 => (MidWidth, MinHeight),
            DimensionType.D160x80x80 => (MaxWidth, MinHeight),
            DimensionType.D120x120x80 => (MidWidth, MidHeight),
            DimensionType.D160x160x80 => (MaxWidth, MaxHeight),
            _ => (MinWidth, MinHeight),
        };
        return new(width, height, DefaultDepth);
    }

    public override Beat.Type getType() => Beat.Type.Main;
}

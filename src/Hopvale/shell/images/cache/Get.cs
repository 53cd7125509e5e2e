namespace Images.Cache;

/// <summary>The download is pending or running.</summary>
public sealed class Get : ImageCache.State
{
    public override Type getType() => Type.Get;
}

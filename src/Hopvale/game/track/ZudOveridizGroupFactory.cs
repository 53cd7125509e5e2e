namespace Hopvale;

/// <summary>How far the track has been built.</summary>
public sealed class ZudOveridizGroupFactory : Data
{
    public enum Property { nextIndex }

    /// <summary>The index of the next stop. In endless mode it runs on past the song's last beat.</summary>
    public readonly VO<int> nextIndex;

    public ZudOveridizGroupFactory() => nextIndex = new(this, (byte)Property.nextIndex, 0);
}

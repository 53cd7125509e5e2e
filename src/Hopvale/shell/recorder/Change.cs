namespace Record;

/// <summary>One entry of a recording: a change, and when it happened.</summary>
public sealed class Change
{
    /// <summary>Seconds since the recording began.</summary>
    public float t;

    public WrapChange change = new();

    public void makeBinary(BinaryWriter writer)
    {
        writer.Write(t);
        change.makeBinary(writer);
    }

    /// <summary>An image of anything but a change gives an empty one, which addresses no slot.</summary>
    public static Change parse(BinaryReader reader) =>
        new() { t = reader.ReadSingle(), change = Data.parseBinary(reader) as WrapChange ?? new() };
}

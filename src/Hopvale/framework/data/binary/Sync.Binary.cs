// The body of a change record: its index, then each of its lists with a count. Its type code is the caller's to write.
public abstract partial class Sync
{
    public abstract void makeBinary(BinaryWriter writer);

    /// <summary>Sets the index and appends to the lists. A failure of the reader passes to the caller.</summary>
    public abstract void parse(BinaryReader reader);
}

public abstract partial class Sync<T>
{
    public override void makeBinary(BinaryWriter writer)
    {
        writer.Write(index);
        foreach (var list in lists) DataUtils.writeValues(writer, list);
    }

    public override void parse(BinaryReader reader)
    {
        index = reader.ReadInt32();
        foreach (var list in lists) DataUtils.readValues<T>(reader, list.Add);
    }
}

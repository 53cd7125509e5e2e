// A slot that owns children starts its image with its identity counter.
public abstract partial class WrapProperty
{
    public void makeBinary(BinaryWriter writer)
    {
        if (ownsChildren) writer.Write(getIndex());
        writeValues(writer);
    }

    /// <summary>Reads through the slot's ordinary writes, so observers are told. A list is appended to.</summary>
    public void parse(BinaryReader binaryReader)
    {
        if (ownsChildren) setIndex(binaryReader.ReadUInt32());
        readValues(binaryReader);
    }

    /// <summary>As <see cref="makeBinary"/>, but children are left out: a list of them gives only its length.</summary>
    public void makeSqliteBinary(BinaryWriter writer)
    {
        if (!ownsChildren)
        {
            writeValues(writer);
            return;
        }
        writer.Write(getIndex());
        if (getType() == Type.List) writer.Write(getValueCount());
    }

    public void parseSqlite(BinaryReader reader)
    {
        if (!ownsChildren)
        {
            readValues(reader);
            return;
        }
        setIndex(reader.ReadUInt32());
        if (getType() == Type.List) reader.ReadInt32();
    }

    private protected abstract void writeValues(BinaryWriter writer);

    private protected abstract void readValues(BinaryReader reader);
}

public abstract partial class ValueSlot<T>
{
    private protected override void writeValues(BinaryWriter writer) => DataUtils.writeBinary(writer, v);

    private protected override void readValues(BinaryReader reader) => v = DataUtils.readBinary<T>(reader);
}

public abstract partial class ListSlot<T>
{
    private protected override void writeValues(BinaryWriter writer) => DataUtils.writeValues(writer, vs);

    private protected override void readValues(BinaryReader reader) => DataUtils.readValues<T>(reader, add);
}

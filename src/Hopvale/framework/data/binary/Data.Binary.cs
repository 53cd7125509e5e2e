using System.Runtime.CompilerServices;

// The image of a data tree: the class name, the identity, then each slot in turn, children nested where they are held.
// It has no lengths, so writer and reader must agree on the slots of every class. The shallow "sqlite" form has the
// same envelope, but leaves the children out.
public abstract partial class Data
{
    /// <summary>Stands in an image in place of an absent object's record.</summary>
    internal const string AbsentRecord = "null";

    public virtual void makeBinary(BinaryWriter writer)
    {
        writeEnvelope(writer);
        foreach (var slot in pts) slot.makeBinary(writer);
    }

    public virtual void parse(BinaryReader reader)
    {
        foreach (var slot in pts) slot.parse(reader);
    }

    public virtual void makeSqliteBinary(BinaryWriter writer)
    {
        writeEnvelope(writer);
        foreach (var slot in pts) slot.makeSqliteBinary(writer);
    }

    public virtual void parseSqlite(BinaryReader reader)
    {
        foreach (var slot in pts) slot.parseSqlite(reader);
    }

    public static byte[]? MakeBinary(Data? data) => data == null ? null : DataUtils.toBytes(data.makeBinary);

    public static byte[]? MakeSqliteBinary(Data? data) =>
        data == null ? null : DataUtils.toBytes(data.makeSqliteBinary);

    /// <summary>Reads one record. Never fails: a damaged one gives the object as far as it was read, or null.</summary>
    public static Data? parseBinary(BinaryReader reader) => readRecord(reader, shallow: false);

    public static Data? parseSqliteBinary(BinaryReader reader) => readRecord(reader, shallow: true);

    void writeEnvelope(BinaryWriter writer)
    {
        DataUtils.writeBinary(writer, GetType().ToString());
        writer.Write(uid);
    }

    static Data? readRecord(BinaryReader reader, bool shallow)
    {
        // A damaged list may ask for a million records past the end, and an exception for each would take seconds.
        if (DataUtils.isAtEnd(reader)) return null;
        Data? data = null;
        try
        {
            // The input decides how deep records nest.
            RuntimeHelpers.EnsureSufficientExecutionStack();
            if (DataClasses.find(DataUtils.readBinary<string>(reader)) is not { } dataClass) return null;
            data = DataUtils.construct(dataClass);
            data.uid = reader.ReadUInt32();
            if (shallow) data.parseSqlite(reader);
            else data.parse(reader);
        }
        catch (Exception)
        {
            // What was read before the damage is kept.
        }
        return data;
    }
}

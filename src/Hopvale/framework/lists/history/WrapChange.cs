/// <summary>One notification of one slot, kept so that it can be stored, undone and redone.</summary>
public sealed class WrapChange : HistoryChange
{
    public enum Property { pi, vn, syncs }

    /// <summary>The path from the changed slot's owner up to the recorded root.</summary>
    public readonly VO<List<SI>> pi;

    /// <summary>The number of the changed slot.</summary>
    public readonly VO<byte> vn;

    /// <summary>The change records as objects: the list last given or decoded.</summary>
    public object? syncsObject { get; private set; }

    /// <summary>The change records as bytes: their count, then each one's type code and body.</summary>
    public readonly VO<byte[]> syncs;

    public WrapChange()
    {
        pi = new(this, (byte)Property.pi, []);
        vn = new(this, (byte)Property.vn, 0);
        syncs = new(this, (byte)Property.syncs, []);
    }

    public override Type getType() => Type.Wrap;

    public void setSyncsObject<T>(List<Sync<T>> syncs)
    {
        syncsObject = syncs;
        this.syncs.v = DataUtils.toBytes(writer =>
        {
            writer.Write(syncs.Count);
            foreach (var sync in syncs)
            {
                writer.Write((int)sync.getType());
                sync.makeBinary(writer);
            }
        });
    }

    /// <summary>The bytes do not say what their element type is, so the caller must. Damaged bytes throw.</summary>
    public List<Sync<T>> getSyncs<T>()
    {
        if (syncsObject is List<Sync<T>> cached) return cached;
        List<Sync<T>> decoded = [];
        using var reader = new BinaryReader(new MemoryStream(syncs.v));
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            if (Sync<T>.create((Sync.Type)reader.ReadInt32()) is not { } sync) continue;
            sync.parse(reader);
            decoded.Add(sync);
        }
        syncsObject = decoded;
        return decoded;
    }
}

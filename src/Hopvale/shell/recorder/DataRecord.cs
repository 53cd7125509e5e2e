namespace Record;

/// <summary>A recording: a snapshot of a data tree and the changes made since, which replay on the snapshot.</summary>
public sealed class DataRecord
{
    public const string Extension = ".rep";

    public int version = 1;

    /// <summary>The snapshot. Replay moves it through time, and never touches the tree that was recorded.</summary>
    public Data? data;

    /// <summary>When the recording began, in milliseconds since 1970.</summary>
    public long startTime;

    /// <summary>Seconds recorded so far.</summary>
    public float t;

    public readonly List<Change> changes = [];

    /// <summary>The last entry that replay has passed; −1 before the first.</summary>
    public int pos = -1;

    public void reset()
    {
        (data, startTime, t, pos) = (null, 0, 0, -1);
        changes.Clear();
    }

    /// <summary>Appends one notification of a slot at or below <paramref name="root"/>.</summary>
    public void makeChange<T>(Data root, WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        var change = new WrapChange { uid = (uint)changes.Count };
        change.pi.v = pathTo(wrapProperty.p, root);
        change.vn.v = wrapProperty.n;
        change.setSyncsObject(wrapProperty.withClonedChildren(syncs));
        changes.Add(new() { t = t, change = change });
    }

    /// <summary>Redoes the next entries up to and including <paramref name="newTime"/>, and answers how many.</summary>
    public uint moveForward(float newTime, uint maxProcessCount)
    {
        uint count = 0;
        for (; count < maxProcessCount && entryAt(pos + 1) is { } entry && entry.t <= newTime; count++, pos++)
            replay(entry.change, undo: false);
        return count;
    }

    /// <summary>Undoes entries back to and including <paramref name="newTime"/>, and answers how many.</summary>
    public uint moveBackWard(float newTime, uint maxProcessCount)
    {
        uint count = 0;
        for (; count < maxProcessCount && entryAt(pos) is { } entry && entry.t >= newTime; count++, pos--)
            replay(entry.change, undo: true);
        return count;
    }

    /// <summary>The recording time at which the snapshot stands.</summary>
    public float getCurrentTime() => pos < 0 ? 0 : pos < changes.Count ? changes[pos].t : t;

    /// <summary>Writes nothing at all when there is no snapshot.</summary>
    public void makeBinary(BinaryWriter writer)
    {
        if (data == null) return;
        writer.Write(version);
        data.makeBinary(writer);
        writer.Write(startTime);
        writer.Write(t);
        writer.Write(changes.Count);
        foreach (var entry in changes) entry.makeBinary(writer);
    }

    /// <summary>Throws when the input ends early.</summary>
    public static DataRecord parse(BinaryReader reader)
    {
        var record = new DataRecord
        {
            version = reader.ReadInt32(),
            data = Data.parseBinary(reader),
            startTime = reader.ReadInt64(),
            t = reader.ReadSingle(),
        };
        for (var left = reader.ReadInt32(); left > 0; left--) record.changes.Add(Change.parse(reader));
        return record;
    }

    // An object that is only referenced has a path to the top of another tree. Should that top share the root's
    // identity, replay would take one for the other, so such a change gets a path that leads nowhere.
    static List<Data.SI> pathTo(Data changed, Data root)
    {
        var path = changed.makeSearchInforms(root);
        if (path[^1].i != root.uid) return path;
        for (var data = changed; data != null; data = data.getDataParent())
            if (data == root) return path;
        return [];
    }

    Change? entryAt(int index) => data == null ? null : changes.ElementAtOrDefault(index);

    void replay(WrapChange change, bool undo)
    {
        try
        {
            if (undo) data?.findProperty(change)?.processUndo(change);
            else data?.findProperty(change)?.processRedo(change);
        }
        catch (Exception)
        {
            // One damaged entry must not end the replay.
        }
    }
}

using FileSystem;

/// <summary>One step of a folder history.</summary>
public sealed class DirectoryChange : Data
{
    public enum Property { oldDir, newDir, position, time }

    public readonly VO<FolderEntry?> oldDir, newDir;
    public readonly VO<int> position;

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public readonly VO<long> time;

    public DirectoryChange()
    {
        oldDir = new(this, (byte)Property.oldDir, null);
        newDir = new(this, (byte)Property.newDir, null);
        position = new(this, (byte)Property.position, 0);
        time = new(this, (byte)Property.time, 0);
    }
}

namespace FileSystem;

/// <summary>
/// A file or folder of the device, as it was when the entry was made. An entry keeps its path for good and equals
/// only itself. A link has the kind of what it points to, and is a file when it points to nothing.
/// </summary>
public abstract class Entry(FileSystemInfo info)
{
    public string fullName { get; } = Path.TrimEndingDirectorySeparator(info.FullName);
    public string name { get; } = info.Name;
    public string extension { get; } = Path.GetExtension(info.Name);
    public DateTime creationTime { get; } = info.CreationTime;
    public DateTime lastWriteTime { get; } = info.LastWriteTime;

    /// <summary>Asks the device every time.</summary>
    public abstract bool exists { get; }

    public FolderEntry? parent => Path.GetDirectoryName(fullName) is { } path ? new(path) : null;

    /// <summary>An entry of the same kind for another path.</summary>
    public abstract Entry at(string path);

    public bool hasPathOf(Entry? other) => fullName == other?.fullName;

    public override string ToString() => fullName;
}

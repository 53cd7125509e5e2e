namespace FileSystem;

public sealed class FileEntry(FileInfo info) : Entry(info)
{
    public FileEntry(string path) : this(new FileInfo(path)) { }

    /// <summary>In bytes.</summary>
    public long length { get; } = info.Exists ? info.Length : 0;

    public override bool exists => File.Exists(fullName);

    public override Entry at(string path) => new FileEntry(path);
}

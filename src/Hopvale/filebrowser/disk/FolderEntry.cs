namespace FileSystem;

public sealed class FolderEntry(DirectoryInfo info) : Entry(info)
{
    public FolderEntry(string path) : this(new DirectoryInfo(path)) { }

    public override bool exists => Directory.Exists(fullName);

    public override Entry at(string path) => new FolderEntry(path);

    public string pathOf(string childName) => Path.Join(fullName, childName);

    public IEnumerable<FolderEntry> getDirectories() =>
        new DirectoryInfo(fullName).EnumerateDirectories().Select(folder => new FolderEntry(folder));

    public IEnumerable<FileEntry> getFiles() =>
        new DirectoryInfo(fullName).EnumerateFiles().Select(file => new FileEntry(file));

    /// <summary>Whether a name, joined to a folder, leads to something directly inside that folder.</summary>
    public static bool isChildName(string name) =>
        // Windows drops the dots and spaces at the end of a name, and so reads ".. " as "..".
        (OperatingSystem.IsWindows() ? name.TrimEnd('.', ' ') : name) is not ("" or "." or "..")
        && !name.AsSpan().ContainsAny(Path.GetInvalidFileNameChars());
}

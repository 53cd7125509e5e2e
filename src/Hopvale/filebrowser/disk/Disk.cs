namespace FileSystem;

/// <summary>
/// The changes that the browser makes on the device. None overwrites anything or follows a link, and each throws
/// unless it did all of its work.
/// </summary>
public static class Disk
{
    const int MaxLinkDepth = 64;
    const UnixFileMode OwnerAccess = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public static void copy(Entry item, FolderEntry destination)
    {
        if (item is FolderEntry && linkTargetOf(item.fullName) == null && contains(item, destination))
            throw new IOException($"Cannot copy '{item}' into itself.");
        copy(item, destination.pathOf(item.name));
    }

    public static void move(Entry item, FolderEntry destination) =>
        move(item, requireFree(destination.pathOf(item.name)));

    /// <summary>Answers the item under its new name.</summary>
    public static Entry rename(Entry item, FolderEntry parent, string newName)
    {
        var target = parent.pathOf(newName);

        // Where the device ignores case, the item itself answers to a name that differs from its own in case only.
        var isRespelled = newName.Equals(item.name, StringComparison.OrdinalIgnoreCase)
            && !Directory.EnumerateFileSystemEntries(parent.fullName).Contains(target);
        move(item, isRespelled ? target : requireFree(target));
        return item.at(target);
    }

    /// <summary>A folder must be empty. Of a link, only the link goes.</summary>
    public static void delete(Entry item)
    {
        requirePresent(item);
        if (item is FolderEntry) Directory.Delete(item.fullName);
        else File.Delete(item.fullName);
    }

    static void move(Entry item, string target)
    {
        requirePresent(item);

        // Between two volumes File.Move copies, which would turn a link into the content behind it.
        if (item is FileEntry && linkTargetOf(item.fullName) == null) File.Move(item.fullName, target);
        else Directory.Move(item.fullName, target);
    }

    static void copy(Entry item, string target)
    {
        requireFree(target);
        switch (item, linkTargetOf(item.fullName))
        {
            case (FolderEntry folder, null): copyFolder(folder, target); break;
            case (FolderEntry, { } link): Directory.CreateSymbolicLink(target, link); break;
            case (_, { } link): File.CreateSymbolicLink(target, link); break;
            case (FileEntry { length: 0 }, _) when isPipe(item): throw new IOException($"'{item}' is a pipe.");
            default: File.Copy(item.fullName, target); break;
        }
    }

    static void copyFolder(FolderEntry folder, string target)
    {
        Entry[] children = [.. folder.getDirectories(), .. folder.getFiles()];

        // The copy of a private folder is private too.
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(target);
        else Directory.CreateDirectory(target, File.GetUnixFileMode(folder.fullName) | OwnerAccess);
        foreach (var child in children) copy(child, Path.Join(target, child.name));
    }

    /// <summary>Reading a named pipe waits for ever. Opening it for both directions does not.</summary>
    static bool isPipe(Entry file)
    {
        try
        {
            using var probe = new FileStream(file.fullName, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return !probe.CanSeek;
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            return false;
        }
    }

    static string requireFree(string path) => Path.Exists(path) ? throw new IOException($"'{path}' exists.") : path;

    static void requirePresent(Entry item)
    {
        if (!item.exists) throw new FileNotFoundException($"'{item}' is gone.");
    }

    static string? linkTargetOf(string path) => new FileInfo(path).LinkTarget;

    /// <summary>Whether <paramref name="inner"/> is the folder or lies below it, by whichever links.</summary>
    static bool contains(Entry folder, Entry inner)
    {
        var way = Path.GetRelativePath(resolve(folder.fullName), resolve(inner.fullName));
        return !Path.IsPathRooted(way) && way.Split(Path.DirectorySeparatorChar)[0] != "..";
    }

    /// <summary>The path without links. It goes name by name, as ".." after a link leaves the link's target.</summary>
    static string resolve(string path, string relativeTo = "", int depth = 0)
    {
        if (depth > MaxLinkDepth) throw new IOException($"Too many links in '{path}'.");
        var root = Path.GetPathRoot(path) ?? "";
        var reached = root == "" ? relativeTo : root;
        foreach (var name in path[root.Length..].Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar))
        {
            var next = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Join(reached, name)));
            reached = linkTargetOf(next) is { } link ? resolve(link, reached, depth + 1) : next;
        }
        return reached;
    }
}

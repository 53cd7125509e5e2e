using System.Buffers;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace FileSystem;

/// <summary>
/// The changes that the browser makes on the device. None overwrites anything or follows a link, and each throws
/// unless it did all of its work.
/// </summary>
public static class Disk
{
    /// <summary>Marks the hidden name under which a copied file grows until it is whole.</summary>
    public const string PartialExtension = ".hopvale-partial";

    const int MaxLinkDepth = 64;
    const int CopyChunkBytes = 1 << 16;
    const int MaxNameBytes = 255;
    const UnixFileMode OwnerAccess = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode AnyAccess = OwnerAccess | UnixFileMode.GroupRead | UnixFileMode.GroupWrite
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// Once <paramref name="abandoned"/> is cancelled, the copy stops within a chunk and throws. A file is never
    /// seen under its own name until it is whole; a folder keeps what was copied into it.
    /// </summary>
    public static void copy(Entry item, FolderEntry destination, CancellationToken abandoned = default)
    {
        if (item is FolderEntry && linkTargetOf(item.fullName) == null && contains(item, destination))
            throw new IOException($"Cannot copy '{item}' into itself.");
        copy(item, destination.pathOf(item.name), abandoned);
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

    static void copy(Entry item, string target, CancellationToken abandoned)
    {
        requireFree(target);
        abandoned.ThrowIfCancellationRequested();
        switch (item, linkTargetOf(item.fullName))
        {
            case (FolderEntry folder, null): copyFolder(folder, target, abandoned); break;
            case (FolderEntry, { } link): Directory.CreateSymbolicLink(target, link); break;
            case (_, { } link): File.CreateSymbolicLink(target, link); break;
            case (FileEntry { length: 0 }, _) when isPipe(item): throw new IOException($"'{item}' is a pipe.");
            default: copyFile(item, target, abandoned); break;
        }
    }

    static void copyFolder(FolderEntry folder, string target, CancellationToken abandoned)
    {
        Entry[] children = [.. folder.getDirectories(), .. folder.getFiles()];

        // The copy of a private folder is private too.
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(target);
        else Directory.CreateDirectory(target, File.GetUnixFileMode(folder.fullName) | OwnerAccess);
        try
        {
            foreach (var child in children) copy(child, Path.Join(target, child.name), abandoned);
        }
        catch
        {
            Log.warning($"The copy of '{folder}' was abandoned; '{target}' holds only part of it");
            throw;
        }
    }

    /// <summary>Copies under a hidden name first, so that a copy cut short never passes for the file.</summary>
    static void copyFile(Entry file, string target, CancellationToken abandoned)
    {
        var partial = partialPathOf(target);
        var isStarted = false;
        try
        {
            using (var source = new FileStream(file.fullName, FileMode.Open, FileAccess.Read, FileShare.Read, 0,
                FileOptions.SequentialScan))
            {
                var times = (File.GetLastAccessTimeUtc(source.SafeFileHandle),
                    File.GetLastWriteTimeUtc(source.SafeFileHandle));
                using var copy = new FileStream(partial, creationBeside(source.SafeFileHandle));
                isStarted = true;
                copyBytes(source, copy, abandoned);
                keepAttributes(source.SafeFileHandle, copy.SafeFileHandle, times, target);
            }
            File.Move(partial, target);
        }
        catch
        {
            Log.warning($"The copy of '{file}' was abandoned; '{target}' was not made");
            if (isStarted) deletePartial(partial);
            throw;
        }
    }

    /// <summary>Pooled, since a new chunk for each file of a big folder keeps the collector busy.</summary>
    static void copyBytes(FileStream source, FileStream copy, CancellationToken abandoned)
    {
        var chunk = ArrayPool<byte>.Shared.Rent(CopyChunkBytes);
        try
        {
            for (int length; (length = source.Read(chunk)) > 0;)
            {
                abandoned.ThrowIfCancellationRequested();
                copy.Write(chunk, 0, length);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
    }

    /// <summary>Until it is whole, a copy is open to no one whom the original keeps out.</summary>
    static FileStreamOptions creationBeside(SafeFileHandle source)
    {
        var creation = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = File.GetUnixFileMode(source) & AnyAccess;
        return creation;
    }

    /// <summary>
    /// A copy keeps the rights and times of the original where the device can hold them. One that cannot, such as
    /// a memory stick, still takes the copy.
    /// </summary>
    static void keepAttributes(SafeFileHandle source, SafeFileHandle copy, (DateTime access, DateTime write) times,
        string target)
    {
        try
        {
            if (OperatingSystem.IsWindows()) File.SetAttributes(copy, File.GetAttributes(source));
            else File.SetUnixFileMode(copy, File.GetUnixFileMode(source));
            File.SetLastAccessTimeUtc(copy, times.access);
            File.SetLastWriteTimeUtc(copy, times.write);
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            Log.info($"'{target}' keeps rights or times of its own: {refusal.Message}");
        }
    }

    static void deletePartial(string partial)
    {
        try
        {
            File.Delete(partial);
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            Log.error($"The part that was copied stays as '{partial}': {refusal.Message}");
        }
    }

    /// <summary>
    /// A hidden name beside <paramref name="target"/> that begins with its name and that no other copy uses, short
    /// enough for any file system.
    /// </summary>
    static string partialPathOf(string target)
    {
        var ending = $".{Guid.NewGuid():N}"[..9] + PartialExtension;
        var room = MaxNameBytes - 1 - Encoding.UTF8.GetByteCount(ending);
        var start = new StringBuilder();
        foreach (var letter in Path.GetFileName(target).EnumerateRunes())
        {
            if ((room -= letter.Utf8SequenceLength) < 0) break;
            start.Append(letter.ToString());
        }
        return Path.Join(Path.GetDirectoryName(target), $".{start}{ending}");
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

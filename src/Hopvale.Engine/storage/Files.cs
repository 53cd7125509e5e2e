namespace Hopvale.Engine;

public static class Files
{
    /// <summary>Whether an exception is the file system saying no, rather than a fault of the program.</summary>
    public static bool isRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;

    /// <summary>
    /// Writes a new file and swaps it in, so that a crash leaves the old content or the new, never a part.
    /// </summary>
    public static void replace(string path, ReadOnlySpan<byte> content)
    {
        createFolderFor(path);
        var draft = path + ".new";
        using (var file = File.Create(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    public static void createFolderFor(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
    }
}

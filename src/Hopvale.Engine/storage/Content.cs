namespace Hopvale.Engine;

/// <summary>The read-only files that ship beside the program, by their path below the content folder.</summary>
public static class Content
{
    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    static Content() => ProcessWide.onReset(() => overrideFolder = null);

    /// <summary>Files here stand in for shipped ones of the same path, so that a test can damage one.</summary>
    public static string? overrideFolder { get; set; }

    public static string pathOf(string name) =>
        overrideFolder != null && Path.Combine(overrideFolder, name) is var other && Path.Exists(other)
            ? other
            : Path.Combine(Shipped, name);

    /// <summary>None when the file cannot be read.</summary>
    public static string? readText(string name) => readText(name, long.MaxValue);

    /// <summary>None when the file cannot be read, or is longer than <paramref name="mostBytes"/>.</summary>
    public static string? readText(string name, long mostBytes)
    {
        try
        {
            var path = pathOf(name);
            if (new FileInfo(path).Length <= mostBytes) return File.ReadAllText(path);
            Log.warning($"Cannot read {name}: it is longer than {mostBytes} bytes");
            return null;
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            Log.warning($"Cannot read {name}: {refusal.Message}");
            return null;
        }
    }
}

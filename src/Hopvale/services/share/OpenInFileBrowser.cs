/// <summary>Shows a folder, or a file in its folder, in the system's file browser.</summary>
public static class OpenInFileBrowser
{
    public static bool IsInWinOS => Device.get().operatingSystem.Contains("Windows");
    public static bool IsInMacOS => Device.get().operatingSystem.Contains("Mac OS");

    public static void Open(string path)
    {
        if (IsInWinOS) OpenInWin(path);
        else if (IsInMacOS) OpenInMac(path);
        else Processes.openOnDesktop(neverAnOption(path), why => Log.answerPlayer(
            $"Cannot show {path} in a file browser: {why}.", "The folder could not be shown in a file browser."));
    }

    /// <summary>
    /// An existing folder is opened itself, while anything else is passed as an item to select in
    /// its folder. Explorer expects backslashes, so a path such as C:/a/b.png becomes C:\a\b.png.
    /// </summary>
    public static void OpenInWin(string path) =>
        Processes.start("explorer.exe", (Directory.Exists(path) ? "/root," : "/select,") + path.Replace('/', '\\'));

    public static void OpenInMac(string path)
    {
        var macPath = neverAnOption(path.Replace('\\', '/'));
        Processes.start("open", Directory.Exists(macPath) ? [macPath] : ["-R", macPath]);
    }

    /// <summary>
    /// A relative path such as -R would be read as an option by the program it is given to; ./-R
    /// names the same file.
    /// </summary>
    static string neverAnOption(string path) => path.StartsWith('-') ? $"./{path}" : path;
}

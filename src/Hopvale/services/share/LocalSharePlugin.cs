/// <summary>Shares a picture by saving it in the data folder and telling the player where.</summary>
public sealed class LocalSharePlugin : ISharePluginClass, ISharePlugin
{
    public const string FolderName = "Screenshots";

    static readonly TxtLanguage Saved = new("Screenshot saved in", "Đã lưu ảnh chụp màn hình vào");
    static readonly TxtLanguage NotSaved =
        new("The screenshot could not be saved.", "Không thể lưu ảnh chụp màn hình.");

    public IHost? mainActivity { get; set; }

    public ISharePlugin getInstance() => this;

    public void shareImage(byte[] png, string caption, PluginShare.ShareImageCallback callback)
    {
        var path = save(png);
        Toast.showMessage(path == null ? NotSaved.get() : $"{Saved.get()}\n{Path.GetDirectoryName(path)}");
        // Both outcomes reach the callback, because onShareComplete is what clears PluginShare's
        // sharing flag; if it were skipped, the next share would be aborted.
        callback.onShareComplete(path == null ? PluginShare.Failed : PluginShare.Shared);
    }

    /// <summary>Shows the title and the message, and takes the first button as tapped.</summary>
    public void showAlertView(string[] strings, PluginShare.AlertViewCallback callback)
    {
        // Only the first two texts are shown; the button captions after them are dropped.
        Toast.showMessage(string.Join('\n', strings.Take(2)));
        callback.onButtonTapped(0);
    }

    public double getElapsedTime() => Clock.realTime;

    static string? save(byte[] png)
    {
        // The invariant culture keeps the calendar and digits the same on each system, and the
        // name has no colons because Windows refuses them in file names.
        var name = FormattableString.Invariant($"{Clock.now.LocalDateTime:yyyy-MM-dd_HH-mm-ss}");
        var stem = Path.Combine(App.dataFolder, FolderName, name);
        var path = $"{stem}.png";
        // Two pictures taken in one second would get the same name, so the second is saved with _2
        // and the third with _3.
        for (var copy = 2; Path.Exists(path); copy++) path = $"{stem}_{copy}.png";
        try
        {
            Files.replace(path, png);
            return path;
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            Log.error($"Cannot save {path}: {refusal.Message}");
            return null;
        }
    }
}

namespace FileSystem;

/// <summary>The file browser's own scene, which no screen of the game leads to.</summary>
public static class BrowserScene
{
    public static IReadOnlyList<Scene> all { get; } = [new("Files", build)];

    static void build()
    {
        Poolwick.create(SortTemplate.Bar);
        var screens = ShellScene.create();
        screens.add(new InitFileSystemBrowser
        {
            fileSystemBrowserPrefab = BrowserTemplate.Window,
            fileSystemBrowserContainer = screens.node("Browser").transform,
            fileDialogPrefab = DialogTemplate.PickedFile,
            fileDialogContainer = screens.node("Picked files").transform,
        });
    }
}

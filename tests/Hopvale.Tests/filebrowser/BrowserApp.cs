using FileSystem;

namespace Hopvale.Tests;

/// <summary>The browser's scene on a new temporary folder. Paths are relative to that folder.</summary>
sealed class BrowserApp : HeadlessHost
{
    /// <summary>A click on a file selects it, unless <paramref name="picksFiles"/> leaves the scene as it is.</summary>
    /// <param name="entries">As for <see cref="create"/>.</param>
    public BrowserApp(string[] entries, bool picksFiles = false)
        : base(BrowserScene.all, beforeFirstScene: () => create(entries))
    {
        if (!picksFiles) browser.onClickFile.v = null;
        settle();
    }

    public static string root => Path.Join(App.dataFolder, FileSystemBrowser.SaveFolder);

    public FileSystemBrowserUI.UIData window =>
        Assert.IsType<FileSystemBrowserUI.UIData>(view<FileSystemBrowserUI>().data);
    public FileSystemBrowser browser => Assert.IsType<FileSystemBrowser>(window.fileSystemBrowser.v.data);
    public ShowDirectory shown => Assert.IsType<ShowDirectory>(ShowDirectoryUI.shownAbove(view<ShowDirectoryUI>()));
    public string shownPath => Path.GetRelativePath(root, shown.directory.v?.fullName ?? "");
    public IEnumerable<string> selected =>
        browser.selection.Select(entry => Path.GetRelativePath(root, entry.fullName));

    /// <summary>The names that the list shows, from the top.</summary>
    public IEnumerable<string?> rows => rowViews<FileHolder>().Select(row => row.tvName?.text);

    /// <summary>The toasts on show and waiting, in turn.</summary>
    public IEnumerable<string> toasts =>
        Toast.instance?.data?.toastData.v?.messages.vs.Select(toast => toast.message.v) ?? [];

    public string? lastToast => toasts.LastOrDefault();

    /// <summary>All that lies below the folder, in the notation of <see cref="create"/> and in ordinal order.</summary>
    public string[] tree => [.. describe(new(root)).Order(StringComparer.Ordinal)];

    public static T view<T>() where T : class => Scenes.findAll<T>().Single();

    public static IEnumerable<T> rowViews<T>() where T : Component => Scenes.findAll<T>()
        .Where(row => row.sceneObject.activeInHierarchy)
        .OrderBy(row => -row.rectTransform.canvasRect.yMax).ThenBy(row => row.rectTransform.canvasRect.xMin);

    public string pathOf(string name) => Path.Join(root, name);

    public void settle() => run(0.3);

    public void push(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            click(button);
            settle();
        }
    }

    public void open(string folder)
    {
        browser.changeCurrentDirectory(new(pathOf(folder)));
        settle();
    }

    public void select(params string[] names)
    {
        foreach (var name in names)
            browser.selectFile(shown.files.vs.Single(entry => entry.name == name), isShift: true, allowRemove: false);
        settle();
    }

    public void enter(InputField? field, string text)
    {
        Assert.NotNull(field);
        field.text = "";
        click(field);
        type(text);
        tap(KeyCode.Return);
        settle();
    }

    /// <summary>Runs until the operation has ended and its button says so.</summary>
    public ActionEditOutcome outcome()
    {
        var state = Assert.IsType<ActionEdit>(browser.action.v).state;
        runUntil(() => state.v is ActionEditOutcome);
        settle();
        return Assert.IsAssignableFrom<ActionEditOutcome>(state.v);
    }

    /// <summary>"a/" is a folder, "a=text" a file with that text, "a" an empty one, and "a->b" a link to b.</summary>
    static void create(string[] entries)
    {
        foreach (var entry in entries)
        {
            var parts = entry.Split(["->", "="], 2, StringSplitOptions.None);
            var path = Path.Join(root, parts[0]);
            Files.createFolderFor(path);
            if (entry.Contains("->")) File.CreateSymbolicLink(path, parts[1]);
            else if (!entry.EndsWith('/')) File.WriteAllText(path, parts.ElementAtOrDefault(1));
        }
    }

    IEnumerable<string> describe(DirectoryInfo folder) => folder.EnumerateFileSystemInfos().SelectMany(entry =>
        (Path.GetRelativePath(root, entry.FullName), entry) switch
        {
            (var path, { LinkTarget: { } target }) => [$"{path}->{target}"],
            (var path, DirectoryInfo inner) => describe(inner).DefaultIfEmpty($"{path}/"),
            (var path, FileInfo { Length: 0 }) => [path],
            var (path, _) => [$"{path}={File.ReadAllText(entry.FullName)}"],
        });
}

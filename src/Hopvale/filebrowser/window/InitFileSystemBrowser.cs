namespace FileSystem;

/// <summary>Builds a browser when its scene starts, and shows the path of each file that is picked in it.</summary>
public sealed class InitFileSystemBrowser : Component
{
    /// <summary>The extensions to list. None lists every file.</summary>
    static readonly string[] extensions = [];

    public Template<FileSystemBrowserUI>? fileSystemBrowserPrefab;
    public Transform? fileSystemBrowserContainer;
    public Template<FileDialog>? fileDialogPrefab;
    public Transform? fileDialogContainer;

    public override void onCreated()
    {
        var browser = new FileSystemBrowser { onClickFile = { v = OnClickFile } };
        browser.extensions.add(extensions);
        var window = new FileSystemBrowserUI.UIData { fileSystemBrowser = { v = new(browser) } };
        UIUtils.Instantiate(window, fileSystemBrowserPrefab, fileSystemBrowserContainer);
    }

    public void OnClickFile(FileEntry fileInfo)
    {
        Log.info($"click file: {fileInfo.fullName}");
        if (fileDialogPrefab == null) Log.error("fileDialog null");
        else if (fileDialogContainer.orLogNull() is { } container) fileDialogPrefab.copy(container).show(fileInfo);
    }
}

namespace FileSystem;

/// <summary>The data of a toolbar button. Its first slot refers to what the button works on.</summary>
public abstract class ToolbarButtonData : KeyedData
{
    public abstract FileSystemBrowser? browser { get; }
}

/// <summary>A button of the window's row, which is handed the browser.</summary>
public abstract class BrowserButtonData : ToolbarButtonData
{
    public readonly VO<ReferenceData<FileSystemBrowser>> fileSystemBrowser;

    protected BrowserButtonData() => fileSystemBrowser = new(this, 0, default);

    public override FileSystemBrowser? browser => fileSystemBrowser.v.data;
}

/// <summary>A button of the folder panel's row, which is handed the shown folder.</summary>
public abstract class FolderButtonData : ToolbarButtonData
{
    public readonly VO<ReferenceData<ShowDirectory>> showDirectory;

    protected FolderButtonData() => showDirectory = new(this, 0, default);

    public override FileSystemBrowser? browser => showDirectory.v.data?.browser;
}

/*
 * Draws one entry as a row and acts on its clicks. refresh takes the icon and texts from the entry
 * and the highlight from the browser's action. That action lies outside the row's own data, so
 * onAddCallBack goes up to the window and from there down to the browser and its action, to let a
 * changed selection reach the row.
 */
namespace FileSystem;

/// <summary>The row of one entry. A click opens a folder, and picks or selects a file.</summary>
public sealed class FileHolder : RolvexHolderBehavior<FileHolder.UIData>, IShortKeys
{
    public sealed class UIData : ItemHolder<Entry>, IKeyTarget
    {
        public enum Property { file }

        public readonly VO<Entry?> file;

        public UIData() => file = new(this, (byte)Property.file, null);

        public override Entry? item { get => file.v; set => file.v = value; }

        public bool processEvent(GuiEvent e) => ShortKeys.offerToView(this, e);
    }

    // From the row's top. A file's name makes room for its size.
    const float FileNameY = 9, FolderNameY = 16;

    static readonly string[] sizeUnits = ["KB", "MB", "GB", "TB", "PB", "EB"];

    public Sprite? fileSprite, directorySprite;
    public Color fileColor, directoryColor;
    public Image? ivIcon;
    public Label? tvName, tvTime, tvSize;
    public SceneObject? selectIndicator;
    public Button? btnFile;

    /// <summary>Each unit is counted in whole units of the next smaller one.</summary>
    public static string GetBytesReadable(long i)
    {
        // Each unit spans ten bits: 1536 has its top bit at 10, so unit is 0 and the text is 1.5
        // KB, while 1023 gives -1 and stays in bytes. Int128 is needed because the absolute value
        // of the smallest long does not fit a long.
        var unit = (int)Int128.Log2(Int128.Abs(i)) / 10 - 1;
        return unit < 0 ? $"{i:0} B" : $"{(i >> 10 * unit) / 1024.0:0.###} {sizeUnits[unit]}";
    }

    public override void refresh()
    {
        base.refresh();
        if (takeDirtyData()?.file.v is not { } entry) return;
        var isFile = entry is FileEntry;
        ivIcon?.sprite = isFile ? fileSprite : directorySprite;
        ivIcon?.color = isFile ? fileColor : directoryColor;
        tvName?.text = entry.name;
        if (tvName != null) UIRectTransform.SetPosY(tvName.rectTransform, isFile ? FileNameY : FolderNameY);
        tvTime?.text = $"{entry.lastWriteTime:t}\n{entry.lastWriteTime:d}";
        // The row's entry can be replaced by one of the other kind, so the size is switched on as
        // well as off.
        tvSize?.sceneObject.setActive(isFile);
        if (entry is FileEntry file) tvSize?.text = GetBytesReadable(file.length);

        var highlighted = FileSystemBrowserUI.browserAbove(this)?.action.v?.highlighted;
        // Entries are compared by path, as each listing makes new objects for the same files.
        selectIndicator?.setActive(highlighted?.vs.Exists(entry.hasPathOf) == true);
    }

    public void onClickFile()
    {
        switch (data?.file.v.orLogNull("file", this))
        {
            case FolderEntry folder: ShowDirectoryUI.shownAbove(this)?.directory.v = folder; break;
            case FileEntry file when FileSystemBrowserUI.browserAbove(this) is { } browser:
                // Without a pick, clicking A and then B leaves only B selected, and clicking B
                // again leaves nothing. Under a mark or during an operation selectFile changes
                // nothing.
                if (browser.onClickFile.v is { } pick) pick(file);
                else browser.selectFile(file, isShift: false, allowRemove: true);
                break;
        }
    }

    public bool useShortKey(GuiEvent e) => ShortKeys.click(e, KeyCode.KeypadEnter, btnFile);

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData row: watch(row.findDataInParent<FileSystemBrowserUI.UIData>()); break;
            case FileSystemBrowserUI.UIData window: follow(window.fileSystemBrowser); break;
            case FileSystemBrowser browser: follow(browser.action); break;
        }
    }
}

/*
 * Builds the fixed parts of the browser's window and of its folder panel, and hands the views the
 * templates for the rest. The templates nest: Window gives its view FolderView, which in turn
 * gives its view Panel. Each view makes its children later, when their data arrives, so nothing
 * below the window exists when build returns.
 */
namespace FileSystem;

public static class BrowserTemplate
{
    const float Bar = FileSystemBrowserUI.BarHeight;

    static readonly Template<ShowDirectoryUI> Panel = Template.of<ShowDirectoryUI>("Folder panel", (view, root) =>
    {
        // The builder fills cells 0, 1 and 3 of this row. Cells 2 and 4 stay free for the paste
        // and rename buttons, which the view adds itself.
        var row = root.node("Buttons", Place.top(Bar));
        // One transform plays both parts, so reordering the scroll view moves the row with all its
        // buttons.
        view.headerScrollView = view.btnContainer = row.transform;
        (view.btnShowExplorer, view.tvShowExplorer) =
            row.toolButton(0, ShowDirectoryUI.txtShowExplorer, view.onClickBtnShowExplorer);
        (view.btnRefresh, view.tvRefresh) = row.toolButton(1, ShowDirectoryUI.txtRefresh, view.onClickBtnRefresh);
        (view.btnNewFolder, view.tvNewFolder) =
            row.toolButton(3, ShowDirectoryUI.txtNewFolder, view.onClickBtnNewFolder);
        // Made once and kept; the view's refresh shows or hides it by the folder's state.
        view.tvFail = root.label(ShowDirectoryUI.txtFail, Theme.Heading.colored(Theme.Coral), Place.middle(Bar, y: 4));
        view.renameFileContainer = root.node("Rename dialog").transform;

        (view.fileAdapterPrefab, view.btnPathAdapterPrefab) = (FileListTemplate.List, PathBarTemplate.Bar);
        (view.btnBackWardPrefab, view.btnForWardPrefab) = (ToolbarTemplate.Back, ToolbarTemplate.Forward);
        (view.btnPastePrefab, view.btnRenameFilePrefab) = (ToolbarTemplate.Paste, ToolbarTemplate.Rename);
        view.newFolerPrefab = DialogTemplate.NewFolder;
    });

    static readonly Template<SingleShowUI> FolderView =
        Template.of<SingleShowUI>("Folder view", (view, _) => view.showDirectoryPrefab = Panel);

    public static readonly Template<FileSystemBrowserUI> Window = Template.of<FileSystemBrowserUI>("Browser", build);

    static void build(FileSystemBrowserUI view, SceneObject root)
    {
        root.add(new Image { color = Theme.PaleSky });
        view.btnActionScrollView = view.btnActionContainer = root.node("Buttons", Place.top(Bar)).transform;
        // An empty layer of its own, which the view's refresh keeps in front of the folder view.
        view.btnDeleteConfirmContainer = root.node("Delete confirmation").transform;
        view.singleShowPrefab = FolderView;
        (view.btnDeletePrefab, view.btnCopyPrefab, view.btnCutPrefab) =
            (ToolbarTemplate.Delete, ToolbarTemplate.Copy, ToolbarTemplate.Cut);
    }
}

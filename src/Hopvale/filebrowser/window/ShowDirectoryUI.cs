/*
 * Lays out the panel of one folder and keeps its children pointed at that folder. onAddCallBack
 * follows every slot of the UIData and makes a view for each child's data that arrives. refresh
 * hands the folder, or its history, to the children, shows or hides the failure text and orders
 * the layers. The fixed buttons act on the folder found by shownAbove, or fill the slot of the new
 * folder dialog, which then appears by the same route as the other children.
 */
namespace FileSystem;

/// <summary>The panel of the shown folder: its buttons, its path bar and its list.</summary>
public sealed class ShowDirectoryUI : UIBehavior<ShowDirectoryUI.UIData>, IShortKeys
{
    public sealed class UIData : KeyedData
    {
        public enum Property
        {
            showDirectory, fileAdapter, btnPathAdapter, btnBackWard, btnForWard, btnPaste, newFolder, btnRenameFile,
        }

        public readonly VO<ReferenceData<ShowDirectory>> showDirectory;
        public readonly VD<FileAdapter.UIData> fileAdapter;
        public readonly VD<BtnPathAdapter.UIData> btnPathAdapter;
        public readonly VD<BtnBackWardUI.UIData> btnBackWard;
        public readonly VD<BtnForWardUI.UIData> btnForWard;
        public readonly VD<BtnPasteUI.UIData> btnPaste;
        public readonly VD<NewFolderUI.UIData> newFolder;
        public readonly VD<BtnRenameFileUI.UIData> btnRenameFile;

        public UIData()
        {
            showDirectory = new(this, (byte)Property.showDirectory, default);
            fileAdapter = new(this, (byte)Property.fileAdapter, new());
            btnPathAdapter = new(this, (byte)Property.btnPathAdapter, new());
            btnBackWard = new(this, (byte)Property.btnBackWard, new());
            btnForWard = new(this, (byte)Property.btnForWard, new());
            btnPaste = new(this, (byte)Property.btnPaste, new());
            // Starts empty, unlike the other children: the dialog exists only after the button has
            // asked for it.
            newFolder = new(this, (byte)Property.newFolder);
            btnRenameFile = new(this, (byte)Property.btnRenameFile, new());
        }

        /// <summary>
        /// The rename button and the dialog are offered a key before the base class handles it, and
        /// the first to return true ends the search.
        /// </summary>
        public override bool processEvent(GuiEvent e) =>
            ShortKeys.offerToChild(btnRenameFile, nameof(btnRenameFile), e)
            || ShortKeys.offerToChild(newFolder, nameof(newFolder), e)
            || base.processEvent(e);
    }

    const float Bar = FileSystemBrowserUI.BarHeight;

    public static readonly TxtLanguage txtShowExplorer = new("Show Explorer", vi: "Hiện Explorer");
    public static readonly TxtLanguage txtRefresh = new("Refresh", vi: "Làm Mới");
    public static readonly TxtLanguage txtNewFolder = new("New Folder", vi: "Folder Mới");
    public static readonly TxtLanguage txtFail =
        new("The directory cannot be accessed", vi: "Đường dẫn không thể truy nhập");

    // The path bar and the history buttons lie over the top of the list, to the left of its sort bar.
    static readonly UIRectTransform fileAdapterRect = Place.inset(top: Bar);
    /// <summary>
    /// The right margin of 180 is the sum of what follows: 120 left to the sort bar, 30 for forward
    /// and 30 for back, which begins 150 from the edge.
    /// </summary>
    static readonly UIRectTransform btnPathAdapterRect = Place.top(Bar, y: Bar, right: 180);
    static readonly UIRectTransform btnBackWardRect = Place.topRight(Bar, Bar, x: 150, y: Bar);
    static readonly UIRectTransform btnForWardRect = Place.topRight(Bar, Bar, x: 120, y: Bar);
    /// <summary>
    /// These start at 160 and 320, in the gaps between the fixed buttons of the row.
    /// </summary>
    static readonly UIRectTransform btnPasteRect = CreateBtnRect(2), btnRenameFileRect = CreateBtnRect(4);

    public Label? tvShowExplorer, tvRefresh, tvNewFolder, tvFail;
    public Button? btnShowExplorer, btnRefresh, btnNewFolder;
    public Transform? headerScrollView, btnContainer, renameFileContainer;
    public Template<FileAdapter>? fileAdapterPrefab;
    public Template<BtnPathAdapter>? btnPathAdapterPrefab;
    public Template<BtnBackWardUI>? btnBackWardPrefab;
    public Template<BtnForWardUI>? btnForWardPrefab;
    public Template<BtnPasteUI>? btnPastePrefab;
    public Template<BtnRenameFileUI>? btnRenameFilePrefab;
    public Template<NewFolderUI>? newFolerPrefab;

    public static UIRectTransform CreateBtnRect(int index) => FileSystemBrowserUI.CreateBtnRect(index);

    /// <summary>The folder of the panel that a view lies in.</summary>
    public static ShowDirectory? shownAbove(HaveTransformInterface view) =>
        view.getData()?.findDataInParent<UIData>().orLogNull("showDirectoryUIData", view)
            ?.showDirectory.v.data.orLogNull("showDirectory", view);

    public override void refresh()
    {
        // A panel without a folder is left as it is, with its dirty flag cleared; setting the
        // reference later wakes it again.
        if (takeDirtyData() is not { showDirectory.v: { data: { } shown } reference } panel) return;
        panel.fileAdapter.v?.showDirectory.v = reference;
        panel.btnPathAdapter.v?.showDirectory.v = reference;
        // The history buttons work on the folder's history, so they get a reference to that and
        // not to the folder.
        panel.btnBackWard.v?.directoryHistory.v = new(shown.directoryHistory.v);
        panel.btnForWard.v?.directoryHistory.v = new(shown.directoryHistory.v);
        panel.btnPaste.v?.showDirectory.v = reference;
        panel.btnRenameFile.v?.showDirectory.v = reference;
        tvFail?.sceneObject.setActive(shown.state.v == ShowDirectory.State.Fail);

        // The position in this array becomes the sibling index. The path bar and the history
        // buttons come after the list because they overlap its top, and the dialogs come last to
        // cover everything else.
        Transform?[] backToFront =
        [
            headerScrollView, Data.FindTransform(panel.fileAdapter.v), tvFail?.transform,
            Data.FindTransform(panel.btnPathAdapter.v), Data.FindTransform(panel.btnBackWard.v),
            Data.FindTransform(panel.btnForWard.v), renameFileContainer, Data.FindTransform(panel.newFolder.v),
        ];
        // A layer without a view is skipped but still uses up its index, so the others keep their
        // numbers.
        foreach (var (index, layer) in backToFront.Index()) layer?.siblingIndex = index;
    }

    public void onClickBtnShowExplorer()
    {
        // The parentheses end the null-conditional chain. Without them a missing panel or folder
        // would skip orLogNull, and nothing would be logged.
        if ((shownAbove(this)?.directory.v).orLogNull("dir", this) is { } folder)
            OpenInFileBrowser.Open(folder.fullName);
    }

    /// <summary>
    /// Only sets the state. That change wakes this view through dependsOn, and its refresh hides
    /// the failure text, as the state is no longer Fail.
    /// </summary>
    public void onClickBtnRefresh() => shownAbove(this)?.state.v = ShowDirectory.State.Load;

    /// <summary>
    /// Putting the data into the followed slot is what makes the dialog appear. When no data is
    /// bound, the right side isn't evaluated either.
    /// </summary>
    public void onClickBtnNewFolder() => data?.newFolder.v = data.newFolder.newOrOld<NewFolderUI.UIData>();

    /// <summary>
    /// At most one button takes the event, since the first match ends the search.
    /// </summary>
    public bool useShortKey(GuiEvent e) =>
        ShortKeys.click(e, KeyCode.R, btnRefresh)
        || ShortKeys.click(e, KeyCode.N, btnNewFolder)
        || ShortKeys.click(e, KeyCode.E, btnShowExplorer);

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            // This also observes the folder that showDirectory refers to. It needs no case below,
            // as refresh reads it directly.
            case UIData panel: follow([.. panel.pts]); break;
            case FileAdapter.UIData list: show(list, fileAdapterPrefab, transform, fileAdapterRect); break;
            case BtnPathAdapter.UIData path: show(path, btnPathAdapterPrefab, transform, btnPathAdapterRect); break;
            case BtnBackWardUI.UIData back: show(back, btnBackWardPrefab, transform, btnBackWardRect); break;
            case BtnForWardUI.UIData forward: show(forward, btnForWardPrefab, transform, btnForWardRect); break;
            case BtnPasteUI.UIData paste: show(paste, btnPastePrefab, btnContainer, btnPasteRect); break;
            // Given no place of its own, unlike the other children.
            case NewFolderUI.UIData dialog: show(dialog, newFolerPrefab, transform); break;
            // Goes into the row of buttons, like paste, and not directly under the panel.
            case BtnRenameFileUI.UIData rename:
                show(rename, btnRenameFilePrefab, btnContainer, btnRenameFileRect);
                break;
        }
    }

    /// <summary>
    /// Asked only about slots that aren't followed, as followed ones have already decided whether
    /// to wake the view. Of the observed folder just the state counts, so its other changes cause
    /// no redraw.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) => slot.p is ShowDirectory shown && slot == shown.state;
}

/*
 * Shows a browser as a row of delete, copy and cut buttons above a folder view. When the UIData is
 * bound, onAddCallBack follows its slots, starts a FileSystemBrowserUpdate for the browser found
 * there and makes a view for each child's data. refresh passes the browser down into the
 * children's data and puts the layers in order. Key events go through the data instead, from
 * processEvent to the children.
 */
namespace FileSystem;

/// <summary>The browser's window: a row of buttons above the folder view. It also hosts the browser's logic.</summary>
public sealed class FileSystemBrowserUI : UIBehavior<FileSystemBrowserUI.UIData>
{
    public sealed class UIData : Data, IKeyTarget
    {
        /// <summary>
        /// The constructor casts each value to the index of its slot, so a new slot needs its own
        /// value here.
        /// </summary>
        public enum Property { fileSystemBrowser, showUIData, btnDelete, btnCopy, btnCut }

        public readonly VO<ReferenceData<FileSystemBrowser>> fileSystemBrowser;
        public readonly VD<Show.UIData> showUIData;
        public readonly VD<BtnDeleteUI.UIData> btnDelete;
        public readonly VD<BtnCopyUI.UIData> btnCopy;
        public readonly VD<BtnCutUI.UIData> btnCut;

        public UIData()
        {
            fileSystemBrowser = new(this, (byte)Property.fileSystemBrowser, default);
            // Starts empty, since the kind of folder view depends on the browser; refresh fills
            // it.
            showUIData = new(this, (byte)Property.showUIData);
            btnDelete = new(this, (byte)Property.btnDelete, new());
            btnCopy = new(this, (byte)Property.btnCopy, new());
            btnCut = new(this, (byte)Property.btnCut, new());
        }

        /// <summary>
        /// The list is a new one on each call, so a caller may change it without touching the
        /// selection. Without a browser it is empty.
        /// </summary>
        public List<Entry> getSelectedFiles() =>
            [.. fileSystemBrowser.v.data.orLogNull("fileSystemBrowser")?.selection ?? []];

        /// <summary>
        /// The first child that returns true ends the search, so the row's buttons come before
        /// anything in the folder view.
        /// </summary>
        public bool processEvent(GuiEvent e) =>
            ShortKeys.offerToChild(btnDelete, nameof(btnDelete), e)
            || ShortKeys.offerToChild(btnCopy, nameof(btnCopy), e)
            || ShortKeys.offerToChild(btnCut, nameof(btnCut), e)
            || ShortKeys.offerToChild(showUIData, nameof(showUIData), e);
    }

    /// <summary>The height of every row of controls, and the width of a toolbar button.</summary>
    public const float BarHeight = 30, ButtonWidth = 80;

    static readonly UIRectTransform showUIRect = Place.inset(top: BarHeight);

    public Transform? btnActionScrollView, btnActionContainer, btnDeleteConfirmContainer;
    public Template<SingleShowUI>? singleShowPrefab;
    public Template<BtnDeleteUI>? btnDeletePrefab;
    public Template<BtnCopyUI>? btnCopyPrefab;
    public Template<BtnCutUI>? btnCutPrefab;

    /// <summary>A cell of a row of buttons, as high as the row.</summary>
    public static UIRectTransform CreateBtnRect(int index) =>
        new(Vector2.Zero, Vector2.UnitY, new(0, 0.5f), new(index * ButtonWidth, 0), new(ButtonWidth, 0));

    /// <summary>The browser of the window that a view lies in.</summary>
    public static FileSystemBrowser? browserAbove(HaveTransformInterface view) =>
        view.getData()?.findDataInParent<UIData>().orLogNull("fileSystemBrowserUIData", view)
            ?.fileSystemBrowser.v.data.orLogNull("fileSystemBrowser", view);

    /// <summary>
    /// The dirty flag is cleared before the browser is looked up. If there is none, nothing is
    /// drawn until another change wakes the view.
    /// </summary>
    public override void refresh()
    {
        if (takeDirtyData() is not { } window || browserAbove(this) is not { } browser) return;
        // Any other kind of show leaves the current folder view in place.
        if (browser.show.v.orLogNull("show", this) is SingleShow single)
        {
            var folderView = window.showUIData.newOrOld<SingleShowUI.UIData>();
            // Set before the data enters the slot, so that a view made for it finds its SingleShow
            // already there.
            folderView.singleShow.v = new(single);
            window.showUIData.v = folderView;
        }
        // The cast gives the three types a common base, whose slot takes the browser.
        foreach (var button in (BrowserButtonData?[])[window.btnDelete.v, window.btnCopy.v, window.btnCut.v])
            button?.fileSystemBrowser.v = new(browser);

        // A higher index lies further in front: the buttons at the back, then the folder view,
        // then the delete confirmation over both.
        btnActionScrollView?.siblingIndex = 0;
        UIRectTransform.SetSiblingIndex(window.showUIData.v, 1);
        btnDeleteConfirmContainer?.siblingIndex = 2;
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData window: follow([.. window.pts]); break;
            // The logic component is tied to the browser and is destroyed when that leaves the
            // window.
            case FileSystemBrowser browser: drive<FileSystemBrowserUpdate, FileSystemBrowser>(browser); break;
            case SingleShowUI.UIData folderView: show(folderView, singleShowPrefab, transform, showUIRect); break;
            // The cells are 80 wide, so the three buttons start at 0, 80 and 160.
            case BtnDeleteUI.UIData delete: show(delete, btnDeletePrefab, btnActionContainer, CreateBtnRect(0)); break;
            case BtnCopyUI.UIData copy: show(copy, btnCopyPrefab, btnActionContainer, CreateBtnRect(1)); break;
            case BtnCutUI.UIData cut: show(cut, btnCutPrefab, btnActionContainer, CreateBtnRect(2)); break;
            // Data of a newly added slot ends up here and is logged until it gets a case of its
            // own.
            default: logUnexpected(added); break;
        }
    }
}

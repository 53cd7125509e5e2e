/*
 * Fills the file list from the shown folder's entries. The follows in onAddCallBack lead from the
 * list through the sort bar and its edit buffer to the SortData, so that a change there, like one
 * in the entries, can pass dependsOn. refreshItems then filters and orders the entries into a new
 * list for the items, and leaves the order in ShowDirectory as it was.
 */
namespace FileSystem;

/// <summary>The list of the shown folder's entries, filtered and ordered by its sort bar.</summary>
public sealed class FileAdapter : ItemListAdapter<FileAdapter.UIData, FileHolder.UIData, Entry>
{
    public sealed class UIData : ItemListData<Entry, FileHolder.UIData>
    {
        public enum Property { showDirectory, sortData, holders }

        public readonly VO<ReferenceData<ShowDirectory>> showDirectory;
        public readonly VD<SortDataUI.UIData> sortData;

        public UIData() : base((byte)Property.holders)
        {
            showDirectory = new(this, (byte)Property.showDirectory, default);
            sortData = new(this, (byte)Property.sortData, new());
            if (sortData.v?.editSortData.v is not { } buffer) return;
            // The buffer gets a fresh SortData to work on, so filter and order belong to this list
            // and start anew with it.
            buffer.origin.v = new(new());
            buffer.canEdit.v = true;
            buffer.editType.v = EditType.Immediate;
        }

        public List<Entry> files => items;
    }

    public static readonly TxtLanguage txtNoFiles = new("Don't have any files", vi: "Không có file nào cả");

    static readonly UIRectTransform sortDataRect = Place.topRight(120, FileSystemBrowserUI.BarHeight);

    public Label? tvNoFiles;
    public SceneObject? noFiles;
    public Template<SortDataUI>? sortDataPrefab;

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData list: follow(list.showDirectory, list.sortData); break;
            case SortDataUI.UIData bar:
                show(bar, sortDataPrefab, transform, sortDataRect);
                follow(bar.editSortData);
                break;
            case EditData<SortData> buffer: follow(buffer.show); break;
        }
    }

    /// <summary>
    /// The first test goes by the owner of the slot, so the filter and the sort type both count
    /// without being named.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) =>
        slot.p is SortData || slot == data?.showDirectory.v.data?.files;

    protected override void onRefreshedTooEarly() => Log.error($"not initalized: {this}");

    protected override void refreshItems(UIData list)
    {
        if (list.showDirectory.v.data.orLogNull("server", this) is not { } shown) return;
        var sort = (list.sortData.v?.editSortData.v?.show.v.data).orLogNull("sortData", this);
        // An empty filter is contained in every name and lets all entries through. The match is
        // case-sensitive: "a" finds data but not DATA.
        var filter = sort?.filter.v ?? "";
        mirror([.. ordered(shown.files.vs.Where(entry => entry.name.Contains(filter)), sort?.sortType.v)]);
        noFiles?.setActive(!showsAnyItem);
    }

    /// <summary>
    /// OrderBy is stable, so equal entries keep the listing's order, subfolders first. By Kind, the
    /// files a.txt, b.png, c.txt become b.png, a.txt, c.txt. Date puts the oldest first.
    /// </summary>
    IEnumerable<Entry> ordered(IEnumerable<Entry> entries, SortData.SortType? by)
    {
        var byText = StringComparer.CurrentCulture;
        switch (by)
        {
            case SortData.SortType.Name: return entries.OrderBy(entry => entry.name, byText);
            case SortData.SortType.Kind: return entries.OrderBy(entry => entry.extension, byText);
            case SortData.SortType.Date: return entries.OrderBy(entry => entry.creationTime);
            case SortData.SortType.None or null: return entries;
            default:
                Log.error($"Unknown type: {by}; {this}");
                return entries;
        }
    }
}

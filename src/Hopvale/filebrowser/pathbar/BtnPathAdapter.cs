namespace FileSystem;

/// <summary>The folders from the root down to the shown one, as a strip of buttons.</summary>
public sealed class BtnPathAdapter : ItemListAdapter<BtnPathAdapter.UIData, BtnPathHolder.UIData, FolderEntry>
{
    public sealed class UIData : ItemListData<FolderEntry, BtnPathHolder.UIData>
    {
        public enum Property { showDirectory, holders }

        public readonly VO<ReferenceData<ShowDirectory>> showDirectory;

        public UIData() : base((byte)Property.holders) =>
            showDirectory = new(this, (byte)Property.showDirectory, default);

        public List<FolderEntry> dirs => items;
    }

    const double ScrollDelaySeconds = 0.5;

    public static readonly TxtLanguage txtNoDirs = new("Don't have any directories", vi: "Không có đường dẫn nào cả");

    bool firstInit;

    public Label? tvNoDirs;
    public SceneObject? noDirs;

    /// <summary>A hidden label in the items' type, which measures their captions.</summary>
    public Label? ruler;

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData bar: follow(bar.showDirectory); break;
            case ShowDirectory: firstInit = true; break;
        }
    }

    public IEnumerator<Wait> TaskScrollToBottom(int dirCount)
    {
        yield return Wait.seconds(ScrollDelaySeconds);

        // The user may have gone up during the wait.
        var last = Math.Min(dirCount, GetItemsCount()) - 1;
        if (last < 1) Log.error($"Don't have anything to scroll: {last}");
        else ScrollTo(last, normalizedOffsetFromViewportStart: 1, normalizedPositionOfItemPivotToUse: 1);
    }

    protected override bool dependsOn(WrapProperty slot) => slot == data?.showDirectory.v.data?.directory;

    protected override void onRefreshedTooEarly() => Log.error($"not initalized: {this}");

    protected override void refreshItems(UIData bar)
    {
        if (bar.showDirectory.v.data.orLogNull("server", this) is not { } shown) return;
        List<FolderEntry> chain = [];
        for (var folder = shown.directory.v; folder != null; folder = folder.parent) chain.Insert(0, folder);
        mirror(chain);

        // Other names need other widths, also when their number stays the same.
        Refresh();

        // An item can become the last, or cease to be, while it keeps its folder.
        foreach (var holder in bar.holders.vs) holder.findCallBack<BtnPathHolder>()?.makeDirty();
        noDirs?.setActive(!showsAnyItem);
        if (firstInit) runRoutine(TaskScrollToBottom(chain.Count));
        firstInit = false;
    }

    /// <summary>Every item has the width of its label before it is shown, so that a scroll lands exactly.</summary>
    protected override void CollectItemsSizes(ItemCountChangeMode mode, int count, int index, ItemsDescriptor items)
    {
        base.CollectItemsSizes(mode, count, index, items);
        if (ruler == null) return;
        items.BeginChangingItemsSizes(0);

        // While items are being removed, the shown list still holds the folders that go.
        foreach (var (position, folder) in Parameters.dirs.Take(items.itemsCount).Index())
        {
            ruler.text = BtnPathHolder.captionOf(folder);
            items[position] = ruler.preferredWidth;
        }
        items.EndChangingItemsSizes();
    }
}

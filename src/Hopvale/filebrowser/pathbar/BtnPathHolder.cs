/*
 * Draws one folder of the path bar and, on a click, makes it the shown folder, which
 * ShowDirectoryUpdate answers with a new listing. The look depends on the item's place among the
 * others, so BtnPathAdapter marks its holders dirty whenever it refreshes the path.
 */
namespace FileSystem;

/// <summary>One folder of the path bar. A click shows that folder.</summary>
public sealed class BtnPathHolder : RolvexHolderBehavior<BtnPathHolder.UIData>, IShortKeys
{
    public sealed class UIData : ItemHolder<FolderEntry>, IKeyTarget
    {
        public enum Property { dir }

        public readonly VO<FolderEntry?> dir;

        public UIData() => dir = new(this, (byte)Property.dir, null);

        public override FolderEntry? item { get => dir.v; set => dir.v = value; }

        public bool processEvent(GuiEvent e) => ShortKeys.offerToView(this, e);
    }

    const int MaxNameLength = 19;

    public static readonly Color BoldColor = Color.hex(0x0B0000);
    public static readonly Color NormalColor = Color.hex(0x323232);

    public Label? tvPath;
    public Button? btnPath;

    /// <summary>
    /// The adapter measures this same text to set an item's width, so the label must show nothing
    /// else. A name of 19 characters stays whole; one of 20 loses its last and gets two dots.
    /// </summary>
    public static string captionOf(FolderEntry folder) => folder.name.Length switch
    {
        0 => "       >",
        > MaxNameLength => $"  {folder.name[..MaxNameLength]}..  >",
        _ => $"  {folder.name}  >",
    };

    public override void refresh()
    {
        base.refresh();
        if (takeDirtyData() is not { dir.v: { } folder } item || tvPath == null) return;
        var bar = item.findDataInParent<BtnPathAdapter.UIData>()?.findCallBack<BtnPathAdapter>();
        // Of three items, the one at index 2 is the last, as 2 + 1 = 3. Without an adapter the
        // count is null and the item counts as not last.
        var isLast = item.ItemIndex + 1 == bar?.GetItemsCount();
        tvPath.text = captionOf(folder);
        (tvPath.color, tvPath.weight) = isLast ? (BoldColor, FontWeight.Black) : (NormalColor, FontWeight.Regular);
    }

    public void onClickBtnPath()
    {
        if (data?.dir.v.orLogNull("dir", this) is { } folder) ShowDirectoryUI.shownAbove(this)?.directory.v = folder;
    }

    public bool useShortKey(GuiEvent e) => ShortKeys.click(e, KeyCode.KeypadEnter, btnPath);
}

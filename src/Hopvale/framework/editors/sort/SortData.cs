/// <summary>How a list of named items is filtered and ordered.</summary>
public sealed class SortData : Data
{
    public enum Property { filter, sortType }

    public enum SortType { None, Name, Kind, Date }

    static readonly TxtLanguage txtNone = new("None", vi: "Không");
    static readonly TxtLanguage txtName = new("Name", vi: "Tên");
    static readonly TxtLanguage txtKind = new("Kind", vi: "Loại");
    static readonly TxtLanguage txtDate = new("Time", vi: "Giờ");

    public readonly VO<string> filter;
    public readonly VO<SortType> sortType;

    public SortData()
    {
        filter = new(this, (byte)Property.filter, "");
        sortType = new(this, (byte)Property.sortType, SortType.None);
    }

    /// <summary>The names of the sort types in the player's language, in the order of their values.</summary>
    public static List<string> getSortTypeList() => [txtNone.get(), txtName.get(), txtKind.get(), txtDate.get()];

    public void reset() => (filter.v, sortType.v) = ("", SortType.None);
}

using System.Diagnostics.CodeAnalysis;

/// <summary>Operations on whole data objects: copy, clone, compare, and watching an ancestor.</summary>
public static partial class DataUtils
{
    public enum ServerState { Offline, Connect, Disconnect }

    /// <summary>
    /// Copies slot by slot into an object of exactly the same class. Owned children are updated or cloned; every
    /// other value is shared. With <paramref name="allowNames"/>, only the slots of those numbers are copied.
    /// </summary>
    public static void copyData(Data? copyData, Data? originData, List<byte>? allowNames = null) =>
        copySlots(copyData, originData, allowNames, copyListed: true);

    public static void copyDataExcept(Data? copyData, Data? originData, List<byte> exceptNames) =>
        copySlots(copyData, originData, exceptNames, copyListed: false);

    /// <summary>An unowned deep copy with the same identity.</summary>
    [return: NotNullIfNotNull(nameof(originData))]
    public static T? cloneData<T>(T? originData, List<byte>? allowNames = null) where T : Data
    {
        if (originData == null) return null;
        var clone = (T)construct(originData.GetType());
        clone.uid = originData.uid;
        copyData(clone, originData, allowNames);
        return clone;
    }

    /// <summary>Compares classes and contents, not identities. An absent object differs from nothing.</summary>
    public static bool IsDifferent(Data? A, Data? B)
    {
        if (A == null || B == null || A == B) return false;
        return A.GetType() != B.GetType()
            || A.pts.Any(slot => WrapProperty.isDifferent(slot, B.findProperty(slot.n)));
    }

    /// <summary>
    /// Registers on the nearest <typeparamref name="T"/> at or above <paramref name="data"/>, and leaves the one that
    /// <paramref name="thisParent"/> remembered. Nothing changes when there is none.
    /// </summary>
    public static T? addParentCallBack<T>(Data? data, ValueChangeCallBack callBack, ref T? thisParent) where T : Data
    {
        if (data?.findDataInParent<T>() is not { } parent) return null;
        if (parent != thisParent)
        {
            thisParent?.removeCallBack(callBack);
            thisParent = parent;
        }
        parent.addCallBack(callBack);
        return parent;
    }

    public static void removeParentCallBack<T>(Data? data, ValueChangeCallBack callBack, ref T? thisParent)
        where T : Data
    {
        thisParent?.removeCallBack(callBack);
        thisParent = null;
    }

    /// <summary>Whether two objects stand for the same child, so that a copy updates one from the other.</summary>
    internal static bool isSameChild(Data? a, Data? b) =>
        a != null && b != null && a.uid == b.uid && a.GetType() == b.GetType();

    // The activator answers null only for a nullable value type.
    internal static Data construct(Type dataClass) => (Data)Activator.CreateInstance(dataClass)!;

    static void copySlots(Data? target, Data? origin, List<byte>? names, bool copyListed)
    {
        if (target == null || origin == null || target == origin || target.GetType() != origin.GetType()) return;
        foreach (var (mine, theirs) in target.pts.Zip(origin.pts))
        {
            if (names != null && names.Contains(mine.n) != copyListed) continue;
            mine.setIndex(theirs.getIndex());
            mine.copyWrapProperty(theirs);
        }
    }
}

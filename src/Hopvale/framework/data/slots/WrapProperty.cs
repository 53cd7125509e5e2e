using static System.FormattableString;

/// <summary>A numbered slot of a data object. Seen through this base, every slot is a collection of values.</summary>
public abstract partial class WrapProperty
{
    public enum Type { List, Value }

    /// <summary>The data object that this slot belongs to.</summary>
    public readonly Data p;

    /// <summary>The slot's number: its value in the owner's <c>Property</c> enumeration.</summary>
    public readonly byte n;

    public readonly byte ni = 1;
    public readonly byte nh = 1;

    protected WrapProperty(Data parent, byte name)
    {
        p = parent;
        n = name;
        parent.pts.Add(this);
    }

    /// <summary>Whether the values are children of the owner, rather than plain values or references.</summary>
    internal virtual bool ownsChildren => false;

    public abstract Type getType();

    public object? getValue() => getValue(0);

    /// <summary>The value at a position, or null when there is no such position.</summary>
    public abstract object? getValue(int index);

    public abstract int getValueCount();

    public abstract System.Type getValueType();

    public abstract void clear();

    public abstract void addValue(object? value, bool needOrder = false);

    public abstract void insertValue(object? value, int index);

    public abstract void removeValue(object? value);

    public abstract void removeAt(int index);

    /// <summary>Takes over the content of a slot of the same kind and element type; ignores any other.</summary>
    public abstract void copyWrapProperty(WrapProperty? otherWrapProperty);

    /// <summary>The identity counter of a slot that owns children; 0 for the others.</summary>
    public virtual uint getIndex() => 0;

    public virtual void setIndex(uint i) { }

    /// <summary>Registers an observer on every child or referenced object that the slot holds.</summary>
    public abstract void allAddCallBack(ValueChangeCallBack callBack);

    public abstract void allRemoveCallBack(ValueChangeCallBack callBack);

    /// <summary>True for a slot without an owner, whose changes an observer must ignore.</summary>
    public static bool checkError(WrapProperty wrapProperty) => wrapProperty.p is null;

    /// <summary>Makes a value list equal to another list, with the smallest batch of edits.</summary>
    public static void refresh<T>(LO<T>? listProperty, IReadOnlyList<T>? syncList)
    {
        if (listProperty == null || syncList == null) Log.error("IdentityUtils null error");
        else listProperty.copyList(syncList);
    }

    /// <summary>Compares plain values by equality and children by content.</summary>
    public static bool isDifferent(WrapProperty? wrapProperty1, WrapProperty? wrapProperty2)
    {
        if (wrapProperty1 == wrapProperty2) return false;
        if (wrapProperty1 == null || wrapProperty2 == null) return true;
        var count = wrapProperty1.getValueCount();
        if (wrapProperty1.getType() != wrapProperty2.getType() || count != wrapProperty2.getValueCount()) return true;
        return Enumerable.Range(0, count).Any(k => (wrapProperty1.getValue(k), wrapProperty2.getValue(k)) switch
        {
            (Data a, Data b) => DataUtils.IsDifferent(a, b),
            var (a, b) => !Equals(a, b),
        });
    }

    protected static string describe(object? value) => value switch
    {
        Vector2 v => Invariant($"({v.X:F1}, {v.Y:F1})"),
        Vector3 v => Invariant($"({v.X:F1}, {v.Y:F1}, {v.Z:F1})"),
        Quaternion q => Invariant($"({q.X:F1}, {q.Y:F1}, {q.Z:F1}, {q.W:F1})"),
        _ => Invariant($"{value}"),
    };
}

/// <summary>
/// A piece of observable state. It keeps its state in numbered slots and is owned by at most one slot of another
/// data object, which makes a tree. Two data objects are equal only when they are the same object.
/// </summary>
public abstract partial class Data : AddCallBackInterface
{
    public const uint UNKNOWN_ID = uint.MaxValue;

    public struct NeedRequest
    {
        public bool canRequest;
        public bool needIdentity;
    }

    /// <summary>Tells this object from the others of its slot. Its maker takes it from the slot's makeId.</summary>
    public uint uid;

    /// <summary>The owning slot. Only the slots that own children set and clear it.</summary>
    public WrapProperty? p;

    /// <summary>This object's own slots, in the order of their construction.</summary>
    public readonly List<WrapProperty> pts = [];

    public bool isRoot;

    /// <summary>The number of the owning slot, or 0 when there is none.</summary>
    public byte propertyName => p?.n ?? 0;

    public Data? getDataParent() => p?.p;

    /// <summary>Appends the ancestors, nearest first.</summary>
    public void getParentList(List<Data> parentList)
    {
        for (var parent = getDataParent(); parent != null; parent = parent.getDataParent()) parentList.Add(parent);
    }

    /// <summary>This object when it is a <typeparamref name="T"/>, else the nearest ancestor that is.</summary>
    public T? findDataInParent<T>() where T : class
    {
        for (var data = this; data != null; data = data.getDataParent())
            if (data is T found) return found;
        return null;
    }

    public bool isHaveRoot() => getDataParent()?.isHaveRoot() ?? isRoot;

    /// <summary>Finds a slot by its number, which need not be its position.</summary>
    public WrapProperty? findProperty(byte propertyName)
    {
        foreach (var slot in pts)
            if (slot.n == propertyName) return slot;
        return null;
    }

    public bool isCorrectType<T>() => this is T;

    public virtual bool isHaveIdentityPrefab() => true;

    public NeedRequest isNeedRequestServerByNetworkIdentity() => default;

    /// <summary>Whether a class is or derives from another, which may be an open generic definition.</summary>
    public static bool IsSubclassOfRawGeneric(Type generic, Type? toCheck)
    {
        for (; toCheck != null && toCheck != typeof(object); toCheck = toCheck.BaseType)
            if (generic == (toCheck.IsGenericType ? toCheck.GetGenericTypeDefinition() : toCheck)) return true;
        return false;
    }

    public string getListWrapPropertyString() => string.Concat(pts.Select(slot => $"{{{slot}}}"));

    public override string ToString() => $"{GetType()}-{uid}";
}

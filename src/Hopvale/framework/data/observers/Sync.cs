/// <summary>A change record: one thing that has happened to a slot.</summary>
public abstract partial class Sync
{
    /// <summary>The numbers are the type codes of the binary form.</summary>
    public enum Type { Set, Add, Remove }

    /// <summary>The position of the first value concerned; always 0 for a value slot.</summary>
    public int index;

    public abstract Type getType();
}

/// <summary>A change record of a slot that holds values of type <typeparamref name="T"/>.</summary>
public abstract partial class Sync<T> : Sync;

/// <summary>A run of values was replaced, each of <see cref="olds"/> by its match in <see cref="news"/>.</summary>
public sealed partial class SyncSet<T> : Sync<T>
{
    // Value slots make records every frame and few observers read them, so the lists are made on demand.
    readonly (T before, T after)? single;

    public SyncSet() { }

    internal SyncSet(T before, T after) => single = (before, after);

    public List<T> olds { get => field ??= single is { } pair ? [pair.before] : []; set; }

    public List<T> news { get => field ??= single is { } pair ? [pair.after] : []; set; }

    public override Type getType() => Type.Set;
}

public sealed partial class SyncAdd<T> : Sync<T>
{
    public List<T> values = [];

    public override Type getType() => Type.Add;
}

public sealed partial class SyncRemove<T> : Sync<T>
{
    public List<T> values = [];

    public override Type getType() => Type.Remove;
}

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
public abstract partial class Sync<T> : Sync
{
    /// <summary>The record's lists of values, in the order of its binary form.</summary>
    private protected abstract List<T>[] lists { get; }

    /// <summary>An empty record of a kind, or null when the code names no kind.</summary>
    internal static Sync<T>? create(Type type) => type switch
    {
        Type.Set => new SyncSet<T>(),
        Type.Add => new SyncAdd<T>(),
        Type.Remove => new SyncRemove<T>(),
        _ => null,
    };

    /// <summary>The same record with every value converted.</summary>
    internal abstract Sync<T> map(Converter<T, T> convert);
}

/// <summary>A run of values was replaced, each of <see cref="olds"/> by its match in <see cref="news"/>.</summary>
public sealed class SyncSet<T> : Sync<T>
{
    // Value slots make records every frame and few observers read them, so the lists are made on demand.
    readonly (T before, T after)? single;

    public SyncSet() { }

    internal SyncSet(T before, T after) => single = (before, after);

    public List<T> olds { get => field ??= single is { } pair ? [pair.before] : []; set; }

    public List<T> news { get => field ??= single is { } pair ? [pair.after] : []; set; }

    private protected override List<T>[] lists => [olds, news];

    public override Type getType() => Type.Set;

    internal override Sync<T> map(Converter<T, T> convert) =>
        new SyncSet<T> { index = index, olds = olds.ConvertAll(convert), news = news.ConvertAll(convert) };
}

public sealed class SyncAdd<T> : Sync<T>
{
    public List<T> values = [];

    private protected override List<T>[] lists => [values];

    public override Type getType() => Type.Add;

    internal override Sync<T> map(Converter<T, T> convert) =>
        new SyncAdd<T> { index = index, values = values.ConvertAll(convert) };
}

public sealed class SyncRemove<T> : Sync<T>
{
    public List<T> values = [];

    private protected override List<T>[] lists => [values];

    public override Type getType() => Type.Remove;

    internal override Sync<T> map(Converter<T, T> convert) =>
        new SyncRemove<T> { index = index, values = values.ConvertAll(convert) };
}

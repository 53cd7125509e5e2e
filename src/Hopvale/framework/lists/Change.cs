/// <summary>A request to edit a list slot. A request that does not fit the list is skipped.</summary>
public abstract class Change
{
    public enum Type { Set, Add, Remove }

    /// <summary>The position of the first item concerned.</summary>
    public int index;

    public abstract Type getType();
}

/// <summary>A request to edit a list of <typeparamref name="T"/>.</summary>
public abstract class Change<T> : Change;

/// <summary>Overwrites a run of items. It never lengthens the list.</summary>
public sealed class ChangeSet<T> : Change<T>
{
    public List<T> values = [];

    public override Type getType() => Type.Set;
}

public sealed class ChangeAdd<T> : Change<T>
{
    public List<T> values = [];

    public override Type getType() => Type.Add;
}

public sealed class ChangeRemove<T> : Change<T>
{
    public int number;

    public override Type getType() => Type.Remove;
}

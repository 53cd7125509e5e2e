/// <summary>A row that shows one <typeparamref name="TItem"/>.</summary>
public abstract class ItemHolder<TItem> : BaseItemViewsHolder where TItem : class
{
    public abstract TItem? item { get; set; }

    public void updateView(List<TItem> items) => item = items.ElementAtOrDefault(ItemIndex);
}

/// <summary>
/// Serves a list twice: as its bound data, which owns the rows, and as its parameters, which hold the items.
/// </summary>
public abstract class ItemListData<TItem, THolder> : BaseParams where TItem : class where THolder : ItemHolder<TItem>
{
    public readonly LD<THolder> holders;

    /// <summary>Not a slot, and so not observed.</summary>
    public readonly List<TItem> items = [];

    protected ItemListData(byte holdersNumber = 0) => holders = new(this, holdersNumber);

    public void reset() => items.Clear();
}

/// <summary>A recycling list that shows a list of items, a row from one template for each.</summary>
public abstract class ItemListAdapter<TData, THolder, TItem> : Rolvex<TData, THolder>
    where TData : ItemListData<TItem, THolder>, new() where THolder : ItemHolder<TItem>, new() where TItem : class
{
    public Template? holderPrefab;

    protected bool showsAnyItem => data?.holders.vs.Exists(holder => holder.isShown && holder.item != null) == true;

    /// <summary>Stays dirty until the list has started.</summary>
    public sealed override void refresh()
    {
        if (!Initialized) onRefreshedTooEarly();
        else if (takeDirtyData() is { } list) refreshItems(list);
    }

    protected virtual void onRefreshedTooEarly() { }

    protected abstract void refreshItems(TData list);

    /// <summary>Makes the rows show these items, touching only the entries that differ.</summary>
    protected void mirror(IReadOnlyList<TItem> wanted)
    {
        var items = Parameters.items;
        var shared = Math.Min(items.Count, wanted.Count);
        for (var i = 0; i < shared; i++) items[i] = wanted[i];

        // Every holder, not the first with an index: a parked one keeps the index of a row that another now shows.
        foreach (var holder in data?.holders.vs ?? []) holder.updateView(items);

        // The list is told of a removal before the entries go, and of an addition after they came.
        if (items.Count > shared)
        {
            var surplus = items.Count - shared;
            RemoveItems(shared, surplus);
            items.RemoveRange(shared, surplus);
        }
        else if (wanted.Count > shared)
        {
            items.AddRange(wanted.Skip(shared));
            InsertItems(shared, wanted.Count - shared);
        }
    }

    protected override THolder CreateViewsHolder(int itemIndex)
    {
        var holder = new THolder();
        if (data?.holders is { } holders)
        {
            foreach (var dropped in holders.vs.FindAll(other => other.root?.sceneObject.isAlive == false))
                holders.remove(dropped);
            holder.uid = holders.makeId();
            holders.add(holder);
        }
        if (holderPrefab != null) holder.Init(holderPrefab, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(THolder newOrRecycled) => newOrRecycled.updateView(Parameters.items);
}

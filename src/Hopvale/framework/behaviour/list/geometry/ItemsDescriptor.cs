/// <summary>
/// How many items a list has and how long each is. Only sizes that were set take up room. They are kept by view index,
/// which differs from an item's real index only once a looping list has rotated.
/// </summary>
public sealed class ItemsDescriptor(float defaultSize)
{
    // Three lists in step: the view indices that have a size of their own, ascending; those sizes; and the sum of
    // all sizes up to and including each.
    readonly List<int> _Keys = [];
    readonly List<float> _Sizes = [];
    readonly List<double> _SizesCumulative = [];

    float _DefaultSize = defaultSize;

    /// <summary>While sizes are being changed, the only index that may come next.</summary>
    int? nextInBatch;

    public float itemsConstantTransversalSize;
    public double cumulatedSizesOfAllItemsPlusSpacing;

    /// <summary>The real index of the item at view index 0; −1 for an empty list.</summary>
    public int realIndexOfFirstItemInView;

    public int maxVisibleItemsSeenSinceLastScrollViewSizeChange, destroyedItemsSinceLastScrollViewSizeChange;

    public int itemsCount { get; private set; }

    public double CumulatedSizeOfAllItems => GetItemSizeCumulative(itemsCount - 1);

    public float this[int viewIndex]
    {
        get => _Keys.BinarySearch(viewIndex) is >= 0 and var found ? _Sizes[found] : _DefaultSize;
        set
        {
            if (nextInBatch == null) throw new InvalidOperationException("Call BeginChangingItemsSizes() before");
            if (nextInBatch != viewIndex)
                throw new InvalidOperationException(
                    "Sizes can only be changed for items one by one, one after another" +
                    "(e.g. 3,4,5,6,7..), starting with the one passed to BeginChangingItemsSizes(int)!");
            nextInBatch++;
            var at = _Keys.BinarySearch(viewIndex);
            if (at >= 0) _Sizes[at] = value;
            else
            {
                _Keys.Insert(~at, viewIndex);
                _Sizes.Insert(~at, value);
                _SizesCumulative.Insert(~at, 0);
            }
        }
    }

    /// <summary>The sum of the sizes from view index 0 through this one, without spacing.</summary>
    public double GetItemSizeCumulative(int viewIndex)
    {
        var found = _Keys.BinarySearch(viewIndex);
        var before = found >= 0 ? found : ~found - 1;
        return before < 0
            ? (double)_DefaultSize * (viewIndex + 1)
            : _SizesCumulative[before] + (double)_DefaultSize * (viewIndex - _Keys[before]);
    }

    public void BeginChangingItemsSizes(int firstViewIndex)
    {
        if (nextInBatch != null) throw new InvalidOperationException("Call EndChangingItemsSizes() when done doing it");
        nextInBatch = firstViewIndex;
    }

    public void EndChangingItemsSizes()
    {
        nextInBatch = null;
        sumUp();
    }

    public void ReinitializeSizes(ItemCountChangeMode mode, int count, int indexIfInsertingOrRemoving = -1,
        float? newDefaultSize = null)
    {
        if (mode == ItemCountChangeMode.RESET)
        {
            (itemsCount, _DefaultSize) = (count, newDefaultSize ?? _DefaultSize);
            moveKeys(_ => null);
            return;
        }

        var index = indexIfInsertingOrRemoving;
        if (newDefaultSize is { } size && size != _DefaultSize)
            throw new InvalidOperationException("Cannot preserve old sizes if the newDefaultSize is different!");
        if (index < 0 || index > itemsCount)
            throw new ArgumentOutOfRangeException(nameof(indexIfInsertingOrRemoving),
                $"Should be positive and less than itemsCount={itemsCount}");
        if (count < 0) throw new ArgumentOutOfRangeException(nameof(count), "Cannot be negative!");
        if (mode == ItemCountChangeMode.REMOVE && index + count > itemsCount)
            throw new ArgumentOutOfRangeException("RemoveItems: index + count",
                $"Should be positive and less than- or or equal to itemsCount={itemsCount}");

        var shift = mode == ItemCountChangeMode.INSERT ? count : -count;
        itemsCount += shift;
        moveKeys(key => key < index ? key : key + shift >= index ? key + shift : null);
    }

    public int GetItemRealIndexFromViewIndex(int viewIndex) =>
        itemsCount == 0 ? 0 : (realIndexOfFirstItemInView + viewIndex) % itemsCount;

    public int GetItemViewIndexFromRealIndex(int realIndex) =>
        itemsCount == 0 ? 0 : (itemsCount + realIndex - realIndexOfFirstItemInView) % itemsCount;

    /// <summary>Makes another item the first in view order. Every size stays with its item.</summary>
    public void RotateItemsSizesOnScrollViewLooped(int newRealIndexOfFirstItemInView)
    {
        var shift = realIndexOfFirstItemInView - newRealIndexOfFirstItemInView + itemsCount;
        realIndexOfFirstItemInView = newRealIndexOfFirstItemInView;
        moveKeys(key => (key + shift) % itemsCount);
    }

    /// <param name="newKey">None drops the size.</param>
    void moveKeys(Func<int, int?> newKey)
    {
        var moved = _Keys.Select(newKey).Zip(_Sizes).OrderBy(entry => entry.First).ToList();
        _Keys.Clear();
        _Sizes.Clear();
        foreach (var (key, size) in moved)
        {
            if (key == null) continue;
            _Keys.Add(key.Value);
            _Sizes.Add(size);
        }
        sumUp();
    }

    void sumUp()
    {
        _SizesCumulative.Clear();
        var (sum, previous) = (0.0, -1);
        foreach (var (key, size) in _Keys.Zip(_Sizes))
        {
            sum += (double)_DefaultSize * (key - previous - 1) + size;
            _SizesCumulative.Add(sum);
            previous = key;
        }
    }
}

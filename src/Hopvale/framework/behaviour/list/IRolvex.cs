public enum ItemCountChangeMode { RESET, INSERT, REMOVE }

/// <summary>
/// Scrolling as a scroll view counts it: 1 is the top of a vertical list, and the right of a horizontal one.
/// </summary>
public interface IScrollViewProxy
{
    event Action<float>? ScrollPositionChanged;

    void SetNormalizedPosition(float normalizedPosition);
    float GetNormalizedPosition();
    float GetContentSize();
}

/// <summary>A recycling list, whatever its items are.</summary>
public interface IRolvex : IScrollViewProxy
{
    /// <summary>Gets the item count before a change, and the count that the change was called with.</summary>
    event Action<int, int>? ItemsRefreshed;

    bool Initialized { get; }
    BaseParams BaseParameters { get; }
    Component AsComponent { get; }
    double ContentVirtualSizeToViewportRatio { get; }
    double ContentVirtualInsetFromViewportStart { get; }
    double ContentVirtualInsetFromViewportEnd { get; }
    int VisibleItemsCount { get; }
    int RecyclableItemsCount { get; }

    void ChangeItemsCount(ItemCountChangeMode mode, int count, int indexIfInsertingOrRemoving = -1,
        bool contentPanelEndEdgeStationary = false, bool keepVelocity = false);

    void SetVirtualAbstractNormalizedScrollPosition(double pos, bool computeVisibilityNow);
    int GetItemsCount();
    void ScrollTo(int itemIndex, float normalizedOffsetFromViewportStart = 0,
        float normalizedPositionOfItemPivotToUse = 0);

    bool SmoothScrollTo(int itemIndex, float duration, float normalizedOffsetFromViewportStart = 0,
        float normalizedPositionOfItemPivotToUse = 0, Func<float, bool>? onProgress = null,
        bool overrideCurrentScrollingAnimation = false);

    AbstractViewsHolder? GetViewsHolderOfClosestItemToViewportPoint(float viewportPoint01, float itemPoint01,
        out float distance);

    float RequestChangeItemSizeAndUpdateLayout(int itemIndex, float requestedSize, bool itemEndEdgeStationary = false,
        bool computeVisibility = true);
}

/// <summary>An optional companion that settles a list on an item once it comes to rest.</summary>
public interface IRolvexSnapper
{
    IRolvex Adapter { set; }

    void CancelSnappingIfInProgress();
    void StartSnappingIfNeeded();
}

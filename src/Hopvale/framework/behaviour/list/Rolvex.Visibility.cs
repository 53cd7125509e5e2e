// Which items have a view, and the bin in which the other views wait.
public abstract partial class Rolvex<TParams, TItemViewsHolder>
{
    /// <summary>In view order, without gaps.</summary>
    protected readonly List<TItemViewsHolder> _VisibleItems = [];

    /// <summary>
    /// Between releaseVisibleItems and tidyBin this also holds views that are still active on the
    /// screen; showItem may take them back before tidyBin switches the rest off.
    /// </summary>
    protected readonly List<TItemViewsHolder> _RecyclableItems = [];

    /// <summary>
    /// Kept so that one more pass runs after the amount drops to 0, which sets the scales back to
    /// 1.
    /// </summary>
    float _PrevGalleryEffectAmount;

    public int VisibleItemsCount => _VisibleItems.Count;
    public int RecyclableItemsCount => _RecyclableItems.Count;

    public TItemViewsHolder? GetItemViewsHolder(int visibleIndex) => _VisibleItems.ElementAtOrDefault(visibleIndex);

    public TItemViewsHolder? GetItemViewsHolderIfVisible(int itemIndex) =>
        _VisibleItems.Find(holder => holder.ItemIndex == itemIndex);

    public TItemViewsHolder? GetItemViewsHolderIfVisible(RectTransform root) =>
        _VisibleItems.Find(holder => holder.root == root);

    public double GetItemVirtualInsetFromParentStart(int itemIndex) =>
        geometry.GetItemVirtualInsetFromParentStartUsingItemIndexInView(
            _ItemsDesc.GetItemViewIndexFromRealIndex(itemIndex));

    /// <param name="distance">From the viewport's point to the item's, positive towards the end.</param>
    public virtual AbstractViewsHolder? GetViewsHolderOfClosestItemToViewportPoint(float viewportPoint01,
        float itemPoint01, out float distance)
    {
        var closest = _VisibleItems.MinBy(holder => Math.Abs(distanceOf(holder, viewportPoint01, itemPoint01)));
        distance = closest == null ? float.MaxValue : distanceOf(closest, viewportPoint01, itemPoint01);
        return closest;
    }

    /// <summary>
    /// takeFromBin takes the first parked holder accepted here. An override that refuses one makes
    /// it try the next, and in the end a new holder is created.
    /// </summary>
    protected virtual bool IsRecyclable(TItemViewsHolder holder, int newItemIndex, float size) => true;

    protected virtual bool ShouldDestroyRecyclableItem(TItemViewsHolder holder, bool isInExcess) => isInExcess;

    /// <param name="newItemIndex">−1 when the holder is only being parked.</param>
    protected virtual void OnBeforeRecycleOrDisableViewsHolder(TItemViewsHolder holder, int newItemIndex) { }

    protected virtual void ClearCachedRecyclableItems() => destroyAll(_RecyclableItems);

    protected virtual void ClearVisibleItems() => destroyAll(_VisibleItems);

    /// <summary>
    /// Without a set capacity the limit grows as needed: with at most 8 views seen and none
    /// destroyed it is 9, so 8 visible and 2 parked are one too many. Destroying that one raises
    /// the limit to 10, so a list that keeps needing it does not destroy and create in turn.
    /// </summary>
    protected int GetMaxNumObjectsToKeepInMemory() => Parameters.recycleBinCapacity > 0
        ? _VisibleItems.Count + Parameters.recycleBinCapacity
        : _ItemsDesc.maxVisibleItemsSeenSinceLastScrollViewSizeChange +
            _ItemsDesc.destroyedItemsSinceLastScrollViewSizeChange + 1;

    protected int GetNumExcessObjects() => _RecyclableItems.Count < 2
        ? 0
        : Math.Max(_VisibleItems.Count + _RecyclableItems.Count - GetMaxNumObjectsToKeepInMemory(), 0);

    static void destroyAll(List<TItemViewsHolder> holders)
    {
        foreach (var holder in holders) holder.destroyView();
        holders.Clear();
    }

    /// <param name="hasRearranged">
    /// The list itself has moved or resized its content, so every item is placed again.
    /// </param>
    void ComputeVisibilityForCurrentPosition(bool hasRearranged)
    {
        var delta = ContentVirtualInsetFromViewportStart - geometry.lastProcessedCTVirtualInsetFromParentStart;
        if (delta == 0 && !hasRearranged) return;

        // Looping comes first, because it renumbers the views and moves the content, and the steps
        // below work from both.
        var hasLooped = Parameters.loopItems && loopIfAtAnEnd(isGoingForward: delta <= 0);
        // Sliding the panel changes the real insets of items whose virtual place is the same, so
        // the views already shown must be placed again.
        if (geometry.keepPanelUnderViewport() | hasLooped | hasRearranged)
            geometry.CorrectPositions(_VisibleItems, hasRearranged);
        ComputeVisibility();
        geometry.UpdateLastProcessedCTVirtualInsetFromParentStart();
        ScrollPositionChanged?.Invoke(GetNormalizedPosition());
    }

    /// <summary>
    /// Once the last item is in view, the items that have been passed are moved round to follow it; and the other way.
    /// </summary>
    bool loopIfAtAnEnd(bool isGoingForward)
    {
        var (count, (first, last)) = (_ItemsDesc.itemsCount, geometry.visibleRange());
        // Goes on only when exactly one end of the list is in view and the movement is towards it.
        // With both ends in view there is nothing to bring round.
        if (last < first || (first == 0) == (last == count - 1) || isGoingForward != (last == count - 1)) return false;

        var firstItem = _ItemsDesc.GetItemRealIndexFromViewIndex(first);
        var onScreen = ContentVirtualInsetFromViewportStart + GetItemVirtualInsetFromParentStart(firstItem);
        // With 10 items of 100, no spacing and a viewport of 350, an inset of −650 shows views 6
        // to 9. Going forward, item 6 becomes view 0 and items 0 to 5 follow item 9. Item 6 stood
        // at −50 on the screen, so the inset then becomes −50 and nothing seems to move. Going
        // back, the visible items become the last ones instead.
        rotateTo(isGoingForward ? firstItem : _ItemsDesc.GetItemRealIndexFromViewIndex(last + 1));
        geometry.SetContentVirtualInsetFromViewportStart(onScreen - GetItemVirtualInsetFromParentStart(firstItem));
        return true;
    }

    void rotateTo(int firstItem)
    {
        // The visible holders carry view indices of the old order, so they are released, and the
        // caller has to run a visibility pass to fill the viewport again.
        _ItemsDesc.RotateItemsSizesOnScrollViewLooped(firstItem);
        releaseVisibleItems();
    }

    void releaseVisibleItems()
    {
        _RecyclableItems.AddRange(_VisibleItems);
        _VisibleItems.Clear();
    }

    void ComputeVisibility()
    {
        var (first, last) = geometry.visibleRange();
        for (var i = _VisibleItems.Count - 1; i >= 0; i--)
        {
            if (_VisibleItems[i].itemIndexInView >= first && _VisibleItems[i].itemIndexInView <= last) continue;
            _RecyclableItems.Add(_VisibleItems[i]);
            _VisibleItems.RemoveAt(i);
        }
        // The holders left are an unbroken run in view order, so slot index - first either has the
        // right item or is where it goes. For a range of 3 to 6 with 4 and 5 kept, 3 is inserted
        // in front, 4 and 5 match, and 6 is appended.
        for (var index = first; index <= last; index++)
            if (index - first == _VisibleItems.Count || _VisibleItems[index - first].itemIndexInView != index)
                _VisibleItems.Insert(index - first, showItem(index));

        _ItemsDesc.maxVisibleItemsSeenSinceLastScrollViewSizeChange =
            Math.Max(_ItemsDesc.maxVisibleItemsSeenSinceLastScrollViewSizeChange, _VisibleItems.Count);
        tidyBin();
    }

    TItemViewsHolder showItem(int viewIndex)
    {
        var itemIndex = _ItemsDesc.GetItemRealIndexFromViewIndex(viewIndex);
        var holder = takeFromBin(itemIndex, _ItemsDesc[viewIndex]) ?? CreateViewsHolder(itemIndex);
        (holder.ItemIndex, holder.itemIndexInView) = (itemIndex, viewIndex);
        holder.root?.setParent(Parameters.content);
        // Both indices must be set by now, since a subclass finds the item by ItemIndex. The view
        // is filled before it is activated.
        UpdateViewsHolder(holder);
        if (holder.root is not { } root) return holder;
        root.sceneObject.setActive(true);
        root.anchorMin = root.anchorMax = InternalState.constantAnchorPosForAllItems;
        geometry.place(holder, alsoAcross: true);

        // The view may measure just as it did last time, while the list has forgotten that size.
        holder.MarkForRebuild();
        return holder;
    }

    TItemViewsHolder? takeFromBin(int itemIndex, float size)
    {
        foreach (var holder in _RecyclableItems)
        {
            if (!IsRecyclable(holder, itemIndex, size)) continue;
            OnBeforeRecycleOrDisableViewsHolder(holder, itemIndex);
            // Changing the list inside its own foreach works only because the method returns at
            // once.
            _RecyclableItems.Remove(holder);
            return holder;
        }
        return null;
    }

    void tidyBin()
    {
        for (var i = 0; i < _RecyclableItems.Count; i++)
        {
            var holder = _RecyclableItems[i];
            if (holder.isShown) OnBeforeRecycleOrDisableViewsHolder(holder, -1);
            holder.root?.sceneObject.setActive(false);
            if (!ShouldDestroyRecyclableItem(holder, GetNumExcessObjects() > 0)) continue;
            holder.destroyView();
            _RecyclableItems.RemoveAt(i--);
            _ItemsDesc.destroyedItemsSinceLastScrollViewSizeChange++;
        }
    }

    void UpdateGalleryEffectIfNeeded()
    {
        var amount = Parameters.galleryEffectAmount;
        if (amount == 0 && _PrevGalleryEffectAmount == 0) return;
        _PrevGalleryEffectAmount = amount;
        foreach (var holder in _RecyclableItems) holder.root?.localScale = Vector3.One;
        foreach (var holder in _VisibleItems)
        {
            // 0 with the item's middle on the pivot, and 1 at half a viewport away: 100 off in a
            // viewport of 400 gives 0.5. With the pivot at an edge it can pass 1.
            var away = Math.Abs(distanceOf(holder, Parameters.galleryEffectViewportPivot, 0.5f)) /
                (geometry.viewportSize / 2);
            holder.root?.localScale = new(Interpolator.LinearPolator(1, 1 - amount, away));
        }
    }

    /// <summary>
    /// insetToShow is the content inset that would bring the two points together, so the difference
    /// is how far apart they are now. With an inset of −50, an item that starts at 100 is 50 past
    /// the viewport's start.
    /// </summary>
    float distanceOf(TItemViewsHolder holder, float viewportPoint01, float itemPoint01) =>
        (float)(ContentVirtualInsetFromViewportStart - insetToShow(holder.ItemIndex, viewportPoint01, itemPoint01));
}

/// <summary>
/// The recycling list: however many items it has, only those in the viewport have a view. A subclass makes a holder
/// for each view and fills it for one item after another, and changes the count only once the list is Initialized.
/// </summary>
public abstract partial class Rolvex<TParams, TItemViewsHolder> : UIBehavior<TParams>, IRolvex
    where TParams : BaseParams, new() where TItemViewsHolder : BaseItemViewsHolder
{
    /// <summary>
    /// Null before Init and again after Dispose. In both states geometry throws, so the members
    /// that use it need a started list.
    /// </summary>
    InternalState? _InternalState;

    protected readonly ItemsDescriptor _ItemsDesc = new(0);

    public event Action<float>? ScrollPositionChanged;
    public event Action<int, int>? ItemsRefreshed;

    /// <summary>The list's own settings, from its template: another object than the data that it is bound to.</summary>
    public TParams Parameters { get; } = new();

    public bool Initialized { get; private set; }
    public BaseParams BaseParameters => Parameters;
    public Component AsComponent => this;
    public double ContentVirtualSizeToViewportRatio => geometry.contentPanelVirtualSize / geometry.viewportSize;
    public double ContentVirtualInsetFromViewportStart => geometry.ContentPanelVirtualInsetFromViewportStart;
    public double ContentVirtualInsetFromViewportEnd => geometry.ContentPanelVirtualInsetFromViewportEnd;

    InternalState geometry => _InternalState ?? throw new InvalidOperationException("The list has not started.");

    public override bool isShouldDisableUpdate() => false;

    /// <summary>
    /// Before the start the data is only noted, so that a subclass never hears of it with the list unready.
    /// </summary>
    public override void setData(TParams? newData)
    {
        if (newData == data) return;
        data?.removeCallBack(this);
        data = newData;
        if (Initialized) data?.addCallBack(this);
    }

    public override void onStarted()
    {
        // Init goes first, so that a callback from the data finds Initialized true.
        Init();
        data?.addCallBack(this);
    }

    public override void frameStep()
    {
        if (Initialized) MyUpdate();
    }

    public override void onDestroyed()
    {
        base.onDestroyed();
        // The callback is removed before the geometry goes, so that no change of the data reaches
        // a list already torn down.
        setData(null);
        Dispose();
    }

    public void MyUpdate()
    {
        if (geometry.HasScrollViewSizeChanged)
        {
            // The rebuild lays everything out again itself, so the frame ends after it, and a
            // pending scroll request waits for the next one.
            OnScrollViewSizeChanged();
            RebuildLayoutDueToScrollViewSizeChange();
            return;
        }
        if (geometry.updateRequestPending)
        {
            // In the other modes the flag stays up once a scroll has raised it, so later frames go
            // on checking the position and calling the snapper even after movement stops. A pass
            // that finds no movement returns at once.
            geometry.updateRequestPending = Parameters.updateMode != BaseParams.UpdateMode.ON_SCROLL;
            ComputeVisibilityForCurrentPosition(hasRearranged: false);
            if (_SmoothScrollRoutine.isEmpty) Parameters.snapper?.StartSnappingIfNeeded();
        }
        UpdateGalleryEffectIfNeeded();
    }

    public virtual int GetItemsCount() => _ItemsDesc.itemsCount;

    /// <summary>Forgets the items' sizes, and fills every visible item again.</summary>
    public virtual void Refresh() => ResetItems(_ItemsDesc.itemsCount);

    public virtual void ResetItems(int itemsCount, bool contentPanelEndEdgeStationary = false,
        bool keepVelocity = false) =>
        ChangeItemsCount(ItemCountChangeMode.RESET, itemsCount, -1, contentPanelEndEdgeStationary, keepVelocity);

    public virtual void InsertItems(int index, int itemsCount, bool contentPanelEndEdgeStationary = false,
        bool keepVelocity = false) =>
        ChangeItemsCount(ItemCountChangeMode.INSERT, itemsCount, index, contentPanelEndEdgeStationary, keepVelocity);

    public virtual void RemoveItems(int index, int itemsCount, bool contentPanelEndEdgeStationary = false,
        bool keepVelocity = false) =>
        ChangeItemsCount(ItemCountChangeMode.REMOVE, itemsCount, index, contentPanelEndEdgeStationary, keepVelocity);

    public virtual void ChangeItemsCount(ItemCountChangeMode mode, int count, int indexIfInsertingOrRemoving = -1,
        bool contentPanelEndEdgeStationary = false, bool keepVelocity = false)
    {
        CancelAnimationsIfAny();
        if (!keepVelocity) geometry.scrollView.stopMovement();
        var (oldCount, oldSize) = (_ItemsDesc.itemsCount, _ItemsDesc.CumulatedSizeOfAllItems);

        // A looping list may have rotated, and the indices of a change are real ones.
        if (_ItemsDesc.realIndexOfFirstItemInView > 0) _ItemsDesc.RotateItemsSizesOnScrollViewLooped(0);
        CollectItemsSizes(mode, count, indexIfInsertingOrRemoving, _ItemsDesc);
        _ItemsDesc.realIndexOfFirstItemInView = _ItemsDesc.itemsCount > 0 ? 0 : -1;
        // keepsEnd is worked out while the geometry still has the old length. Content of 1000 in a
        // viewport of 400 is at its end with an inset of −600; when 200 is removed, the inset
        // becomes −600 + 1000 − 800 = −400, the end of the shorter content.
        geometry.OnItemsCountChanged(oldCount,
            keepsEnd(contentPanelEndEdgeStationary, grows: _ItemsDesc.CumulatedSizeOfAllItems > oldSize));

        // Every visible holder is released, even where its item's index is unchanged, so that the
        // pass fills it again from the current data.
        releaseVisibleItems();
        if (_ItemsDesc.itemsCount == 0) ClearCachedRecyclableItems();
        ComputeVisibilityForCurrentPosition(hasRearranged: true);
        ItemsRefreshed?.Invoke(oldCount, count);
    }

    public float RequestChangeItemSizeAndUpdateLayout(TItemViewsHolder holder, float requestedSize,
        bool itemEndEdgeStationary = false, bool computeVisibility = true) =>
        RequestChangeItemSizeAndUpdateLayout(holder.ItemIndex, requestedSize, itemEndEdgeStationary, computeVisibility);

    public float RequestChangeItemSizeAndUpdateLayout(int itemIndex, float requestedSize,
        bool itemEndEdgeStationary = false, bool computeVisibility = true)
    {
        CancelAnimationsIfAny();
        geometry.scrollView.stopMovement();
        var viewIndex = _ItemsDesc.GetItemViewIndexFromRealIndex(itemIndex);
        var size = geometry.ChangeItemSizeAndUpdateContentSizeAccordingly(GetItemViewsHolderIfVisible(itemIndex),
            viewIndex, requestedSize, keepsEnd(itemEndEdgeStationary, grows: requestedSize > _ItemsDesc[viewIndex]));
        // Without the pass the present views are moved but none is added or parked, so space freed
        // by a shrunken item can stay empty until a later pass.
        if (computeVisibility) ComputeVisibilityForCurrentPosition(hasRearranged: true);
        else geometry.CorrectPositions(_VisibleItems, alsoCorrectTransversalPositioning: false);
        return size;
    }

    public virtual void Dispose()
    {
        Initialized = false;
        // Unsubscribed while the state is still there, since the handler would throw on geometry
        // afterwards. The null check lets Dispose run on a list that never started, or run twice.
        _InternalState?.scrollView.onValueChanged -= OnScrollViewValueChanged;
        _SmoothScrollRoutine.stop();
        ClearCachedRecyclableItems();
        ClearVisibleItems();
        _InternalState = null;
        ItemsRefreshed = null;
    }

    /// <summary>
    /// Called only when the bin offers no holder that is accepted. The list itself sets the
    /// indices, parent, anchors and position afterwards.
    /// </summary>
    protected abstract TItemViewsHolder CreateViewsHolder(int itemIndex);

    /// <summary>Fills a new or recycled holder for the item at its ItemIndex.</summary>
    protected abstract void UpdateViewsHolder(TItemViewsHolder newOrRecycled);

    /// <summary>
    /// An override can give items sizes of their own. It has to leave the new count in the
    /// descriptor, since ChangeItemsCount reads the count and the total size from there right
    /// after.
    /// </summary>
    protected virtual void CollectItemsSizes(ItemCountChangeMode mode, int count, int indexIfInsertingOrRemoving,
        ItemsDescriptor items) =>
        items.ReinitializeSizes(mode, count, indexIfInsertingOrRemoving, Parameters.DefaultItemSize);

    protected virtual void OnScrollViewSizeChanged() { }

    protected virtual void RebuildLayoutDueToScrollViewSizeChange()
    {
        ClearCachedRecyclableItems();
        linkParameters();
        // This also stores the new scroll view size; without it MyUpdate would see a change and
        // rebuild again in the next frame.
        geometry.CacheScrollViewInfo();
        // The bin's limit is learnt afresh, since another viewport size can need another number of
        // views.
        _ItemsDesc.maxVisibleItemsSeenSinceLastScrollViewSizeChange =
            _ItemsDesc.destroyedItemsSinceLastScrollViewSizeChange = 0;
        Refresh();
    }

    void Init()
    {
        // The parameters are linked first, because the geometry takes its scroll view, viewport
        // and content from them and throws when one is missing.
        linkParameters();
        _InternalState = InternalState.CreateFromSourceParamsOrThrow(Parameters, _ItemsDesc);
        Refresh();
        // Subscribed after the first layout, so that placing the panel there is not handled as a
        // scroll.
        geometry.scrollView.onValueChanged += OnScrollViewValueChanged;
        Initialized = true;
    }

    void linkParameters()
    {
        Parameters.InitIfNeeded(this);
        Parameters.snapper?.Adapter = this;
    }

    void OnScrollViewValueChanged(Vector2 position)
    {
        // ON_SCROLL runs the pass here at once; FRAME_UPDATE leaves it to MyUpdate and only
        // reports the position now; any other mode does both. The argument is not used, as the
        // position is read from the panel.
        if (Parameters.updateMode != BaseParams.UpdateMode.ON_SCROLL) geometry.updateRequestPending = true;
        if (Parameters.updateMode != BaseParams.UpdateMode.FRAME_UPDATE)
            ComputeVisibilityForCurrentPosition(hasRearranged: false);
        else ScrollPositionChanged?.Invoke(GetNormalizedPosition());
    }

    /// <summary>Content that shrinks while it is scrolled to its end stays at its end.</summary>
    bool keepsEnd(bool isAsked, bool grows) => grows
        ? isAsked
        : ContentVirtualInsetFromViewportStart < 0 && (isAsked || ContentVirtualInsetFromViewportEnd >= 0);
}

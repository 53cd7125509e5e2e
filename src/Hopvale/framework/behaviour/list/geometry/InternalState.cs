/// <summary>
/// A list's geometry along its scroll axis, whose start is the top or the left. The virtual content is as long as all
/// items together; the real panel is a window of at most ten viewports onto it, which keeps float positions exact.
/// </summary>
public sealed class InternalState
{
    const int MaxViewportsInPanel = 10;

    public static readonly Vector2 constantAnchorPosForAllItems = Vector2.UnitY;

    readonly BaseParams _SourceParams;
    readonly ItemsDescriptor _ItemsDesc;
    readonly RectTransform viewport, content;

    public readonly ScrollView scrollView;
    public readonly RectangleEdge startEdge, endEdge, transvStartEdge;
    public float viewportSize, spacing;
    public float paddingContentStart, paddingContentEnd, transversalPaddingContentStart;
    public double lastProcessedCTVirtualInsetFromParentStart;

    /// <summary>0 or less: added to an item's virtual inset, it gives its inset in the real panel.</summary>
    public double contentPanelSkippedInsetDueToVirtualization;

    public Vector2 scrollViewSize;
    public float contentPanelSize;
    public double contentPanelVirtualSize;
    public bool updateRequestPending;

    InternalState(BaseParams parameters, ItemsDescriptor items, ScrollView scrollView, RectTransform viewport,
        RectTransform content)
    {
        (_SourceParams, _ItemsDesc, this.scrollView, this.viewport, this.content) =
            (parameters, items, scrollView, viewport, content);
        (startEdge, endEdge, transvStartEdge) = isHorizontal
            ? (RectangleEdge.Left, RectangleEdge.Right, RectangleEdge.Top)
            : (RectangleEdge.Top, RectangleEdge.Bottom, RectangleEdge.Left);
        parameters.UpdateContentPivotFromGravityType();
        CacheScrollViewInfo();
    }

    public bool isHorizontal => scrollView.horizontal;
    public float paddingStartPlusEnd => paddingContentStart + paddingContentEnd;
    public bool HasScrollViewSizeChanged => scrollView.rectTransform.rect.size != scrollViewSize;
    public float MaxContentPanelRealSize => viewportSize * MaxViewportsInPanel;
    public double VirtualScrollableArea => contentPanelVirtualSize - viewportSize;
    public float RealScrollableArea => contentPanelSize - viewportSize;
    public double ContentPanelVirtualInsetFromViewportStart => contentPanelSkippedInsetDueToVirtualization + realInset;
    public double ContentPanelVirtualInsetFromViewportEnd =>
        -VirtualScrollableArea - ContentPanelVirtualInsetFromViewportStart;

    float realInset => content.GetInsetFromParentEdge(viewport, startEdge);

    /// <summary>The skipped inset when the panel's end is the content's end.</summary>
    double mostSkipped => Math.Min(contentPanelSize - contentPanelVirtualSize, 0);

    public static InternalState CreateFromSourceParamsOrThrow(BaseParams parameters, ItemsDescriptor items) =>
        parameters switch
        {
            { scrollView: { horizontal: true, vertical: true } } => throw new InvalidOperationException(
                "Can't optimize a scroll view that scrolls both ways. Disable one of the two directions."),
            { scrollView: { } scrollView, viewport: { } viewport, content: { } content } =>
                new(parameters, items, scrollView, viewport, content),
            _ => throw new InvalidOperationException("A list needs a scroll view, a viewport and a content panel."),
        };

    public void CacheScrollViewInfo()
    {
        var padding = _SourceParams.contentPadding;
        scrollViewSize = scrollView.rectTransform.rect.size;
        viewportSize = lengthOf(viewport);
        spacing = _SourceParams.contentSpacing;
        (paddingContentStart, paddingContentEnd) =
            _SourceParams.loopItems
                ? (spacing, spacing)
                : isHorizontal ? (padding.left, padding.right) : (padding.top, padding.bottom);
        transversalPaddingContentStart = isHorizontal ? padding.top : padding.left;
        _ItemsDesc.itemsConstantTransversalSize = isHorizontal
            ? content.rect.height - padding.top - padding.bottom
            : content.rect.width - padding.left - padding.right;
    }

    public double GetItemVirtualInsetFromParentStartUsingItemIndexInView(int viewIndex) =>
        paddingContentStart + _ItemsDesc.GetItemSizeCumulative(viewIndex - 1) + (double)viewIndex * spacing;

    public double GetItemVirtualInsetFromParentEndUsingItemIndexInView(int viewIndex) =>
        contentPanelVirtualSize - GetItemVirtualInsetFromParentStartUsingItemIndexInView(viewIndex) -
            _ItemsDesc[viewIndex];

    public float ConvertItemInsetFromParentStart_FromVirtualToReal(double virtualInset) =>
        (float)(contentPanelSkippedInsetDueToVirtualization + virtualInset);

    public float GetItemInferredRealInsetFromParentStart(int viewIndex) =>
        ConvertItemInsetFromParentStart_FromVirtualToReal(
            GetItemVirtualInsetFromParentStartUsingItemIndexInView(viewIndex));

    public float GetItemInferredRealInsetFromParentEnd(int viewIndex) =>
        contentPanelSize - GetItemInferredRealInsetFromParentStart(viewIndex) - _ItemsDesc[viewIndex];

    public void UpdateLastProcessedCTVirtualInsetFromParentStart() =>
        lastProcessedCTVirtualInsetFromParentStart = ContentPanelVirtualInsetFromViewportStart;

    /// <summary>
    /// The view indices of the items that reach into the viewport; last is below first when none does.
    /// </summary>
    public (int first, int last) visibleRange()
    {
        var passed = -ContentPanelVirtualInsetFromViewportStart;
        var first = Math.Max(itemsStartingBy(passed) - 1, 0);
        if (GetItemVirtualInsetFromParentStartUsingItemIndexInView(first) + _ItemsDesc[first] <= passed) first++;
        return (first, itemsStartingBy(passed + viewportSize) - 1);
    }

    public void OnItemsCountChanged(int previousCount, bool contentPanelEndEdgeStationary) =>
        OnCumulatedSizesOfAllItemsChanged(contentPanelEndEdgeStationary);

    /// <summary>
    /// Resizes the content around the edge that is to stay, as far as that leaves no blank space in view.
    /// </summary>
    public void OnCumulatedSizesOfAllItemsChanged(bool contentPanelEndEdgeStationary)
    {
        var (inset, oldSize) = (ContentPanelVirtualInsetFromViewportStart, contentPanelVirtualSize);
        _ItemsDesc.cumulatedSizesOfAllItemsPlusSpacing =
            _ItemsDesc.CumulatedSizeOfAllItems + Math.Max(_ItemsDesc.itemsCount - 1, 0) * (double)spacing;
        contentPanelVirtualSize = _ItemsDesc.cumulatedSizesOfAllItemsPlusSpacing + paddingStartPlusEnd;
        contentPanelSize = (float)Math.Min(contentPanelVirtualSize, MaxContentPanelRealSize);
        SetContentVirtualInsetFromViewportStart(contentPanelEndEdgeStationary
            ? inset + oldSize - contentPanelVirtualSize
            : inset);
    }

    public float ChangeItemSizeAndUpdateContentSizeAccordingly(BaseItemViewsHolder? holder, int viewIndex,
        float requestedSize, bool itemEndEdgeStationary)
    {
        if (holder is { root: null })
            throw new InvalidOperationException(
                "God bless: shouldn't happen if implemented according to documentation/examples");
        holder?.root?.SetSizeFromParentEdgeWithCurrentAnchors(content, itemEndEdgeStationary ? endEdge : startEdge,
            requestedSize);
        _ItemsDesc.BeginChangingItemsSizes(viewIndex);
        _ItemsDesc[viewIndex] = requestedSize;
        _ItemsDesc.EndChangingItemsSizes();
        OnCumulatedSizesOfAllItemsChanged(itemEndEdgeStationary);
        return requestedSize;
    }

    public void CorrectPositions(IReadOnlyList<BaseItemViewsHolder> holders, bool alsoCorrectTransversalPositioning)
    {
        for (var i = 0; i < holders.Count; i++) place(holders[i], alsoCorrectTransversalPositioning);
    }

    public void place(BaseItemViewsHolder holder, bool alsoAcross)
    {
        var (root, index) = (holder.root, holder.itemIndexInView);
        root?.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(content, startEdge,
            GetItemInferredRealInsetFromParentStart(index), _ItemsDesc[index]);
        if (alsoAcross)
            root?.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(content, transvStartEdge,
                transversalPaddingContentStart, _ItemsDesc.itemsConstantTransversalSize);
    }

    /// <summary>1 at the start and 0 at the end. Content that just fills the viewport is at its start.</summary>
    public double GetVirtualAbstractNormalizedScrollPosition() => VirtualScrollableArea switch
    {
        > 0 => 1 + ContentPanelVirtualInsetFromViewportStart / VirtualScrollableArea,
        0 => 1,
        _ => realInset / viewportSize,
    };

    /// <summary>False when the content is too short to be scrolled.</summary>
    public bool SetVirtualAbstractNormalizedScrollPosition(double pos)
    {
        if (VirtualScrollableArea < 0) return false;
        SetContentVirtualInsetFromViewportStart((pos - 1) * VirtualScrollableArea);
        return true;
    }

    /// <summary>Never past either end. Content too short to be scrolled goes where its gravity puts it.</summary>
    public void SetContentVirtualInsetFromViewportStart(double inset)
    {
        if (VirtualScrollableArea <= 0 || RealScrollableArea <= 0)
        {
            movePanel(-VirtualScrollableArea * (isHorizontal ? content.pivot.X : 1 - content.pivot.Y), skipped: 0);
            return;
        }
        inset = Math.Clamp(inset, -VirtualScrollableArea, 0);
        movePanel(inset, Math.Max(inset - inset % RealScrollableArea, mostSkipped));
    }

    /// <summary>
    /// Slides the real panel along the virtual content when the viewport nears an end of it that is not the content's.
    /// Nothing moves on the screen. Answers whether the items must be placed again.
    /// </summary>
    public bool keepPanelUnderViewport()
    {
        var (real, skipped) = (realInset, contentPanelSkippedInsetDueToVirtualization);
        var nearsStart = real > -viewportSize && skipped < 0;
        var nearsEnd = real < viewportSize - RealScrollableArea && skipped > mostSkipped;
        if (!nearsStart && !nearsEnd) return false;
        movePanel(skipped + real, Math.Clamp(skipped + real + RealScrollableArea / 2, mostSkipped, 0));
        return true;
    }

    public float lengthOf(RectTransform rect) => isHorizontal ? rect.rect.width : rect.rect.height;

    void movePanel(double virtualInset, double skipped)
    {
        contentPanelSkippedInsetDueToVirtualization = skipped;
        content.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(viewport, startEdge, (float)(virtualInset - skipped),
            contentPanelSize);
    }

    /// <summary>How many items start at or before a virtual inset.</summary>
    int itemsStartingBy(double inset)
    {
        var (low, high) = (0, _ItemsDesc.itemsCount);
        while (low < high)
        {
            var middle = low + (high - low) / 2;
            if (GetItemVirtualInsetFromParentStartUsingItemIndexInView(middle) <= inset) low = middle + 1;
            else high = middle;
        }
        return low;
    }
}

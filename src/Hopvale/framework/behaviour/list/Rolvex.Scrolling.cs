// Moving the content on request: to a share of its length, or to an item, at once or in a glide.
public abstract partial class Rolvex<TParams, TItemViewsHolder>
{
    Routine _SmoothScrollRoutine;

    public float GetContentSize() => (float)Math.Min(geometry.contentPanelVirtualSize, float.MaxValue);

    public float GetNormalizedPosition() => (float)flippedIfHorizontal(GetVirtualAbstractNormalizedScrollPosition());

    public void SetNormalizedPosition(float normalizedPosition) =>
        SetVirtualAbstractNormalizedScrollPosition(flippedIfHorizontal(normalizedPosition), computeVisibilityNow: true);

    /// <summary>1 at the start and 0 at the end, whichever way the list runs.</summary>
    public double GetVirtualAbstractNormalizedScrollPosition() => geometry.GetVirtualAbstractNormalizedScrollPosition();

    public void SetVirtualAbstractNormalizedScrollPosition(double pos, bool computeVisibilityNow)
    {
        CancelAnimationsIfAny();
        if (geometry.SetVirtualAbstractNormalizedScrollPosition(pos) && computeVisibilityNow)
        {
            ComputeVisibilityForCurrentPosition(hasRearranged: true);
            return;
        }
        geometry.CorrectPositions(_VisibleItems, alsoCorrectTransversalPositioning: false);
        ScrollPositionChanged?.Invoke(GetNormalizedPosition());
    }

    /// <summary>
    /// Puts a point of an item at a point of the viewport, both as shares from their starts, as far as the content
    /// allows.
    /// </summary>
    public virtual void ScrollTo(int itemIndex, float normalizedOffsetFromViewportStart = 0,
        float normalizedPositionOfItemPivotToUse = 0)
    {
        CancelAnimationsIfAny();
        if (geometry.VirtualScrollableArea <= 0) return;

        // A looping list has no ends to stop at: its seam is moved to the side away from the item.
        if (Parameters.loopItems && GetItemsCount() is > 0 and var count)
            rotateTo((itemIndex + count - count / 2) % count);
        jumpTo(insetToShow(itemIndex, normalizedOffsetFromViewportStart, normalizedPositionOfItemPivotToUse));
    }

    /// <summary>False while another glide runs that may not be overridden.</summary>
    /// <param name="onProgress">Stops the glide by answering false.</param>
    public virtual bool SmoothScrollTo(int itemIndex, float duration, float normalizedOffsetFromViewportStart = 0,
        float normalizedPositionOfItemPivotToUse = 0, Func<float, bool>? onProgress = null,
        bool overrideCurrentScrollingAnimation = false)
    {
        if (!_SmoothScrollRoutine.isEmpty && !overrideCurrentScrollingAnimation) return false;
        if (!_SmoothScrollRoutine.isEmpty) CancelAnimationsIfAny();
        _SmoothScrollRoutine = runRoutine(SmoothScrollProgressRoutine(
            () => insetToShow(itemIndex, normalizedOffsetFromViewportStart, normalizedPositionOfItemPivotToUse),
            duration, onProgress));
        return true;
    }

    public void CancelAnimationsIfAny()
    {
        Parameters.snapper?.CancelSnappingIfInProgress();
        _SmoothScrollRoutine.stop();
    }

    IEnumerator<Wait> SmoothScrollProgressRoutine(Func<double> wantedInset, float duration,
        Func<float, bool>? onProgress)
    {
        var (startTime, progress) = (Clock.time, 0.0);
        while (geometry.VirtualScrollableArea > 0)
        {
            yield return Wait.endOfFrame;

            // Each step covers its share of what is left, since a looping list may renumber its content on the way.
            var elapsed = Clock.time - startTime;
            var next = elapsed >= duration ? 1 : Math.Sin(elapsed / duration * Math.PI / 2);
            var target = Math.Clamp(wantedInset(), -geometry.VirtualScrollableArea, 0);
            var left = (target - ContentVirtualInsetFromViewportStart) * (1 - next) / (1 - progress);
            var hasArrived = Math.Abs(left) < 1;
            jumpTo(hasArrived ? target : target - left);
            if (hasArrived) break;
            if (onProgress?.Invoke((float)next) == false) yield break;
            progress = next;
        }

        // Over before the report, so that the listener may start the next glide.
        Routines.current.stop();
        onProgress?.Invoke(1);
    }

    void jumpTo(double inset)
    {
        geometry.scrollView.stopMovement();
        geometry.SetContentVirtualInsetFromViewportStart(inset);
        ComputeVisibilityForCurrentPosition(hasRearranged: true);
    }

    double insetToShow(int itemIndex, float viewportPoint01, float itemPoint01) =>
        geometry.viewportSize * viewportPoint01 -
        _ItemsDesc[_ItemsDesc.GetItemViewIndexFromRealIndex(itemIndex)] * itemPoint01 -
            GetItemVirtualInsetFromParentStart(itemIndex);

    double flippedIfHorizontal(double position) => geometry.isHorizontal ? 1 - position : position;
}

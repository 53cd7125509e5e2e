/// <summary>
/// The base of every item view. It can measure itself from its children, and tells its list the size.
/// </summary>
public abstract class RolvexHolderBehavior<K> : UIBehavior<K>, RolvexHolderInterface where K : BaseItemViewsHolder
{
    /// <summary>PreferredSize measures and reports an axis; Manual only reports it. A report stops a fling.</summary>
    public enum Fit { Unconstrained, MinSize, PreferredSize, Manual }

    readonly TransformChange transformChange = new();
    int oldIndex;
    bool refreshSize = true;

    public float paddingLeft { get; set => (field, refreshSize) = (value, true); }
    public float paddingRight { get; set => (field, refreshSize) = (value, true); }
    public float paddingTop { get; set => (field, refreshSize) = (value, true); }
    public float paddingBottom { get; set => (field, refreshSize) = (value, true); }
    public Fit horizontalFit { get; set => (field, refreshSize) = (value, true); }
    public Fit verticalFit { get; set => (field, refreshSize) = (value, true); } = Fit.PreferredSize;

    IEnumerable<RectTransform> activeChildren =>
        transform.children.OfType<RectTransform>().Where(child => child.sceneObject.activeInHierarchy);

    public override bool isShouldDisableUpdate() => false;

    /// <summary>
    /// A row that its list has dropped must not stay registered on its item, which may live for good.
    /// </summary>
    public override void onDestroyed()
    {
        base.onDestroyed();
        setData(null);
    }

    public void setHolder(BaseItemViewsHolder holder)
    {
        if (holder is not K own) return;
        setData(own);
        refreshSize = true;
    }

    public TransformChange getTransformChange() => transformChange;

    /// <summary>Runs on every step, dirty or not. A subclass calls it before it draws.</summary>
    public override void refresh()
    {
        // A view that has just been recycled is drawn once before it is measured.
        var index = data?.ItemIndex ?? 0;
        if (index != oldIndex)
        {
            (oldIndex, refreshSize) = (index, true);
            return;
        }

        var mirror = transformChange.updateTransform;
        if (refreshSize || mirror.offsetMin.v != rectTransform.offsetMin ||
            mirror.offsetMax.v != rectTransform.offsetMax)
        {
            SetLayoutHorizontal();
            SetLayoutVertical();
            mirror.update(transform);
        }

        // What the subclass is about to draw may change the size.
        refreshSize = dirty;

        if (!transformChange.dirty) return;
        transformChange.dirty = false;
        var size = mirror.size.v;
        if (verticalFit is Fit.PreferredSize or Fit.Manual && size.Y > 0) setHolderSize(size.Y);
        if (horizontalFit is Fit.PreferredSize or Fit.Manual && size.X > 0) setHolderSize(size.X);
    }

    public void SetLayoutHorizontal()
    {
        if (horizontalFit != Fit.PreferredSize || !activeChildren.Any()) return;
        var width = activeChildren.Max(child => child.sizeDelta.X - child.anchoredPosition.X) -
            activeChildren.Min(child => -child.anchoredPosition.X);
        rectTransform.sizeDelta = rectTransform.sizeDelta with { X = width + paddingLeft + paddingRight };
    }

    public void SetLayoutVertical()
    {
        if (verticalFit != Fit.PreferredSize || !activeChildren.Any()) return;
        var height = activeChildren.Max(child => child.sizeDelta.Y - child.anchoredPosition.Y);
        rectTransform.sizeDelta = rectTransform.sizeDelta with { Y = height + paddingTop + paddingBottom };
    }

    public void setHolderSize(float size) =>
        data?.findDataInParent<BaseParams>()?.findCallBack<IRolvex>()?.RequestChangeItemSizeAndUpdateLayout(
            data.ItemIndex, size);

    public void refreshItemSize(float size) => setHolderSize(size);
}

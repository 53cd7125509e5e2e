public enum RectangleEdge { Left, Right, Top, Bottom }

/// <summary>Places a rectangle by its inset: the distance inward from its parent's edge to its own same edge.</summary>
public static class RectangleEdgeExtensions
{
    public static float GetInsetFromParentEdge(this RectTransform child, RectTransform? parent, RectangleEdge edge)
    {
        var (outer, inner) = (parent?.rect ?? default, child.rect);
        var (low, high) = (inner.min + child.localPosition.AsVector2(), inner.max + child.localPosition.AsVector2());
        return edge switch
        {
            RectangleEdge.Left => low.X - outer.xMin,
            RectangleEdge.Right => outer.xMax - high.X,
            RectangleEdge.Top => outer.yMax - high.Y,
            _ => low.Y - outer.yMin,
        };
    }

    public static void SetInsetAndSizeFromParentEdgeWithCurrentAnchors(this RectTransform child, RectTransform? parent,
        RectangleEdge edge, float inset, float size)
    {
        var inward = edge switch
        {
            RectangleEdge.Left => Vector2.UnitX,
            RectangleEdge.Right => -Vector2.UnitX,
            RectangleEdge.Top => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        var axis = Vector2.Abs(inward);
        child.sizeDelta += axis * (size - Vector2.Dot(child.rect.size, axis));

        // Measured from the anchor: a step from far away, as after a long jump, would keep that place's rounding.
        child.anchoredPosition *= Vector2.One - axis;
        child.anchoredPosition += inward * (inset - child.GetInsetFromParentEdge(parent, edge));
    }

    public static void SetInsetAndSizeFromParentEdgeWithCurrentAnchors(this RectTransform child,
        RectangleEdge edge, float inset,
        float size) => child.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(child.uiParent, edge, inset, size);

    public static void SetSizeFromParentEdgeWithCurrentAnchors(this RectTransform child, RectTransform? parent,
        RectangleEdge edge,
        float size) => child.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(parent, edge,
            child.GetInsetFromParentEdge(parent, edge), size);

    public static void SetSizeFromParentEdgeWithCurrentAnchors(this RectTransform child, RectangleEdge edge,
        float size) =>
        child.SetSizeFromParentEdgeWithCurrentAnchors(child.uiParent, edge, size);
}

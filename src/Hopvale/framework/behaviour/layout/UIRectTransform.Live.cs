// Moving and sizing a live rectangle, or that of the view made for a data object.
public sealed partial class UIRectTransform
{
    const float Top = 1, Centre = 0.5f, Bottom = 0;

    /// <summary>Puts a top- or bottom-anchored rectangle at a distance from that edge. Others stay.</summary>
    public static void SetPosY(RectTransform rect, float posY)
    {
        // Only the position is written: going through the offsets would lose the height to rounding far from the
        // anchor.
        if (verticalAnchor(rect) is Top or Bottom)
            rect.anchoredPosition = rect.anchoredPosition with { Y = rect.pivot.Y == Top ? -posY : posY };
    }

    /// <summary>The anchored edge stays; a centre-anchored rectangle also moves onto its anchor.</summary>
    public static void SetHeight(RectTransform rect, float size)
    {
        if (verticalAnchor(rect) is not (Top or Centre or Bottom)) return;
        if (rect.pivot.Y == Centre) rect.anchoredPosition = rect.anchoredPosition with { Y = 0 };
        rect.sizeDelta = rect.sizeDelta with { Y = size };
    }

    public static void SetCenterPosY(RectTransform? rect, float posY)
    {
        if (rect == null) return;
        rect.anchoredPosition = rect.anchoredPosition with { Y = -posY };
        rect.offsetMin = rect.offsetMin with { Y = -rect.sizeDelta.Y / 2 - posY };
        rect.offsetMax = rect.offsetMax with { Y = rect.sizeDelta.Y / 2 - posY };
    }

    /// <summary>Answers the width, or 0 and no move when the rectangle is not left-anchored.</summary>
    public static float SetPosX(RectTransform rect, float posX)
    {
        if (!isLeftAnchored(rect)) return 0;
        rect.anchoredPosition = rect.anchoredPosition with { X = posX };
        return rect.rect.width;
    }

    /// <summary>Leaves a left-anchored rectangle with its right edge where its left edge was.</summary>
    public static void SetWidth(RectTransform rect, float size)
    {
        if (!isLeftAnchored(rect)) return;
        rect.offsetMin = rect.offsetMin with { X = rect.anchoredPosition.X - size };
        rect.sizeDelta = rect.sizeDelta with { X = size };
    }

    /// <summary>Top gets the lower bound of y, and bottom the upper one.</summary>
    public static void GetMargin(RectTransform rect, out float left, out float right, out float top, out float bottom)
    {
        var isCentred =
            rect.pivot == new Vector2(Centre) && rect.anchorMin == rect.pivot && rect.anchorMax == rect.pivot;
        var bounds = rect.rect with { min = rect.rect.min + (isCentred ? rect.anchoredPosition : Vector2.Zero) };
        (left, right, top, bottom) = (bounds.xMin, bounds.xMax, bounds.yMin, bounds.yMax);
    }

    public static string PrintRectTransform(RectTransform rect) => describe(text(rect.anchoredPosition), rect.anchorMin,
        rect.anchorMax, rect.pivot, rect.offsetMin, rect.offsetMax, rect.sizeDelta, rect.localRotation,
        rect.localScale);

    /// <summary>Answers the view's height, so that rows can be stacked.</summary>
    public static float SetPosY(Data? data, float posY)
    {
        if (rectOf(data) is { } rect) SetPosY(rect, posY);
        return GetHeight(data);
    }

    public static float SetPosY(Data? data, UIRectTransform? originRect, float posY) =>
        Set(data, originRect) ? SetPosY(data, posY) : 0;

    public static bool Set(Data? data, UIRectTransform? layout)
    {
        if (layout == null || rectOf(data) is not { } rect) return false;
        layout.set(rect);
        return true;
    }

    public static float SetPosX(Data? data, float posX)
    {
        if (rectOf(data) is not { } rect) return 0;
        SetPosX(rect, posX);
        return rect.rect.width;
    }

    public static float GetHeight(Data? data) => rectOf(data)?.rect.height ?? 0;

    public static bool SetSiblingIndex(Data? data, int siblingIndex)
    {
        var view = Data.FindTransform(data);
        view?.siblingIndex = siblingIndex;
        return view != null;
    }

    public static bool SetSiblingIndexLast(Data? data) => SetSiblingIndex(data, int.MaxValue);

    public static bool SetActive(Data? data, bool isActive)
    {
        var view = Data.FindTransform(data);
        view?.sceneObject.setActive(isActive);
        return view != null;
    }

    // Titles and corner buttons stay where their templates put them.
    public static void SetTitleTransform(Component? lbTitle) { }
    public static void SetButtonTopLeftTransform(RectTransform? rect, float x) { }
    public static void SetButtonTopLeftTransform(Component? button, float x) { }
    public static void SetButtonTopLeftTransform(Data? data, float x) { }
    public static void SetButtonTopRightTransform(Component? button) { }
    public static void SetButtonTopRightTransformWidthHeight(Component? button, float width, float height) { }

    static RectTransform? rectOf(Data? data) => Data.FindTransform(data) as RectTransform;

    /// <summary>The height fraction on which both anchors and the pivot lie; none when they differ.</summary>
    static float? verticalAnchor(RectTransform rect) =>
        rect.anchorMin.Y == rect.pivot.Y && rect.anchorMax.Y == rect.pivot.Y ? rect.pivot.Y : null;

    static bool isLeftAnchored(RectTransform rect) => rect is { anchorMin.X: 0, anchorMax.X: 0, pivot.X: 0 };
}

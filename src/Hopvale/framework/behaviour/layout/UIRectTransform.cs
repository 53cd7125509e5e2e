/// <summary>A stored placement, to be written onto a live rectangle. A new one has no size and is centred.</summary>
public sealed partial class UIRectTransform
{
    public const float CommonToggleHeight = 40;
    public const float CommonDropDownHeight = 30;
    public const float CommonTextHeight = 30;

    public enum ShowType { Normal, HeadLess, OnlyHead }

    public Vector3 anchoredPosition;
    public Vector2 anchorMin = new(0.5f);
    public Vector2 anchorMax = new(0.5f);
    public Vector2 pivot = new(0.5f);
    public Vector2 offsetMin;
    public Vector2 offsetMax;
    public Vector2 sizeDelta;

    /// <summary>All zero unless it is set, which leaves a view unrotated.</summary>
    public Quaternion rotation;

    public Vector3 scale = Vector3.One;

    public UIRectTransform() { }

    /// <summary>A placement whose offsets agree with its position and size.</summary>
    public UIRectTransform(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        (this.anchorMin, this.anchorMax, this.pivot, this.sizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
        anchoredPosition = new(position, 0);
        offsetMin = position - sizeDelta * pivot;
        offsetMax = position + sizeDelta * (Vector2.One - pivot);
    }

    public UIRectTransform(UIRectTransform other)
    {
        (anchorMin, anchorMax, pivot, sizeDelta) = (other.anchorMin, other.anchorMax, other.pivot, other.sizeDelta);
        (anchoredPosition, offsetMin, offsetMax) = (other.anchoredPosition, other.offsetMin, other.offsetMax);
        (rotation, scale) = (other.rotation, other.scale);
    }

    public UIRectTransform(UIRectTransform other, float posY) : this(other) => setPosY(posY);

    /// <summary>Fills the parent inside four margins. A negative margin reaches outside it.</summary>
    public static UIRectTransform CreateFullRect(float left, float right, float top, float bottom) => new(
        Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    public static UIRectTransform CreateTopBottomRect(float height) => createRequestRect(0, 0, height);

    public static UIRectTransform CreateCenterRect(float width, float height, float x = 0, float y = 0) =>
        new(new(0.5f), new(0.5f), new(0.5f), new(x, y), new(width, height));

    /// <summary>A strip along the parent's top.</summary>
    public static UIRectTransform createRequestRect(float paddingLeft, float paddingRight, float height) => new(
        Vector2.UnitY, Vector2.One, new(0.5f, 1), new((paddingLeft - paddingRight) / 2, 0),
        new(-paddingLeft - paddingRight, height));

    /// <summary>The size is written last, so it wins where the stored fields disagree.</summary>
    public void set(RectTransform? rect)
    {
        if (rect == null) return;
        rect.anchoredPosition = anchoredPosition.AsVector2();
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.pivot = pivot;
        rect.offsetMin = offsetMin;
        rect.offsetMax = offsetMax;
        rect.sizeDelta = sizeDelta;
        rect.localRotation = rotation;
        rect.localScale = scale;
    }

    /// <summary>Moves a top- or centre-anchored placement to a distance below its anchor.</summary>
    public void setPosY(float posY)
    {
        if (anchorMin.Y != pivot.Y || anchorMax.Y != pivot.Y || pivot.Y is not (1 or 0.5f)) return;
        anchoredPosition.Y = -posY;
        offsetMin.Y = -posY - sizeDelta.Y * pivot.Y;
        offsetMax.Y = -posY + sizeDelta.Y * (1 - pivot.Y);
    }

    public override string ToString() =>
        describe(text(anchoredPosition), anchorMin, anchorMax, pivot, offsetMin, offsetMax, sizeDelta, rotation, scale);

    /// <summary>The text form of a vector: its components in parentheses.</summary>
    internal static string text(Vector2 v) => FormattableString.Invariant($"({v.X}, {v.Y})");

    static string text(Vector3 v) => FormattableString.Invariant($"({v.X}, {v.Y}, {v.Z})");

    static string text(Quaternion q) => FormattableString.Invariant($"({q.X}, {q.Y}, {q.Z}, {q.W})");

    static string describe(string position, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 offsetMin,
        Vector2 offsetMax, Vector2 sizeDelta, Quaternion rotation, Vector3 scale) =>
        $"anchoredPosition: {position}; anchorMin: {text(anchorMin)}; anchorMax: {text(anchorMax)}; " +
        $"pivot: {text(pivot)}; offsetMin: {text(offsetMin)}; offsetMax: {text(offsetMax)}; " +
        $"sizeDelta: {text(sizeDelta)}; localRotation: {text(rotation)}; localScale: {text(scale)}";
}

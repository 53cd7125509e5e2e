/// <summary>The settings of a recycling list, which come with its template.</summary>
public class BaseParams : Data
{
    /// <summary>
    /// When the visible items are worked out after a move: at once and on every frame, at once, or on every frame.
    /// </summary>
    public enum UpdateMode { ON_SCROLL_THEN_FRAME_UPDATE, ON_SCROLL, FRAME_UPDATE }

    /// <summary>Where content that is shorter than the viewport sits.</summary>
    public enum ContentGravity { NONE, START, CENTER, END }

    public readonly record struct Padding(int left = 0, int right = 0, int top = 0, int bottom = 0);

    /// <summary>Above 0, the most views kept beyond the visible ones.</summary>
    public int recycleBinCapacity = -1;

    public UpdateMode updateMode;

    /// <summary>Whether the items repeat without end.</summary>
    public bool loopItems;

    public RectTransform? viewport;
    public Padding contentPadding;
    public ContentGravity contentGravity = ContentGravity.START;
    public float contentSpacing;

    /// <summary>
    /// How much an item shrinks half a viewport away from the pivot, which is a share of the viewport.
    /// </summary>
    public float galleryEffectAmount, galleryEffectViewportPivot = 0.5f;

    public float _DefaultItemSize = 60;
    public ScrollView? scrollView;
    public RectTransform? content;
    public IRolvexSnapper? snapper;

    public BaseParams() { }

    public BaseParams(ScrollView scrollView, RectTransform? viewport = null, RectTransform? content = null) =>
        (this.scrollView, this.viewport, this.content) =
            (scrollView, viewport ?? scrollView.rectTransform, content ?? scrollView.content);

    public float DefaultItemSize => _DefaultItemSize;
    public RectTransform? ScrollViewRT => scrollView?.rectTransform;

    /// <summary>Fills the links that the template left empty from the list's own object.</summary>
    public virtual void InitIfNeeded(IRolvex list)
    {
        scrollView ??= list.AsComponent.sceneObject.find<ScrollView>()
            ?? throw new InvalidOperationException("Can't find a ScrollView component");
        viewport ??= scrollView.rectTransform;
        content ??= scrollView.content;
        snapper ??= scrollView.sceneObject.find<IRolvexSnapper>();
    }

    public void UpdateContentPivotFromGravityType()
    {
        if (contentGravity == ContentGravity.NONE) return;
        var along = contentGravity == ContentGravity.END ? 0 : 1f / (int)contentGravity;
        content?.pivot = scrollView?.horizontal == true ? new(1 - along, 0.5f) : new(0.5f, along);
    }
}

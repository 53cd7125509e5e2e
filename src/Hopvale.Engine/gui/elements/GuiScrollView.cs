/*
 * Moves a column of children behind a clipping window and draws thumbs that show the position. The
 * offset lives in the column's anchored position, which the ScrollView moves and exchange reads or
 * overwrites for the caller. Each arrangement limits that offset to the content's present height
 * and then places the thumbs.
 */
namespace Hopvale.Engine;

/// <summary>A column behind a window. It is always as wide as the window, so it scrolls only up and down.</summary>
sealed class GuiScrollView : GuiElement
{
    const float BarWidth = 4;
    const float MinBarLength = 20;

    readonly Image column = new() { color = Color.Clear }, horizontalThumb = new(), verticalThumb = new();
    readonly ScrollView scrollView = new() { elastic = false };
    Vector2 lastAnswer;

    /// <summary>
    /// Both bars must be set before the first arrangement, since show reads their style even for a
    /// hidden thumb.
    /// </summary>
    public GuiScrollBar horizontalBar { get; set; }
    public GuiScrollBar verticalBar { get; set; }

    protected override bool stretches => true;
    protected override Transform childParent => column.transform;

    float scrolled
    {
        get => column.rectTransform.anchoredPosition.Y;
        set => column.rectTransform.anchoredPosition = new(0, value);
    }

    /// <summary>The user's scrolling holds, unless the caller has changed the position since the last pass.</summary>
    public Vector2 exchange(Vector2 position)
    {
        // A caller that hands back the last answer has changed nothing. Any other value stops the
        // movement first, so that it does not carry the column on from the new position.
        if (position != lastAnswer)
        {
            scrollView.stopMovement();
            scrolled = position.Y;
        }
        return lastAnswer = new(0, scrolled);
    }

    protected override void build()
    {
        sceneObject.add<Clip>();
        SceneObject.createUi("Column", sceneObject.transform).add(column);
        SceneObject.createUi("Bar", sceneObject.transform).add(horizontalThumb);
        SceneObject.createUi("Bar", sceneObject.transform).add(verticalThumb);
        sceneObject.add(scrollView).content = column.rectTransform;
    }

    /// <summary>
    /// The content's height is left out, because whatever does not fit is scrolled.
    /// </summary>
    protected override float measure(float width) => ControlHeight;

    protected override void arrangeFlow(Vector2 size)
    {
        // The bar's strip is kept free even while the bar is hidden, so content does not change
        // width when scrolling becomes possible.
        var width = size.X - BarWidth - Gap;
        var height = Math.Max(columnHeight(width), size.Y);
        var range = height - size.Y;
        // Content that has become shorter pulls the offset back, so the window does not stay
        // beyond the column's end.
        put(column.rectTransform, new(0, -Math.Clamp(scrolled, 0, range), width, height));
        base.arrangeFlow(new(width, height));

        // A window of 100 over a column of 400 gets a thumb of 25; scrolled by 150 of 300, it
        // stands at 37.5. Over a column of 2000 it would be 5, so the minimum of 20 holds. Without
        // a range it fills the window, and nothing is divided by zero.
        var length = range > 0 ? Math.Max(size.Y * size.Y / height, MinBarLength) : size.Y;
        var top = range > 0 ? (size.Y - length) * scrolled / range : 0;
        show(verticalThumb, verticalBar, range > 0, new(size.X - BarWidth, top, BarWidth, length));
        show(horizontalThumb, horizontalBar, false, new(0, size.Y - BarWidth, width, BarWidth));
    }

    static void show(Image thumb, GuiScrollBar bar, bool canScroll, Rect rect)
    {
        (thumb.enabled, thumb.color) =
            (canScroll || bar.alwaysShows, (bar.style ?? GuiSkin.Default.scrollBar).background);
        put(thumb.rectTransform, rect);
    }
}

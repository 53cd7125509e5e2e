/*
 * Carries rectangle, transform, clip, opacity and greying down the UI tree: Canvas.walk derives a
 * child's placement with of, folds in its components with affectedBy, and shows the result to an
 * IUiVisitor.
 */
namespace Hopvale.Engine;

interface IUiVisitor
{
    void visit(Component component, in UiPlacement placement);
}

/// <summary>Where a UI object stands on the canvas, and what it inherits from the objects above it.</summary>
readonly record struct UiPlacement(Rect rect, Matrix3x2 toCanvas, Rect clip, float alpha = 1, bool isGreyed = false)
{
    const float GreyedSaturation = 0.15f;
    const float GreyedAlpha = 0.6f;

    public Rect bounds => rect.transformed(toCanvas);
    public bool isHidden => alpha <= 0 || clip.isEmpty || toCanvas.GetDeterminant() == 0;

    public UiPlacement of(RectTransform child) =>
        this with { rect = child.rectIn(rect), toCanvas = child.toParent(rect) * toCanvas };

    public UiPlacement affectedBy(Component component) => component switch
    {
        Clip { isRunning: true } => this with { clip = clip.intersect(bounds) },
        Fade { isRunning: true } fade => this with { alpha = alpha * fade.alpha },
        Control { interactable: false } => this with { isGreyed = true },
        _ => this,
    };

    /// <summary>
    /// The clip is tested on the canvas but the rectangle in its own space, so a turned object is
    /// hit by its shape, not its bounds.
    /// </summary>
    public bool contains(Vector2 canvasPoint) => clip.contains(canvasPoint)
        && Matrix3x2.Invert(toCanvas, out var toLocal) && rect.contains(Vector2.Transform(canvasPoint, toLocal));

    public Color shade(Color color)
    {
        if (!isGreyed) return color.withAlpha(color.a * alpha);
        // Pure red gives grey 0.3 and ends near (0.405, 0.255, 0.255), at 0.6 of its opacity.
        var grey = 0.3f * color.r + 0.59f * color.g + 0.11f * color.b;
        return Color.lerp(new(grey, grey, grey), color, GreyedSaturation).withAlpha(color.a * alpha * GreyedAlpha);
    }
}

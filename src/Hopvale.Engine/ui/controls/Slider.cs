namespace Hopvale.Engine;

/// <summary>
/// Picks a number by a place along a horizontal track: the parent of its handle, or else its own rectangle.
/// </summary>
public sealed class Slider : Control, IPointerHandler, IDragHandler
{
    public float minValue { get; set; }
    public float maxValue { get; set; } = 1;

    /// <summary>Always reads as within the bounds.</summary>
    public float value { get => field > minValue ? Math.Min(field, maxValue) : minValue; set; }

    /// <summary>Its right anchor follows the value.</summary>
    public RectTransform? fill { get; set; }

    /// <summary>Both of its horizontal anchors follow the value.</summary>
    public RectTransform? handle { get; set; }

    public Action<float>? onValueChanged { get; set; }

    public override void layoutStep()
    {
        var share = maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0;
        fill?.anchorMax = fill.anchorMax with { X = share };
        handle?.anchorMin = handle.anchorMin with { X = share };
        handle?.anchorMax = handle.anchorMax with { X = share };
    }

    void IPointerHandler.onPointerDown(PointerEvent e) => follow(e.position);

    void IDragHandler.onDrag(PointerEvent e) => follow(e.position);

    void follow(Vector2 pointer)
    {
        if (!takesInput) return;
        var track = (handle?.uiParent ?? rectTransform).canvasRect;
        var before = value;
        value = float.Lerp(minValue, maxValue, Math.Clamp((pointer.X - track.xMin) / track.width, 0, 1));
        if (value != before) onValueChanged?.Invoke(value);
    }
}

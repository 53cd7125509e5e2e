namespace Hopvale.Engine;

/// <summary>Places a UI object's rectangle inside that of the nearest UI object above it. Y grows upward.</summary>
public sealed class RectTransform : Transform
{
    // Both descriptions are stored, so that a placement never depends on the rounding of an earlier one.
    Vector2 place, size, low, high;

    internal RectTransform(SceneObject sceneObject) : base(sceneObject) { }

    /// <summary>The anchor corners, as fractions of the parent's rectangle.</summary>
    public Vector2 anchorMin { get; set; }

    public Vector2 anchorMax { get; set; } = Vector2.One;

    /// <summary>The reference point, as a fraction of the own rectangle.</summary>
    public Vector2 pivot
    {
        get;
        set
        {
            field = value;
            deriveOffsets();
        }
    } = new(0.5f);

    /// <summary>The pivot, relative to the anchors.</summary>
    public Vector2 anchoredPosition
    {
        get => place;
        set
        {
            place = value;
            deriveOffsets();
        }
    }

    /// <summary>The size less the span between the anchors.</summary>
    public Vector2 sizeDelta
    {
        get => size;
        set
        {
            size = value;
            deriveOffsets();
        }
    }

    /// <summary>
    /// The lower-left corner, relative to the lower-left anchor. Writing it keeps the opposite corner.
    /// </summary>
    public Vector2 offsetMin
    {
        get => low;
        set
        {
            low = value;
            deriveFromOffsets();
        }
    }

    public Vector2 offsetMax
    {
        get => high;
        set
        {
            high = value;
            deriveFromOffsets();
        }
    }

    /// <summary>The own rectangle, relative to the pivot.</summary>
    public Rect rect => rectIn(parentRect);

    public override Vector3 localPosition
    {
        get => new(pivotIn(parentRect), 0);
        set => anchoredPosition += value.AsVector2() - pivotIn(parentRect);
    }

    /// <summary>From this rectangle's coordinates to the canvas's, whose origin is its lower-left corner.</summary>
    public Matrix3x2 localToCanvas => toParent(parentRect) * (uiParent?.localToCanvas ?? Matrix3x2.Identity);

    /// <summary>The smallest upright rectangle of the canvas that holds this one.</summary>
    public Rect canvasRect => rect.transformed(localToCanvas);

    public RectTransform? uiParent
    {
        get
        {
            var above = parent;
            while (above is not (null or RectTransform)) above = above.parent;
            return (RectTransform?)above;
        }
    }

    Rect parentRect => uiParent?.rect ?? default;

    internal Rect rectIn(Rect parentRect)
    {
        var extent = parentRect.size * (anchorMax - anchorMin) + size;
        return new(-extent * pivot, extent);
    }

    internal Matrix3x2 toParent(Rect parentRect)
    {
        var matrix = Matrix3x2.CreateScale(localScale.X, localScale.Y);
        if (localRotation.Z != 0) matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(localRotation.Z, localRotation.W));
        matrix.Translation = pivotIn(parentRect);
        return matrix;
    }

    Vector2 pivotIn(Rect parentRect) =>
        parentRect.min + parentRect.size * (anchorMin + (anchorMax - anchorMin) * pivot) + place;

    void deriveOffsets()
    {
        low = place - size * pivot;
        high = place + size * (Vector2.One - pivot);
    }

    void deriveFromOffsets()
    {
        size = high - low;
        place = low + size * pivot;
    }
}

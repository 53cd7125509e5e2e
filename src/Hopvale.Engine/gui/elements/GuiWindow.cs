namespace Hopvale.Engine;

sealed class GuiWindow : GuiLabel
{
    /// <summary>Being a control, it also keeps the pointer from what lies behind the window.</summary>
    sealed class Handle : Control, IDragHandler
    {
        public Vector2 dragged;

        void IDragHandler.onDrag(PointerEvent e) => dragged += e.delta;
    }

    readonly Handle handle = new();

    /// <summary>Moves the rectangle by the drag since the last pass, though never off the canvas.</summary>
    public Rect follow(Rect rect, bool isDraggable)
    {
        if (isDraggable)
        {
            var moved = rect.min + handle.dragged with { Y = -handle.dragged.Y };
            rect = rect with { min = Vector2.Max(Vector2.Min(moved, Display.canvasSize - rect.size), Vector2.Zero) };
        }
        (handle.dragged, ownRect) = (Vector2.Zero, rect);
        return rect;
    }

    protected override void build()
    {
        base.build();
        label.rectTransform.sizeDelta = new(-2 * Gap);
        sceneObject.add(handle);
    }
}

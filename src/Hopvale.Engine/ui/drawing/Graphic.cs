namespace Hopvale.Engine;

/// <summary>Something drawn in its object's rectangle, for as long as it is enabled and its object is active.</summary>
public abstract class Graphic : Component
{
    public Color color { get; set; } = Color.White;

    /// <summary>
    /// Whether the rectangle takes the pointer from what lies behind it, even when drawn transparent.
    /// </summary>
    public bool blocksPointer { get; set; }

    internal abstract void paint(Painter painter, Rect rect);
}

namespace Hopvale.Engine;

/// <summary>
/// The pointer in canvas units: where it is, where it was pressed, and how far it came since the last event.
/// </summary>
public readonly record struct PointerEvent(Vector2 position, Vector2 pressPosition, Vector2 delta);

/// <summary>
/// A component that hears of presses on its object, or on one below it that has no handler of its own.
/// </summary>
public interface IPointerHandler
{
    void onPointerDown(PointerEvent e) { }

    /// <summary>Follows every press, however it ends.</summary>
    void onPointerUp(PointerEvent e) { }

    /// <summary>Follows a release over the pressed object, unless a drag took the press away.</summary>
    void onPointerClick(PointerEvent e) { }
}

/// <summary>A component that hears of drags that start on its object or below it, wherever they lead.</summary>
public interface IDragHandler
{
    /// <summary>The pointer was pressed, and may or may not go on to drag.</summary>
    void onDragPossible(PointerEvent e) { }

    void onDragBegin(PointerEvent e) { }
    void onDrag(PointerEvent e);

    /// <summary>Follows every beginning, however the drag ends.</summary>
    void onDragEnd(PointerEvent e) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel turns away from the user.</param>
    void onWheel(float notches);
}

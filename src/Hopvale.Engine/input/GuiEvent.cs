namespace Hopvale.Engine;

/// <summary>
/// One event of the pointer or the keyboard. Positions are in canvas units, and may lie outside the canvas.
/// </summary>
public readonly record struct GuiEvent(GuiEvent.Type type)
{
    public enum Type { PointerDown, PointerUp, PointerMove, PointerCancel, KeyDown, KeyUp, Wheel, Text }

    public Vector2 position { get; init; }
    public KeyCode keyCode { get; init; }

    /// <summary>Positive when the wheel turns away from the user.</summary>
    public float notches { get; init; }

    public string? text { get; init; }

    public bool isKey => type is Type.KeyDown or Type.KeyUp;

    /// <summary>Lets go of whatever is held, without a click.</summary>
    public static GuiEvent pointerCancel => new(Type.PointerCancel);

    public static GuiEvent pointerDown(Vector2 at) => new(Type.PointerDown) { position = at };
    public static GuiEvent pointerUp(Vector2 at) => new(Type.PointerUp) { position = at };
    public static GuiEvent pointerMove(Vector2 at) => new(Type.PointerMove) { position = at };
    public static GuiEvent wheel(Vector2 at, float notches) => new(Type.Wheel) { position = at, notches = notches };
    public static GuiEvent keyDown(KeyCode key) => new(Type.KeyDown) { keyCode = key };
    public static GuiEvent keyUp(KeyCode key) => new(Type.KeyUp) { keyCode = key };
    public static GuiEvent typed(string text) => new(Type.Text) { text = text };
}

/*
 * Calls onClick for a pointer click, but only while takesInput holds.
 */
namespace Hopvale.Engine;

public sealed class Button : Control, IPointerHandler
{
    public Action? onClick { get; set; }

    void IPointerHandler.onPointerClick(PointerEvent e)
    {
        if (takesInput) onClick?.Invoke();
    }
}

namespace Hopvale.Engine;

/// <summary>
/// The queue between a host and the scene. Events are kept whole, so a click shorter than a frame arrives.
/// </summary>
public static class Input
{
    static readonly Queue<GuiEvent> queue = [];
    static readonly ProcessWide<PointerRouter> pointer = new(() => new());
    static GuiEvent current;

    static Input() => ProcessWide.onReset(queue.Clear);

    public static void post(GuiEvent e) => queue.Enqueue(e);

    internal static void dispatch()
    {
        pointer.value.dropVanished();
        while (queue.TryDequeue(out current))
        {
            pointer.value.route(current);
            if (Focus.consumes(current)) continue;
            Steps.run(StepHook.onInputEvent, static component => component.onInputEvent(current));
        }
    }
}

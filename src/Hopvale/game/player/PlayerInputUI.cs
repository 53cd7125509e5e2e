namespace Hopvale;

/// <summary>
/// The steering panel, which covers the screen: a press starts the run, and a drag moves the player sideways.
/// </summary>
public sealed class PlayerInputUI : GameViewUI<PlayerInputUI.UIData>, IPointerHandler, IDragHandler
{
    public sealed class UIData : GameViewData;

    /// <summary>The drag that takes the player from one edge of the track to the other, in canvas units.</summary>
    public const float DragAcrossTrack = 0.6f * Display.CanvasWidth;

    public static readonly Template<PlayerInputUI> Panel =
        Template.of<PlayerInputUI>("Steering", (_, root) => root.backdrop(Color.Clear));

    bool isHeld;

    Play? play => game?.state.v as Play;

    public override bool isShouldDisableUpdate() => false;

    public void onPointerDown(PointerEvent e)
    {
        isHeld = play != null;
        if (play is { state.v: Play.State.Start } waiting) waiting.state.v = Play.State.Normal;
    }

    public void onPointerUp(PointerEvent e) => isHeld = false;

    public void onDrag(PointerEvent e)
    {
        if (!isHeld || play is not { state.v: not Play.State.Start } || player is not { } steered) return;
        steered.move.v = Math.Clamp(steered.move.v + e.delta.X / DragAcrossTrack, -Track.HalfWidth, Track.HalfWidth);
    }

    public override void frameStep()
    {
        if (play is not { state.v: not Play.State.Start } running) return;

        // A press also ends a pause whose setting has been switched off meanwhile.
        if (isHeld) running.state.v = Play.State.Normal;
        else if (Settings.get().canPause.v) running.state.v = Play.State.Pause;
    }
}

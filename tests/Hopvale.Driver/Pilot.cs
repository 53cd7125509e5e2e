namespace Hopvale.Tests;

/// <summary>Plays a run with the pointer alone, and no faster than a hand: it looks at one house at a time.</summary>
public sealed class Pilot(TestApp app)
{
    /// <summary>Canvas units a second.</summary>
    const float HandSpeed = 600;

    /// <summary>From one landing until the hand sets out for the next house.</summary>
    const float ReactionSeconds = 0.12f;

    public static readonly Func<ZudOveridizGroup, ZudOveridizMain, float> AtTheRoof = (_, house) => house.position.v;

    public static readonly Func<ZudOveridizGroup, ZudOveridizMain, float> AwayFromTheRoof =
        (_, house) => house.position.v > 0 ? -Track.HalfWidth : Track.HalfWidth;

    public static readonly Func<ZudOveridizGroup, ZudOveridizMain, float> AtAnyObstacle =
        (stop, house) => (stop.findHouse(ZudOveridizMain.Type.Obstacle) ?? house).position.v;

    Play? pressedIn;
    double lastSteeredAt;

    /// <summary>The lateral position to make for, given the next stop and its real house.</summary>
    public Func<ZudOveridizGroup, ZudOveridizMain, float> aim { get; set; } = AtTheRoof;

    /// <summary>One frame's worth of input. It presses first, where it does not hold the button yet.</summary>
    public void steer()
    {
        var (game, player) = (app.game, app.player);
        var seconds = (float)(Clock.realTime - lastSteeredAt);
        lastSteeredAt = Clock.realTime;
        if (pressedIn != game.state.v)
        {
            pressedIn = game.state.v as Play;
            app.press(Display.canvasSize / 2 + Vector2.UnitX * player.move.v * PlayerInputUI.DragAcrossTrack);
            return;
        }

        if (player.time - player.jump.v?.startTime.v < ReactionSeconds || nextStop(game, player) is not { } stop)
            return;
        if (stop.findHouse(ZudOveridizMain.Type.Real) is not { } house) return;
        var way = (aim(stop, house) - player.move.v) * PlayerInputUI.DragAcrossTrack;
        app.moveTo(app.pointer + Vector2.UnitX * Math.Clamp(way, -HandSpeed * seconds, HandSpeed * seconds));
    }

    public void letGo()
    {
        pressedIn = null;
        app.release();
        app.frame();
    }

    static ZudOveridizGroup? nextStop(Game game, Player player)
    {
        foreach (var stop in game.zudOveridizGroups.vs)
            if (stop.type.v == Beat.Type.Main && stop.index.v >= player.currentCheck.v) return stop;
        return null;
    }
}

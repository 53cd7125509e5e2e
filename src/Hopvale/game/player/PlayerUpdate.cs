namespace Hopvale;

/// <summary>
/// Moves the player on, frame by frame: the song clock, the jumps, and the fall or the cheer at the end.
/// </summary>
public sealed class PlayerUpdate : UpdateBehavior<Player>
{
    const float BounceHeight = 0.1f;

    // Summed in double precision: after an hour, a float would round each frame's time by a hundredth.
    double clock;

    public override bool isShouldDisableUpdate() => false;

    public override void frameStep()
    {
        if (data is not { playerAnimation.v: { } animation } player || player.findDataInParent<Game>() is not { } game)
            return;
        switch (game.state.v)
        {
            case Play { state.v: Play.State.Normal }: run(game, player, animation); break;
            case Play: stand(game, player, animation); break;
            case End { result.v: End.Result.Win }: cheer(animation); break;
            case End: fall(player, animation); break;
        }
        player.playerRotate.v?.turnTowards(player.move.v, player.distance);
    }

    public override void onAfterSetData() => clock = data?.time ?? 0;

    protected override bool dependsOn(WrapProperty slot) => false;

    void run(Game game, Player player, PlayerAnimation animation)
    {
        var songSeconds = PlayGame.GetSongDuration(game);
        var loops = game.findDataInParent<PlayGame>()?.allowLoop.v == true;
        var before = player.time;
        clock += Clock.frameTime;
        player.position.v?.moveTo(loops ? (float)clock : Math.Min((float)clock, songSeconds));

        var jump = followJump(game, player);
        animation.state.v = PlayerAnimation.State.Jump;
        animation.time.v = player.time - jump.startTime.v;

        // The last jump needs no steering: it closes in on the finish house's centre by itself.
        if (jump.isLast.v && jump.startTime.v <= before && before < songSeconds)
            player.move.v *= (songSeconds - player.time) / (songSeconds - before);

        Judge.judge(game, player);
        if (!loops && player.time >= songSeconds && game.state.v is Play) game.end(End.Result.Win);
    }

    /// <summary>Before the first press, and after a continue, which lifts the player back onto the arc.</summary>
    static void stand(Game game, Player player, PlayerAnimation animation)
    {
        followJump(game, player);
        animation.begin(PlayerAnimation.State.Stand);
    }

    static void cheer(PlayerAnimation animation)
    {
        if (animation.state.v == PlayerAnimation.State.Cheer) animation.time.v += Clock.frameTime;
        else animation.begin(PlayerAnimation.State.Cheer);
    }

    static void fall(Player player, PlayerAnimation animation)
    {
        animation.time.v += Clock.frameTime;
        switch (animation.state.v)
        {
            case PlayerAnimation.State.Fall:
                player.jumpHeight.v = Math.Max(player.jumpHeight.v - PlayerAnimation.FallSpeed * Clock.frameTime,
                    PlayerAnimation.GroundHeight);
                if (player.jumpHeight.v == PlayerAnimation.GroundHeight) animation.begin(PlayerAnimation.State.Bounce);
                break;
            case PlayerAnimation.State.Bounce:
                // Two hops, the second one lower.
                var share = Math.Min(animation.time.v / PlayerAnimation.BounceSeconds, 1);
                player.jumpHeight.v =
                    PlayerAnimation.GroundHeight + BounceHeight * (1 - share) * Math.Abs(MathF.Sin(share * MathF.Tau));
                if (share == 1) animation.begin(PlayerAnimation.State.Rest);
                break;
            case not PlayerAnimation.State.Rest: animation.begin(PlayerAnimation.State.Fall); break;
        }
    }

    /// <summary>Sets the player's height from the jump under way, planning the next one as each ends.</summary>
    static Jump followJump(Game game, Player player)
    {
        var jump = player.jump.v;
        while (jump == null || (player.time >= jump.endTime.v && !jump.isLast.v))
        {
            jump = planJump(game, jump?.endTime.v ?? 0, jump?.endHeight.v ?? ZudOveridizMain.FinishSize.Y);
            jump.uid = player.jump.makeId();
            player.jump.v = jump;
        }
        player.jumpHeight.v = jump.heightAt(player.time);
        return jump;
    }

    static Jump planJump(Game game, float startTime, float startHeight)
    {
        var next = game.zudOveridizGroups.vs.Find(stop => stop.type.v == Beat.Type.Main && stop.time > startTime);
        return new()
        {
            startTime = { v = startTime },
            startHeight = { v = startHeight },
            endTime = { v = next?.time ?? PlayGame.GetSongDuration(game) },
            endHeight = { v = next?.findHouse(ZudOveridizMain.Type.Real)?.height.v ?? ZudOveridizMain.FinishSize.Y },
            isLast = { v = next == null },
        };
    }
}

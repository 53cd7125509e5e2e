namespace Hopvale;

/// <summary>Judges each stop once, as the player comes to it: obstacles, the landing, and what is caught.</summary>
public static class Judge
{
    /// <summary>
    /// The share of the player's width that an obstacle can hit. The character is round, so a graze is spared.
    /// </summary>
    const float BodyShare = 0.7f;

    /// <summary>Stops at the first loss, so that one loss is never counted twice.</summary>
    public static void judge(Game game, Player player)
    {
        foreach (var stop in game.zudOveridizGroups.vs)
        {
            if (stop.index.v < player.currentCheck.v) continue;
            if (stop.findHouse(ZudOveridizMain.Type.Obstacle) is { } obstacle && touches(player, obstacle, stop.time))
            {
                lose(game, player, stop, dieIndex: -1);
                return;
            }
            if (stop.time > player.time) continue;
            if (stop.type.v == Beat.Type.Main && !lands(player, stop))
            {
                lose(game, player, stop, stop.index.v);
                return;
            }
            collect(game, player, stop);
            player.currentCheck.v = stop.index.v + 1;
        }
    }

    /// <summary>By the quarter of the reach in which the player passes, from the centre out.</summary>
    public static AddScore.Type rate(float offset, float reach) =>
        offset > reach
            ? AddScore.Type.None
            : (AddScore.Type)Math.Min((int)(4 * offset / reach), (int)AddScore.Type.Wow);

    // A stop that has been judged is not looked at again, so an obstacle can only be hit on the way in.
    static bool touches(Player player, ZudOveridizMain obstacle, float stopTime)
    {
        var body = player.width.v * BodyShare;
        return player.time >= stopTime - Track.toSeconds(obstacle.depth.v + body) / 2 &&
            player.jumpHeight.v < obstacle.height.v &&
            Math.Abs(player.move.v - obstacle.position.v) < (obstacle.width.v + body) / 2;
    }

    static bool lands(Player player, ZudOveridizGroup stop)
    {
        if (stop.findHouse(ZudOveridizMain.Type.Real) is not { } house) return false;
        if (Math.Abs(player.move.v - house.position.v) > (house.width.v + player.width.v) / 2) return false;
        stop.touchPosition.v?.lateral.v = player.move.v;
        stop.touchPosition.v?.isTouched.v = true;
        return true;
    }

    static void collect(Game game, Player player, ZudOveridizGroup stop)
    {
        foreach (var item in stop.zudOveridizs.vs)
        {
            if (item is not ZudOveridizExtra { isWaiting: true } collectible) continue;
            var rating =
                rate(Math.Abs(player.move.v - collectible.position.v), (collectible.width.v + player.width.v) / 2);
            collectible.pass(wasCaught: rating != AddScore.Type.None);
            stop.findHouse(ZudOveridizMain.Type.Real)?.scoreType.v = rating;
            if (rating != AddScore.Type.None) game.score.v?.add(rating);
        }
    }

    /// <summary>The lost stop counts as reached, so a continue goes on from its roof.</summary>
    static void lose(Game game, Player player, ZudOveridizGroup stop, int dieIndex)
    {
        player.currentCheck.v = stop.index.v + 1;
        game.dieCount.v++;
        game.end(End.Result.Lose, dieIndex);
    }
}

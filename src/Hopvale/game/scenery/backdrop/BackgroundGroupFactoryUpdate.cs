/*
 * Keeps houses standing ahead of the backdrop's player. Changes to the player's position trigger
 * update, which drops passed stops and adds at most one house, so the track fills over several
 * calls. Nothing is added while the next house would lie beyond Track.AheadSeconds.
 */
using static Hopvale.ZudOveridizMain;

namespace Hopvale;

/// <summary>Builds the backdrop's track, one random house at a time.</summary>
public sealed class BackgroundGroupFactoryUpdate : UpdateBehavior<Game>
{
    /// <summary>The gap between two houses, in the backdrop's seconds.</summary>
    public const float NextMainMinTime = 1, NextMainMaxTime = 6;

    public override void update()
    {
        if (takeDirtyData() is not { } run) return;
        run.dropPassedStops();
        var last = run.zudOveridizGroups.vs is [.., var newest] ? newest : null;
        var time = (last?.time ?? run.time) + Rng.range(NextMainMinTime, NextMainMaxTime);
        // With the newest house at 10 and a draw of 4, the next is due at 14; if that is too far
        // off, the draw is discarded and a later call draws again.
        if (time > run.time + Track.AheadSeconds) return;

        // Without an earlier house the sum is null, so numbering starts at 0.
        var stop = new ZudOveridizGroup { index = { v = last?.index.v + 1 ?? 0 }, time = time };
        stop.add(new ZudOveridizMain
        {
            position = { v = Rng.range(-Track.HalfWidth, Track.HalfWidth) },
            size = new(Rng.range(MinWidth, MaxWidth), Rng.range(MinHeight, MaxHeight), DefaultDepth),
            decorateWidth = { v = DefaultDecorateWidth },
        });
        run.addStop(stop);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case Game run: follow(run.player); break;
            case Player player: follow(player.position); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is Position;
}

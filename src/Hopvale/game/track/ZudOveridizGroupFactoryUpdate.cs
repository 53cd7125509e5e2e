namespace Hopvale;

/// <summary>Keeps the track built ahead of the song clock, a stop for each beat, and drops it behind.</summary>
public sealed class ZudOveridizGroupFactoryUpdate : UpdateBehavior<ZudOveridizGroupFactory>
{
    /// <summary>
    /// However long a rest in the song is, the next house stands this long before the jump to it begins.
    /// </summary>
    const float LeadSeconds = 0.5f;

    TrackLayout? layout;

    public override void update()
    {
        if (takeDirtyData() is not { } cursor || cursor.findDataInParent<Game>() is not { } game) return;
        if (game.findDataInParent<PlayGame>() is not { song.v.data.beatData.beats: { } beats } play) return;
        layout ??= new(beats, PlayGame.GetSongDuration(play), play.allowLoop.v);

        game.dropPassedStops();

        // A jump's diamonds come together with its house, so the dressing never fills ground that a house will need.
        while (layout.timeOf(cursor.nextIndex.v) != null &&
            (layout.nextLandingTime <= game.time + Track.AheadSeconds ||
            layout.lastLandingTime <= game.time + LeadSeconds))
            game.addStop(layout.build(cursor.nextIndex.v++));
    }

    public override void onAddCallBack<M>(M added)
    {
        if (added == data) watch(added.findDataInParent<Game>()?.player.v?.position.v);
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is Position;
}

/*
 * Keeps a play supplied with a state. An empty state, left by a new song or by replay(), becomes a
 * Game if the song can start at once, else a PlayLoad, whose logic later puts a Game in its place.
 * The logic of either state is attached in onAddCallBack.
 */
namespace Hopvale;

/// <summary>Starts a run whenever the play has none, after loading the song where that is due.</summary>
public sealed class PlayGameUpdate : UpdateBehavior<PlayGame>
{
    static bool hasLoadedBefore;

    Song? started;

    static PlayGameUpdate() => ProcessWide.onReset(() => hasLoadedBefore = false);

    public override void update()
    {
        if (takeDirtyData() is not { song.v.data: { } song } play) return;
        if (song != started)
        {
            started = song;
            Preferences.setInt(PlayGame.LastSongKey, song.id);
            Preferences.save();
            // Emptying the state lets the code below start the new song in the same pass.
            play.state.v = null;
        }
        if (play.state.v != null) return;

        // Even with its beats in memory, the first run since a process-wide reset goes through
        // loading.
        var isReady = song.beatData?.beats != null && hasLoadedBefore && !Settings.get().reloadWhenReplay.v;
        hasLoadedBefore = true;
        play.state.v = isReady ? new Game { uid = play.state.makeId() } : new PlayLoad { uid = play.state.makeId() };
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case PlayGame play: follow(play.state); break;
            case PlayLoad load: drive<PlayLoadUpdate, PlayLoad>(load); break;
            case Game game: drive<GameUpdate, Game>(game); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p == data;
}

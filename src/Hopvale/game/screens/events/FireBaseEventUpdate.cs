/*
 * Compares the state of the run with the four flags in FireBaseEvent and sends what is due.
 * onAddCallBack follows the chain from the game to its state, end, player and position, so that
 * update runs as the player moves or the end develops. An event goes out when its condition holds
 * and isFirstTime finds its flag unset; the flag is set in that same step.
 */
namespace Hopvale;

/// <summary>Reports a run's start, end, result and first loss to the analytics, each at most once.</summary>
public sealed class FireBaseEventUpdate : UpdateBehavior<FireBaseEvent>
{
    Game? game => data?.findDataInParent<Game>();

    public override void update()
    {
        if (takeDirtyData() is not { } sent) return;
        // Leaves before a flag is touched, so no event is given up while the song is still
        // missing.
        if (sent.findDataInParent<PlayGame>() is not { song.v.data: { } song } play) return;
        var end = game?.state.v as End;
        var length = PlayGame.GetSongDuration(sent);
        var distance = game?.player.v?.position.v?.realPosition.v ?? 0;
        // A looping run passes the end of its song without winning, so distance decides there. The
        // check on length stops an unknown duration of 0 from counting as finished at distance 0.
        // Without looping, a win decides.
        var isSongOver = play.allowLoop.v ? length > 0 && distance >= length : end?.result.v == End.Result.Win;
        var showsResult = end?.sub.v is EndNormal { uiSubType.v: EndNormalUI.UIData.Sub.Type.Result };

        if (isFirstTime(sent.song_start)) send("song_start", song, []);
        // The condition comes before isFirstTime, which would otherwise use up the flag while the
        // song is still playing.
        if (isSongOver && isFirstTime(sent.song_end)) send("song_end", song, []);

        // Without a clip there is no progress to report, and these two are given up.
        if (showsResult && isFirstTime(sent.song_result) && length > 0)
            send("song_result", song, progress(distance, length));
        if (end?.result.v == End.Result.Lose && isFirstTime(sent.song_fail) && length > 0)
            send("song_fail", song, [.. progress(distance, length), new("challenge", ""), new("obstacle", "")]);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case FireBaseEvent: watch(game); break;
            case Game run: follow(run.state, run.player); break;
            case End end: follow(end.sub); break;
            case Player player: follow(player.position); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p switch
    {
        End end => slot == end.result,
        EndNormal stage => slot == stage.uiSubType,
        _ => slot.p is Position,
    };

    /// <summary>
    /// The right-hand side is an assignment: it sets the flag and yields true, and runs just when
    /// the flag was false.
    /// </summary>
    static bool isFirstTime(VO<bool> wasSent) => !wasSent.v && (wasSent.v = true);

    static void send(string name, Song song, ParamEvent[] more) => SendEventFirebase.sendEventManyParams(name,
    [
        new("name", song.getSongName()),
        new("level", song.id),
        new("unlock", song.resource.v?.typeSong.v ?? default),
        .. more,
    ]);

    /// <summary>
    /// Progress is cut to a whole percent and not capped: 187.5 of 250 gives 75, and a looped run
    /// at 500 of 250 gives 200.
    /// </summary>
    ParamEvent[] progress(float distance, float length) =>
    [
        // In single precision a finished song can come out as 99.
        new("progress", (int)(distance * 100.0 / length)),
        new("score", game?.score.v?.score.v ?? 0),
        new("playtime", (int)distance),
        new("currency", 0),
    ];
}

/*
 * Gathers the figures of a finished run from the data above its stage and hands them to the
 * labels, the score count and the stars. Data arrives through onAddCallBack, which starts at the
 * stage and works outwards to the run, its song, player and score. Then dependsOn decides which of
 * their changes cause a redraw. The template must have run placeParts before the song list is
 * shown, since that sets the list's place.
 */
namespace Hopvale;

/// <summary>The result of a run: stars, score, best score, and two songs to try next. It stores nothing.</summary>
public sealed class EndResultUI : EndStageUI<EndResultUI.UIData>
{
    public sealed class UIData : EndNormalUI.UIData.Sub
    {
        public enum Property { endNormal, randomSongAdapter, scoreAnimation, star }

        public readonly VD<RandomSongAdapter.UIData> randomSongAdapter;
        public readonly VD<ScoreAnimation.UIData> scoreAnimation;
        public readonly VD<EndResultStarUI.UIData> star;

        public UIData()
        {
            randomSongAdapter = new(this, (byte)Property.randomSongAdapter, new());
            scoreAnimation = new(this, (byte)Property.scoreAnimation, new());
            star = new(this, (byte)Property.star, new());
        }

        public override Type getType() => Type.Result;

        public override bool processEvent(GuiEvent e) =>
            this.passBackKey<EndResultUI>(e, view => view.onClickBtnHome());
    }

    public Label? tvSong, tmpBestScore;
    public Template<RandomSongAdapter>? randomSongAdapterPrefab;
    public UIRectTransform? randomSongAdapterRect;
    public ScoreAnimation? scoreAnimation;
    public EndResultStarUI? endResultStar;
    public PluginShare? pluginShare;

    /// <summary>Places the parts in the tall layout or in the short one. The template's own.</summary>
    public Action<bool>? placeParts;

    /// <summary>
    /// These three are looked up from the stage at each use and are null while there is no stage,
    /// so callers use them with a null check.
    /// </summary>
    PlayGame? playGame => stage?.findDataInParent<PlayGame>();
    Game? game => stage?.findDataInParent<Game>();
    End? end => stage?.findDataInParent<End>();

    public override void refresh()
    {
        if (takeDirtyData() is not { } result || stage is not { } shown) return;
        shown.uiSubType.v = EndNormalUI.UIData.Sub.Type.Result;
        // Refresh runs again with each change, so the flag on the stage keeps the request to one.
        // The callback is empty because nothing here waits for the ad.
        if (!shown.alreadyShowAds.v) askForInterstitial(() => { });
        shown.alreadyShowAds.v = true;

        var percent = PlayGame.percentReached(shown);
        var song = playGame?.song.v.data;
        showShareReached(percent);
        tvSong?.text = song?.getSongName();
        result.scoreAnimation.v?.score.v = game?.score.v?.score.v ?? 0;
        // The stars come from the same percentage as the bar, so the two agree.
        result.star.v?.starShow.v = Song.starsFor(percent);

        // A best that this run has beaten is still the one shown.
        tmpBestScore?.text = $"{(end?.oldBestScore.v is > 0 and var beaten ? beaten : song?.bestScore.v ?? 0)}";
    }

    /// <summary>Takes the tall or the short layout, the suggestions with it, and keeps all that it shows.</summary>
    public void fit(bool tall)
    {
        // This must come first: it works out randomSongAdapterRect, which the next line gives to
        // the list already open.
        placeParts?.Invoke(tall);
        UIRectTransform.Set(data?.randomSongAdapter.v, randomSongAdapterRect);
    }

    public void onClickBtnHome() => data?.findDataInParent<MainUI.UIData>()?.goHome();

    public void onClickBtnReset() => playGame?.replay();

    public void onClickBtnShare() => pluginShare?.ShareButtonTapped();

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData result:
                follow(result.endNormal, result.randomSongAdapter, result.scoreAnimation,
                result.star); break;
            // The stage sits below the objects that hold the results, so they are watched from
            // here, with the stage as the second argument. Each then comes back through this
            // switch and has its own parts followed.
            case EndNormal:
                watch(playGame, added);
                watch(game, added);
                watch(end, added);
                break;
            case PlayGame play: follow(play.song); break;
            case Game run: follow(run.player, run.score); break;
            case Player player: follow(player.position); break;
            case RandomSongAdapter.UIData list:
                show(list, randomSongAdapterPrefab, transform,
                randomSongAdapterRect); break;
            case ScoreAnimation.UIData count: bind(scoreAnimation, count); break;
            case EndResultStarUI.UIData stars: bind(endResultStar, stars); break;
        }
    }

    /// <summary>
    /// Any slot of the song, position or score counts. Of the End, only the result and the old best
    /// do, so its other changes cause no redraw.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) =>
        slot.p is Song or Position or Score ||
            (slot.p is End ended && (slot == ended.result || slot == ended.oldBestScore));
}

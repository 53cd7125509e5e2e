namespace Hopvale;

/// <summary>The display over a run: the score with its pop-ups, how far the song has got, and the coins.</summary>
public sealed class GamePositionUI : GameViewUI<GamePositionUI.UIData>
{
    public sealed class UIData : GameViewData;

    int shownScore = -1, shownCoins = -1;

    public SceneObject? content;
    public Label? tvScore, tvCoin;
    public PopIn? scorePop;
    public Image? imgProgress;

    /// <summary>The marks along the bar, in order: each lights once the run has earned its star.</summary>
    public readonly List<Image> imgStars = [];
    public Transform? popUps;
    public Template<AddScoreUI>? addScorePrefab;

    public override void refresh()
    {
        if (takeDirtyData() == null || game is not { } run) return;

        // The offer and the result tell the same, and need the room.
        content?.setActive(run.state.v is not End { sub.v: EndNormal });

        var length = PlayGame.GetSongDuration(run);
        if (length > 0) imgProgress?.fillAmount = (run.time > length ? run.time % length : run.time) / length;
        var stars = Song.starsFor(PlayGame.percentReached(run));
        for (var star = 0; star < imgStars.Count; star++) light(imgStars[star], star < stars);

        if (Global.get().coin.v != shownCoins) tvCoin?.text = $"{shownCoins = Global.get().coin.v}";
        if (run.score.v is not { score.v: var score } || score == shownScore) return;
        tvScore?.text = $"{shownScore = score}";
        scorePop?.play();
    }

    static void light(Image star, bool isLit)
    {
        star.color = isLit ? Theme.Gold : Theme.White;
        star.bottomColor = isLit ? Theme.DeepGold : null;
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData display:
                watch(Global.get());
                follow(display.game);
                break;
            case Game run:
                follow(run.score, run.state);
                watch(run.player.v?.position.v, run);
                break;
            case Score score: follow(score.addScores); break;
            case AddScore popUp: show(popUp, addScorePrefab, popUps); break;
        }
    }
}

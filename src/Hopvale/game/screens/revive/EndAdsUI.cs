/*
 * Runs the offer from the stage's clock: each change of the time redraws the digit, the ring and
 * the buttons. The offer ends in one of two ways. Continuing puts the player back on the track,
 * and declining, by button, back key or time-out, swaps this panel for the result in the same
 * slot.
 */
namespace Hopvale;

/// <summary>The offer to continue after a run's first loss, with its count-down.</summary>
public sealed class EndAdsUI : EndStageUI<EndAdsUI.UIData>
{
    public sealed class UIData : EndNormalUI.UIData.Sub
    {
        public enum Property { endNormal }

        public override Type getType() => Type.Ads;

        public override bool processEvent(GuiEvent e) =>
            this.passBackKey<EndAdsUI>(e, view => view.onClickBtnNoThank());
    }

    const int CountDownSeconds = 5;
    const float NoThanksAfterSeconds = 3;

    /// <summary>The last digit stays for a second more.</summary>
    const float TimeOutSeconds = CountDownSeconds + 1;

    /// <summary>Below this canvas height the buttons move up with the bottom edge.</summary>
    const float RoomyHeight = 780;

    public Label? tvCountDown;
    public Button? btnNoThank;
    public Image? whiteCircle;
    public RectTransform? btnContinueTransform, effectBtnContinueTransform, btnNoThanksTransform;

    public override void refresh()
    {
        if (takeDirtyData() == null || stage is not { } offered) return;
        offered.uiSubType.v = EndNormalUI.UIData.Sub.Type.Ads;
        refreshTransform();

        var seconds = offered.time.v;
        // The cast drops the fraction and the clamp holds both ends: 0 s gives 6, shown as 5; 2.5
        // s gives 3; 5.5 s gives 0, shown as 1.
        tvCountDown?.text = Math.Clamp((int)(TimeOutSeconds - seconds), 1, CountDownSeconds).ToString();
        // Only the button waits for 3 seconds; the back key declines at any time.
        btnNoThank?.sceneObject.setActive(seconds >= NoThanksAfterSeconds);
        whiteCircle?.fillAmount = seconds / CountDownSeconds;
        showShareReached(PlayGame.percentReached(offered));
        // Left to the end, because it replaces this panel with the result.
        if (seconds >= TimeOutSeconds) onClickBtnNoThank();
    }

    public void refreshTransform()
    {
        if (btnContinueTransform == null || effectBtnContinueTransform == null || btnNoThanksTransform == null) return;
        var height = Global.get().height.v;
        // Halfway between 100 units below the centre and the bottom edge. A height of 700 gives
        // (350 - 100) / 2 + 100 = 225, which puts the buttons at -191 and -273.
        var drop = (height / 2 - 100) / 2 + 100;
        var (continueY, noThanksY) = height >= RoomyHeight ? (-240, -340) : (34 - drop, -48 - drop);
        btnContinueTransform.localPosition = effectBtnContinueTransform.localPosition = new(0, continueY, 0);
        btnNoThanksTransform.localPosition = new(0, noThanksY, 0);
    }

    public void onClickBtnContinue()
    {
        // The action is passed along as the callback and is run at once here only when the call
        // answers false.
        if (stage != null && !askForInterstitial(processBtnContinue)) processBtnContinue();
    }

    public void processBtnContinue()
    {
        if (stage?.findDataInParent<End>() is not { } end) return;
        // A won run starts over, as there is no loss to go back to. Otherwise the run goes on,
        // provided the game has a player.
        if (end.result.v == End.Result.Win) end.findDataInParent<PlayGame>()?.replay();
        else if (end.findDataInParent<Game>() is { player.v: { } player } game) revive(game, player, end);
    }

    public void onClickBtnNoThank()
    {
        if (stage == null || data?.findDataInParent<EndNormalUI.UIData>() is not { } host) return;
        // The result takes over the same stage, and so finds the same run. Filling the slot drops
        // this offer.
        host.sub.v = new EndResultUI.UIData { uid = host.sub.makeId(), endNormal = { v = new(stage) } };
    }

    public override void onAddCallBack<M>(M added)
    {
        if (added is UIData offer) follow(offer.endNormal);
    }

    protected override bool dependsOn(WrapProperty slot) => slot == stage?.time;

    /// <summary>Puts the player over the house of the stop where the run was lost. All else stays as it was.</summary>
    static void revive(Game game, Player player, End end)
    {
        // A negative dieIndex means no stop was recorded, and the one before the player's current
        // check is used: check 7 gives stop 6.
        var lostAt = end.dieIndex.v >= 0 ? end.dieIndex.v : player.currentCheck.v - 1;
        foreach (var item in game.zudOveridizGroups.vs.Where(stop => stop.index.v == lostAt)
            .SelectMany(stop => stop.zudOveridizs.vs))
        {
            switch (item)
            {
                case ZudOveridizMain { type.v: ZudOveridizMain.Type.Real } house:
                    player.move.v =
                    house.position.v; break;
                // Extras at that stop with no state yet, or a Normal one, are marked NotEaten.
                // Those in another state keep it.
                case ZudOveridizExtra { state.v: null or ZudOveridizExtra.State.Normal } waiting:
                    waiting.state.v = new ZudOveridizExtra.State.NotEaten { uid = waiting.state.makeId() };
                    break;
            }
        }
        // Set last, so that play resumes with the player and the extras already in place.
        game.state.v = new Play { uid = game.state.makeId() };
    }
}

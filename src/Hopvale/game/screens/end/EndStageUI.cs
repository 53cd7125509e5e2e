using Nivora.Utils;

namespace Hopvale;

/// <summary>What the offer and the result share: how far the run got, and asking for an interstitial.</summary>
public abstract class EndStageUI<T> : UIBehavior<T> where T : EndNormalUI.UIData.Sub
{
    int shownPercent = -1;

    public Label? tvPercentCompleted;
    public Image? imgPercentFillCompleted;

    protected EndNormal? stage => data?.endNormal.v.data;

    protected void showShareReached(int percent)
    {
        if (percent == shownPercent) return;
        shownPercent = percent;
        tvPercentCompleted?.text = $"{percent}% Completed";
        imgPercentFillCompleted?.fillAmount = percent / 100f;
    }

    /// <summary>False when the pacing allows none, and then <paramref name="onClosed"/> never runs.</summary>
    protected bool askForInterstitial(Action onClosed)
    {
        var stopsReached = stage?.findDataInParent<Game>()?.player.v?.currentCheck.v ?? 0;
        return AdsSettingManager.Instance?.ShowFullScreenVideoAds(
            stopsReached, onClosed, () => { }, ClickShowAdsType.IntertitialAds) == true;
    }
}

using Nivora.Utils;

/// <summary>Where the screens ask for ads. It decides whether an interstitial may be shown now.</summary>
public sealed class AdsSettingManager : Component
{
    static readonly Registration<AdsSettingManager> instance = new();

    /// <summary>
    /// Real seconds without an interstitial: after the start, after the last one, after a rewarded video.
    /// </summary>
    public int DelayBeforeFirstFS = 30, DelayBetweenFS = 30, DelayBetweenRVAndFS = 15;

    /// <summary>A run that ends at this stop of the track, or before it, is a short one.</summary>
    public int NumNodeMaxDieEarly = 5;

    /// <summary>Of short runs in a row, one in so many may bring an interstitial.</summary>
    public int MaxGamesBetweenFS = 3;

    bool isShowBeforeFirstFS, isShowMaxGamesBetweenFS;
    bool isShowDelayBetweenFS = true, isShowDelayBetweenRVAndFS = true;
    Routine timerDelayBetweenFS, timerShowDelayBetweenRVAndFS;
    int countDieEarly = 1;

    public static AdsSettingManager? Instance => instance.live;

    public override void onCreated()
    {
        if (instance.claim(this)) sceneObject.survivesSceneChange = true;
        else sceneObject.destroy();
    }

    public override void onStarted() => TimerShowFSBeforFirst();

    public void TimerShowFSBeforFirst() => after(DelayBeforeFirstFS, () => isShowBeforeFirstFS = true);

    /// <summary>False when no interstitial follows; then neither callback is ever called.</summary>
    public bool ShowFullScreenVideoAds(int NumNodeDie, Action? successCallback, Action? failCallback,
        ClickShowAdsType clickShowAdsType)
    {
        Log.error("showFullScreenVideoAds");

        // The count moves even while a time gate is closed.
        isShowMaxGamesBetweenFS = NumNodeDie > NumNodeMaxDieEarly || countDieEarly >= MaxGamesBetweenFS;
        countDieEarly = isShowMaxGamesBetweenFS ? 1 : countDieEarly + 1;
        if (!(isShowBeforeFirstFS && isShowDelayBetweenFS && isShowMaxGamesBetweenFS && isShowDelayBetweenRVAndFS))
            return false;

        isShowDelayBetweenFS = false;
        timerDelayBetweenFS.stop();
        timerDelayBetweenFS = after(DelayBetweenFS, () => isShowDelayBetweenFS = true);
        Log.info($"ShowInterstitial {NumNodeDie}");
        var ads = AdHelper.Instance;
        ads?.ShowInterstitial(successCallback, failCallback, clickShowAdsType);
        return ads != null;
    }

    public void ShowRewardVideoAds(RewardType type, Action? onWatched, Action? onFailed)
    {
        Log.error("showRewardVideoAds");
        isShowDelayBetweenRVAndFS = false;
        timerShowDelayBetweenRVAndFS.stop();
        timerShowDelayBetweenRVAndFS = after(DelayBetweenRVAndFS, () => isShowDelayBetweenRVAndFS = true);
        AdHelper.Instance?.ShowRewardVideo(type, onWatched, onFailed);
    }

    Routine after(int realSeconds, Action openGate) => runRoutine(Wait.realSeconds(realSeconds).then(openGate));
}

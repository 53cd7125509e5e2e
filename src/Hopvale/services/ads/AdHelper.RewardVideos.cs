/*
 * Runs one rewarded video request at a time, with openingRewardVideo as the lock. ShowRewardVideo
 * stores the callbacks, takes the lock, asks the first provider and starts a timeout; a failed
 * show moves on to the next provider. The lock is let go by a watched video, a close, the timeout
 * or the failure of the last provider. Handlers rely on the stored reward type and callbacks,
 * which stay those of the latest accepted request.
 */
namespace Nivora.Utils;

public sealed partial class AdHelper
{
    const float LoadingTimeOutSeconds = 3, LateLoadingSeconds = 10;

    int iRewardVideoProvider;
    RewardType typeReward;
    bool openingRewardVideo;
    Routine TimeOutRewardAdsCoroutine, lateLoading;

    public Action? onRewardVideoFailed, onRewardVideoWatched;

    public int RewardVideoProviderCount => rewardVideoProviders.Count;
    public bool LoadingRewardVideo => openingRewardVideo;
    public bool RewardVideoAvailable => rewardVideoProviders.Exists(provider => provider.IsRewardVideoAvailable());

    /// <summary>
    /// Null when the index has run past the last provider, which is how the search for another one
    /// ends.
    /// </summary>
    AdsProvider? rewardVideoProvider => rewardVideoProviders.ElementAtOrDefault(iRewardVideoProvider);

    /// <summary>While another request is open, this one is ignored and neither callback is ever called.</summary>
    public void ShowRewardVideo(RewardType type, Action? onWatched, Action? onFailed)
    {
        clickShowAdsType = ClickShowAdsType.RewardVideoAds;
        EventVideoAds_Show_Ready();
        if (openingRewardVideo) return;

        (typeReward, onRewardVideoWatched, onRewardVideoFailed) = (type, onWatched, onFailed);
        // Fails at once, within the call and before the lock is taken, so the next request is not
        // blocked.
        if (rewardVideoProviders.Count == 0)
        {
            trace("There is no rewarded video provider");
            onFailed?.Invoke();
            return;
        }

        EventVideoAds_Request();
        // Has to come before the provider is asked: if it fails within the call,
        // OnRewardedVideoAdShowFailed reports that only while the lock is held.
        openingRewardVideo = true;
        ShowVideoRewardAdsProgress();
        TimeOutRewardAdsCoroutine.stop();
        TimeOutRewardAdsCoroutine = runRoutine(TimeOutVideoReward());
    }

    public void OnRewardVideoClicked()
    {
        trace("OnRewardVideoClicked");
        EventVideoAds_Click(typeReward);
    }

    void hearRewardVideosOf(AdsProvider provider)
    {
        provider.OnRewardVideoOpened += OnRewardVideoOpened;
        provider.OnRewardVideoClosed += OnRewardVideoClosed;
        provider.OnRewardedVideoAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
        provider.OnRewardedVideoAdStarted += OnRewardedVideoAdStarted;
        provider.OnRewardedVideoAdEnded += OnRewardedVideoAdEnded;
        provider.OnRewardedVideoAdRewarded += OnRewardVideoWatched;
        provider.OnRewardedVideoAdShowFailed += OnRewardedVideoAdShowFailed;
        // Only sends the event. A provider that is not ready does not lead on to the next one; a
        // failed show does.
        provider.OnRewardedVideoAdShowNotReady += EventVideoAds_Show_NotReady;
        provider.OnRewardedVideoAdClicked += OnRewardVideoClicked;
    }

    void ShowVideoRewardAdsProgress()
    {
        EventVideoAds_Click(typeReward);
        // Every request starts from the first provider, wherever the last one stopped.
        iRewardVideoProvider = 0;
        rewardVideoProvider?.ShowRewardVideo();
    }

    /// <summary>
    /// Lets go of a request that no provider has answered in time. The watched callback stays in
    /// place, so a video that opens late can still grant its reward after the failure has been
    /// reported.
    /// </summary>
    IEnumerator<Wait> TimeOutVideoReward()
    {
        yield return Wait.seconds(LoadingTimeOutSeconds);
        trace($"Loading rewarded video time out {openingRewardVideo} isOpen {openingRewardVideo} "
            + $"callback {onRewardVideoFailed}");
        // The request has already ended, so a second failure must not be reported.
        if (!openingRewardVideo) yield break;
        if (onRewardVideoFailed != null)
        {
            onRewardVideoFailed();
            EventVideoAds_Request_Failed();
        }
        openingRewardVideo = false;
    }

    /// <summary>Offers an interstitial in place of a rewarded video, for the same callbacks.</summary>
    void CheckShowIntertitial()
    {
        foreach (var provider in interstitialProviders)
        {
            if (provider.IsInterstitialReady())
            {
                ShowInterstitial(onRewardVideoWatched, onRewardVideoFailed, ClickShowAdsType.NoRewardCallIntertitial);
                continue;
            }
            // Several providers without a ready ad restart the same wait, so only one late attempt
            // is left.
            lateLoading.stop();
            lateLoading = runRoutine(TimeLoadingRewardAds());
        }
    }

    IEnumerator<Wait> TimeLoadingRewardAds()
    {
        yield return Wait.seconds(LateLoadingSeconds);
        trace("Loading rewarded video time out 20 ");
        // Asks again with the reward type and callbacks of the last request, and leaves a request
        // that is open by now alone.
        if (!openingRewardVideo) ShowVideoRewardAdsProgress();
    }

    void OnRewardVideoOpened()
    {
        trace("OnRewardVideoOpened");
        // Takes the lock again in case the timeout let it go while the video was loading; without
        // it OnRewardVideoWatched would ignore the reward.
        openingRewardVideo = true;
        // A video can run longer than the three seconds allowed for loading, and would otherwise
        // be reported as failed while it plays.
        TimeOutRewardAdsCoroutine.stop();
        EventVideoAds_Show(typeReward, clickShowAdsType);
    }

    void OnRewardedVideoAdStarted()
    {
        trace("OnRewardedVideoAdStarted");
        EventVideoAds_Show(typeReward, clickShowAdsType);
    }

    void OnRewardedVideoAdEnded()
    {
        trace("OnRewardedVideoAdEnded");
        TimeOutRewardAdsCoroutine.stop();
        EventVideoAds_End();
    }

    void OnRewardVideoWatched()
    {
        trace($"on reward video watched {rewardVideoProvider?.Name}");
        TimeOutRewardAdsCoroutine.stop();
        // A second report for the same video finds the lock gone and grants nothing.
        if (!openingRewardVideo) return;
        (openingRewardVideo, skipNextInterstitial) = (false, true);
        callOnce(ref onRewardVideoWatched);
        EventVideoAds_Finish(typeReward, clickShowAdsType);
    }

    // A close that no reward report came before grants the reward all the same.
    void OnRewardVideoClosed()
    {
        trace("OnRewardVideoClosed");
        TimeOutRewardAdsCoroutine.stop();
        callOnce(ref onRewardVideoWatched);
        openingRewardVideo = false;
    }

    void OnRewardedVideoAdShowFailed()
    {
        trace($"Cannot open rewarded video from {rewardVideoProvider?.Name}");
        // With two providers, the first failure moves the index to 1 and asks the second; the next
        // moves it to 2, finds none and reports the failure. If the timeout has already reported
        // it, the lock is gone and nothing more is sent.
        iRewardVideoProvider++;
        if (rewardVideoProvider is { } next)
        {
            trace($"Try to open rewarded video from {next.Name}");
            next.ShowRewardVideo();
        }
        else if (openingRewardVideo)
        {
            EventVideoAds_Show_Failed();
            callOnce(ref onRewardVideoFailed);
            openingRewardVideo = false;
        }
    }

    void OnRewardedVideoAvailabilityChanged() => trace("OnRewardedVideoAvailabilityChanged");
}

public sealed partial class AdsIronSource
{
    /// <summary>
    /// Logs before it raises, so the log shows the notice ahead of whatever the listeners do. An
    /// event without listeners is null and is skipped.
    /// </summary>
    static void report(string line, Action? thenRaise = null)
    {
        Development.Log($"Ads - IronSource {line}");
        thenRaise?.Invoke();
    }

    /// <summary>
    /// For the local service's refusal this gives "1, description : No ad to show".
    /// </summary>
    static string reasonOf(AdNotice notice) => $"{notice.error.code}, description : {notice.error.description}";

    /// <summary>
    /// Besides raising events, this moves the load state that RequestInterstial starts: a load ends
    /// in Loaded or in the last LoadFailed, and a finished or failed show starts the next load.
    /// </summary>
    void onInterstitialNotice(AdNotice notice)
    {
        switch (notice.step)
        {
            case AdStep.Loaded:
                report("interstitial ready");
                requestingInterstitial = false;
                // True when ShowInterstitial found nothing loaded and asked for a load; a plain
                // preload leaves it false and only waits.
                if (showingInterstitial) showReadyInterstitial();
                OnInterstitialRequestSuccess?.Invoke();
                break;
            case AdStep.LoadFailed:
                report($"interstitial not loaded, code: {reasonOf(notice)}");
                // RequestInterstial sets the count to 0. The first and second failures make it 1
                // and 2 and load again; the third makes it 3, which is not below the limit, so
                // both flags are cleared and ShowInterstitial accepts calls again. Listeners hear
                // of each failed load, the retried ones too.
                if (++nInterstitialAttempts < MAX_INTERSTITIAL_ATTEMPTS) service.loadInterstitial();
                else showingInterstitial = requestingInterstitial = false;
                OnInterstitialRequestFailed?.Invoke();
                break;
            case AdStep.ShowFailed:
                // As a failed request, because the ad layer answers its caller only for those.
                report($"interstitial not shown, code :  {reasonOf(notice)}");
                if (OnInterstitialShowFailed != null) OnInterstitialRequestFailed?.Invoke();
                RequestInterstial(false);
                break;
            case AdStep.Closed:
                report("interstitial closed", OnInterstitialClosed);
                // Preloads the next interstitial without showing it, with a fresh count of
                // attempts.
                RequestInterstial(false);
                break;
            case AdStep.Opened: report("interstitial opened"); break;
            case AdStep.ShowSucceeded: report("interstitial shown", OnInterstitialShowSuccess); break;
            case AdStep.Clicked: report("interstitial clicked", OnInterstitialClicked); break;
            case AdStep.Rewarded: report("interstitial rewarded", OnInterstitialRewareded); break;
        }
    }

    void onRewardedVideoNotice(AdNotice notice)
    {
        // Pairs the log text with the event to raise. A step that is not listed gives null for
        // both and is ignored without a log line.
        var (what, raised) = notice.step switch
        {
            AdStep.Opened => ("opened", OnRewardVideoOpened),
            AdStep.Closed => ("closed", OnRewardVideoClosed),
            AdStep.AvailabilityChanged => ($"ready = {notice.isAvailable}", OnRewardedVideoAvailabilityChanged),
            AdStep.Started => ("started", OnRewardedVideoAdStarted),
            AdStep.Ended => ("ended", OnRewardedVideoAdEnded),
            AdStep.Rewarded =>
                ($"rewarded: amount = {notice.reward.amount} name = {notice.reward.name}", OnRewardedVideoAdRewarded),
            AdStep.ShowFailed => ($"failed, code :  {reasonOf(notice)}", OnRewardedVideoAdShowFailed),
            AdStep.Clicked => ("clicked", OnRewardedVideoAdClicked),
            _ => (null, null),
        };
        if (what != null) report($"rewarded video {what}", raised);
    }

    void onBannerNotice(AdNotice notice)
    {
        // Banners keep no state here: a failed load is passed on to listeners and not tried again.
        var (what, raised) = notice.step switch
        {
            AdStep.Loaded => ("loaded", OnBannerAdLoaded),
            AdStep.LoadFailed => ("loaded fail", OnBannerAdLoadFailed),
            AdStep.Clicked => ("click", OnBannerAdClicked),
            AdStep.LeftApplication => ("left", OnBannerAdLeftApplication),
            AdStep.ScreenDismissed => ("dissmiss", OnBannerAdScreenDismissed),
            AdStep.ScreenPresented => ("present", OnBannerAdScreenPresented),
            _ => (null, null),
        };
        if (what != null) report($"banner {what}", raised);
    }
}

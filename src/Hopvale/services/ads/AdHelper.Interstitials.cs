/*
 * Asks the interstitial providers one after another for an ad, and reports back to the caller
 * through two stored callbacks. ShowInterstitial starts with the first provider and starts a timer
 * beside it; a provider's failure moves the index to the next, while the timer goes back to the
 * first every few seconds. A shown or closed ad stops the timer, and the close is what calls the
 * success callback. There is one set of callbacks, index and timer, so a new request takes the
 * place of the last.
 */
namespace Nivora.Utils;

public sealed partial class AdHelper
{
    /// <summary>The re-show that goes past this count gives up.</summary>
    public const int NumberRetryIntertitial = 3;

    const float ReshowSeconds = 3;

    int iInterstitalProvider, indexIntertitialAdsRetry;
    Routine TimeOutIntertitialCoroutine;

    public Action? onIntertitialFailed, onIntertitialWatched;

    /// <summary>When the last interstitial closed, in real seconds since the start.</summary>
    public float interstitialShownTime { get; private set; }

    /// <summary>
    /// Set by SkipNextInterstitialTrigger and after a watched rewarded video. ShowInterstitial does
    /// not look at it, so heeding it is up to the caller.
    /// </summary>
    public bool skipNextInterstitial { get; private set; }
    public bool IsOpeningIntertitial { get; set; }
    public int indexTimeout { get; set; }

    /// <summary>
    /// Success comes when the ad closes. Failure may come more than once, and success still after it.
    /// </summary>
    public void ShowInterstitial(Action? successCallback, Action? failCallback, ClickShowAdsType clickShowAdsType)
    {
        trace("Trigger interstitial");
        EventFullAds_Show_Ready();
        // Kept for the show and finish events, which are sent long after this call has returned.
        this.clickShowAdsType = clickShowAdsType;
        (onIntertitialWatched, onIntertitialFailed) = (successCallback, failCallback);
        indexIntertitialAdsRetry = 0;
        // Started before the check for providers, so that a request without any still fails: after
        // three seconds tryReshow answers false and the failure callback runs.
        waitForReshow();
        if (!hasInterstitialProvider()) return;

        EventFullAds_Click();
        EventFullAds_Request();
        askFirstInterstitialProvider();
        EventFullAds_User_All_Show();
    }

    /// <summary>
    /// Leaves the callbacks and the timer as they are, and sends no event of its own.
    /// </summary>
    public void TestInterstitial()
    {
        if (hasInterstitialProvider()) askFirstInterstitialProvider();
    }

    public void SkipNextInterstitialTrigger() => skipNextInterstitial = true;

    public IEnumerator<Wait> TimeOutIntertitialAds(float timeDelay) => Wait.seconds(timeDelay).then(failAsNotReady);

    public void OnInterstitialShowSuccess()
    {
        trace("OnInterstitialShowSuccess");
        // Without this the timer would ask for another ad while this one is on screen.
        stopOpening();
        EventFullAds_Show(clickShowAdsType);
    }

    public void OnInterstitialShowFailed()
    {
        trace("OnInterstitialShowFailed");
        stopOpening();
        EventFullAds_Show_Failed();
    }

    void hearInterstitialsOf(AdsProvider provider)
    {
        provider.OnInterstitialRequest += OnInterstitialRequest;
        provider.OnInterstitialRequestFailed += OnInterstitialFailed;
        provider.OnInterstitialRequestSuccess += OnInterstitialRequestSuccess;
        provider.OnInterstitialShowSuccess += OnInterstitialShowSuccess;
        provider.OnInterstitialShowFailed += OnInterstitialShowFailed;
        provider.OnInterstitialClosed += OnInterstitialClosed;
        provider.OnInterstitialRewareded += OnInterstitialRewareded;
        provider.OnInterstitialClicked += OnInterstitialClicked;
    }

    bool hasInterstitialProvider()
    {
        if (interstitialProviders.Count == 0) trace("There is no interstitial provider");
        return interstitialProviders.Count > 0;
    }

    /// <summary>
    /// Needs at least one provider, or the indexer throws. Setting the index back to 0 lets later
    /// failures walk the whole list again.
    /// </summary>
    void askFirstInterstitialProvider() => interstitialProviders[iInterstitalProvider = 0].ShowInterstitial();

    void waitForReshow()
    {
        // Ends the timer of an earlier request, so that two never ask side by side.
        TimeOutIntertitialCoroutine.stop();
        TimeOutIntertitialCoroutine = runRoutine(TimeOutIntertitial());
    }

    IEnumerator<Wait> TimeOutIntertitial()
    {
        do
        {
            yield return Wait.seconds(ReshowSeconds);
            // In a do loop, continue goes on to the condition, so each re-show raises the count.
            // If nothing stops the timer, re-shows come after 3, 6, 9 and 12 seconds; the fourth
            // makes the count 4, which is past 3, and the request is given up at once.
            if (tryReshow()) continue;
            onIntertitialFailed?.Invoke();
            yield break;
        } while (++indexIntertitialAdsRetry <= NumberRetryIntertitial);

        EventFullAds_Show_NotReady();
        (IsOpeningIntertitial, indexIntertitialAdsRetry) = (false, 0);
        onIntertitialFailed?.Invoke();
    }

    bool tryReshow() => interstitialProviders.Count > 0 && AdsProvider.attempt(askFirstInterstitialProvider);

    void stopOpening()
    {
        TimeOutIntertitialCoroutine.stop();
        IsOpeningIntertitial = false;
    }

    void failAsNotReady()
    {
        // Without a failure callback, as after a close, the event is not sent either.
        if (onIntertitialFailed == null) return;
        onIntertitialFailed();
        EventFullAds_Show_NotReady();
    }

    void OnInterstitialRequest()
    {
        trace("OnInterstitialRequest");
        EventFullAds_Request_Fail("Request fail");
    }

    void OnInterstitialFailed()
    {
        trace("Cannot open interstitial from ");
        (IsOpeningIntertitial, indexTimeout) = (false, 0);
        // With two providers, the first failure makes the index 1 and asks the second provider.
        // The next makes it 2, which passes this check but finds nobody to ask. Both end in
        // failAsNotReady; a further one makes it 3 and only calls the callback.
        if (++iInterstitalProvider > interstitialProviders.Count)
        {
            onIntertitialFailed?.Invoke();
            return;
        }

        // The index may equal the count here, where ElementAtOrDefault gives null and the plain
        // indexer would throw.
        if (interstitialProviders.ElementAtOrDefault(iInterstitalProvider) is { } next)
        {
            trace($"Try to open interstitial from {next.Name}");
            next.ShowInterstitial();
        }
        else trace("Opening interstitial completely failed");
        failAsNotReady();
    }

    void OnInterstitialRequestSuccess()
    {
        trace("OnInterstitialRequestSuccess");
        EventFullAds_Request_Success();
    }

    void OnInterstitialClosed()
    {
        trace("OnInterstitialClosed");
        TimeOutIntertitialCoroutine.stop();
        interstitialShownTime = (float)Clock.realTime;
        // An index past the list means that every provider has failed, and such a close is not
        // counted as a finished ad.
        if (iInterstitalProvider < interstitialProviders.Count) EventFullAds_Finish(clickShowAdsType);

        // The next ad is preloaded now, and its failure is not this request's.
        onIntertitialFailed = null;
        callOnce(ref onIntertitialWatched);
    }

    void OnInterstitialRewareded()
    {
        trace("OnInterstitialRewareded");
        IsOpeningIntertitial = false;
    }

    void OnInterstitialClicked()
    {
        trace("OnInterstitialClicked");
        EventFullAds_Click();
    }
}

/*
 * Translates the plug-in's event texts into the end of a show. LogEvent picks a handler by the
 * text, and the end, close and error handlers settle the completion that beginShow stored for that
 * kind of ad. The same handlers are attached to each provider by hear, so a report may come by
 * either way. Clearing the stored completion before calling it keeps each show to one answer.
 */
using static Nivora.CrossPromotion.InHouseEventCallback;

namespace Nivora.CrossPromotion;

public sealed partial class InHouseCrossPromotionHelper
{
    /// <summary>Where the plug-in reports. An error's name may be followed by its reason.</summary>
    public void LogEvent(string eventData)
    {
        // These names must match the whole text; one that matches none falls through to the error
        // checks.
        switch (eventData)
        {
            case videoads_init: OnInitRewardAds(); break;
            case videoads_end: OnRewardedVideoAdEnded(); break;
            case videoads_close: OnRewardVideoClosed(); break;
            case fullads_init: OnInitIntertitialAds(); break;
            case fullads_end: OnInterstitialEnd(); break;
            case fullads_close: OnInterstitialClosed(); break;
        }
        // Contains rather than equality, because a reason may follow the name; the handler gets
        // the full text for the log.
        if (eventData.Contains(videoads_error)) OnRewardVideoError(eventData);
        if (eventData.Contains(fullads_error)) OnInterstitialError(eventData);
    }

    /// <summary>
    /// Raises an event whose subscribers stay attached, unlike the completions below, which are
    /// used up by one call.
    /// </summary>
    public void OnInitIntertitialAds() => OnIntertitialInitEvent?.Invoke();
    public void OnInterstitialEnd() => complete(ref OnIntertitialClosedEvent, true);
    public void OnInterstitialClosed() => complete(ref OnIntertitialClosedEvent, true);
    public void OnInterstitialError(string msg) => fail(ref OnIntertitialClosedEvent, msg);

    public void OnInitRewardAds() => OnRewardVideoInitEvent?.Invoke();
    /// <summary>
    /// End and close share one completion. If videoads_end comes first it passes true, and a
    /// following videoads_close finds null and does nothing.
    /// </summary>
    public void OnRewardedVideoAdEnded() => complete(ref OnRewardVideoClosedEvent, true);
    public void OnRewardVideoClosed() => complete(ref OnRewardVideoClosedEvent, true);
    public void OnRewardVideoError(string msg) => fail(ref OnRewardVideoClosedEvent, msg);

    // These complete no show.
    public void OnInterstitialRequest() { }
    public void OnInterstitialRequestFailed() { }
    public void OnInterstitialRequestSuccess() { }
    public void OnInterstitialShowSuccess() { }
    public void OnInterstitialClicked() { }
    public void OnRewardVideoRequest() { }
    public void OnRewardVideoShowSuccess() { }
    public void OnRewardedVideoAdsRequestSuccess() { }
    public void OnRewardedVideoAdRequestFailed() { }
    public void OnRewardedVideoAdClicked() { }
    public void OnInitFail() { }

    /// <summary>
    /// Takes the field by reference, so that clearing it here clears the helper's own. A null
    /// completion is allowed and simply ignored.
    /// </summary>
    static void complete(ref Action<bool>? pending, bool isSuccess)
    {
        var onComplete = pending;
        // Must come before the call: a callback may start another show of the same kind, and
        // clearing afterwards would wipe out the completion just stored.
        pending = null;
        onComplete?.Invoke(isSuccess);
    }

    static void fail(ref Action<bool>? pending, string report)
    {
        // An error is logged only while a completion is pending; complete then answers false.
        if (pending != null) Log.error($"ad request failed to load: {report}");
        complete(ref pending, false);
    }

    /// <summary>
    /// ActiveEventAction calls this before it runs the provider's start-up, so that what is raised
    /// during start-up is heard.
    /// </summary>
    void hear(InHouseCrossPromotionProvider provider)
    {
        provider.OnInitIntertitialAds += OnInitIntertitialAds;
        provider.OnInterstitialRequest += OnInterstitialRequest;
        provider.OnInterstitialRequestFailed += OnInterstitialRequestFailed;
        provider.OnInterstitialRequestSuccess += OnInterstitialRequestSuccess;
        provider.OnInterstitialShowSuccess += OnInterstitialShowSuccess;
        provider.OnInterstitialClosed += OnInterstitialClosed;
        provider.OnInterstitialEnd += OnInterstitialEnd;
        provider.OnInterstitialClicked += OnInterstitialClicked;
        provider.OnInitRewardAds += OnInitRewardAds;
        provider.OnRewardVideoRequest += OnRewardVideoRequest;
        provider.OnRewardVideoShowSuccess += OnRewardVideoShowSuccess;
        provider.OnRewardVideoClosed += OnRewardVideoClosed;
        provider.OnRewardedVideoAdsRequestSuccess += OnRewardedVideoAdsRequestSuccess;
        provider.OnRewardedVideoAdEnded += OnRewardedVideoAdEnded;
        provider.OnRewardedVideoAdRequestFailed += OnRewardedVideoAdRequestFailed;
        provider.OnRewardedVideoAdClicked += OnRewardedVideoAdClicked;
    }
}

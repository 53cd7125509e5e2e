public enum AdUnit { Interstitial, RewardedVideo, Banner }

public enum AdStep
{
    Loaded, LoadFailed, AvailabilityChanged, Opened, ShowSucceeded, ShowFailed, Started, Ended, Rewarded, Clicked,
    Closed, LeftApplication, ScreenPresented, ScreenDismissed,
}

/// <summary>What the service reports of an ad. Each detail is filled for the steps that it belongs to.</summary>
public readonly record struct AdNotice(AdStep step)
{
    public (int code, string description) error { get; init; }
    public (int amount, string name) reward { get; init; }
    public bool isAvailable { get; init; }
}

/// <summary>An ad-mediation service. Any call may throw. Notices come on the main thread.</summary>
public interface IAdService
{
    string advertiserId { get; }
    string pluginVersion { get; }
    bool isInterstitialReady { get; }
    bool isRewardedVideoAvailable { get; }

    void enableClientSideCallbacks();
    void validateIntegration();
    void setUserId(string id);
    void init(string appKey, AdUnit unit);
    void subscribe(AdUnit unit, Action<AdNotice> handler);
    void setAppPaused(bool isPaused);

    void loadInterstitial();
    void showInterstitial();
    void showRewardedVideo();

    /// <summary>A banner shows itself once it is loaded.</summary>
    void loadBanner(int width, int height, AdsBannerPosition position, string? placement = null);

    void hideBanner();
    void destroyBanner();
}

/// <summary>An ad network as the ad layer sees it. The events are fields, so that a provider can raise them.</summary>
public abstract class AdsProvider
{
    public Action? OnInitialized;

    public Action? OnInterstitialRequest, OnInterstitialRequestFailed, OnInterstitialRequestSuccess,
        OnInterstitialShowSuccess, OnInterstitialShowFailed, OnInterstitialClosed, OnInterstitialRewareded,
        OnInterstitialClicked;

    public Action? OnRewardVideoOpened, OnRewardVideoClosed, OnRewardedVideoAvailabilityChanged,
        OnRewardedVideoAdStarted, OnRewardedVideoAdEnded, OnRewardedVideoAdRewarded, OnRewardedVideoAdShowFailed,
        OnRewardedVideoAdShowNotReady, OnRewardedVideoAdClicked;

    public Action? OnBannerOpen, OnBannerWatched, OnBannerAdLoaded, OnBannerAdClicked, OnBannerAdLoadFailed,
        OnBannerAdLeftApplication, OnBannerAdScreenDismissed, OnBannerAdScreenPresented;

    public abstract string Name { get; }

    /// <summary>The start-up routine, for the caller to run.</summary>
    public abstract IEnumerator<Wait> Initialize(string keyIronsource, UserPropertiesTracker? userPropertiesTracker);

    public abstract void OnApplicationPaused(bool isPaused);
    public abstract void OnEnabled();
    public abstract void ShowInterstitial();
    public abstract void ShowRewardVideo();
    public abstract void ShowbannerAds(AdsBannerSize size, AdsBannerPosition position);
    public abstract void ShowBannerAdsPlacement(AdsBannerSize size, AdsBannerPosition position, string placementName);
    public abstract void HideBannerAds();
    public abstract void DestroyBannerAds();

    /// <summary>Whether the provider can be used for interstitials at all, not whether one is loaded.</summary>
    public abstract bool IsInterstitialReady();

    public abstract bool IsRewardVideoReady();
    public abstract bool IsBannerReady();
    public abstract bool IsRewardVideoAvailable();

    /// <summary>False when the call threw: what goes wrong in an ad service must not take the game with it.</summary>
    internal static bool attempt(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}

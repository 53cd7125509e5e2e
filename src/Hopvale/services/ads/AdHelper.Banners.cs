/*
 * Shows and hides banners through the first of the rewarded video providers; there is no separate
 * list for banners. Both Show methods go through beginBanner, which stores the caller's callbacks,
 * and the provider's events later call them or send analytics.
 */
namespace Nivora.Utils;

public sealed partial class AdHelper
{
    Action? onBannerFailed, onBannerWatched;

    public bool isShowBanner { get; set; }
    public bool IsBannerReady => true;

    /// <summary>
    /// Looked up anew on each use, and null while no provider is registered, in which case showing
    /// and hiding do nothing.
    /// </summary>
    AdsProvider? bannerProvider => rewardVideoProviders.FirstOrDefault();

    public void ShowBannerAds(RewardType type, AdsBannerPosition position, Action? onWatched, Action? onFailed) =>
        beginBanner(onWatched, onFailed)?.ShowbannerAds(AdsBannerSize.standard, position);

    public void ShowBannerAdsPlacement(RewardType type, AdsBannerPosition position, string placement, Action? onWatched,
        Action? onFailed) =>
        beginBanner(onWatched, onFailed)?.ShowBannerAdsPlacement(AdsBannerSize.standard, position, placement);

    public void HideBannerAds() => bannerProvider?.HideBannerAds();

    /// <summary>Does nothing: a banner is only ever hidden.</summary>
    public void DestroyBannerAds() { }

    /// <summary>
    /// To be called once for each provider: a second call would run every handler twice for one
    /// event.
    /// </summary>
    void hearBannersOf(AdsProvider provider)
    {
        provider.OnBannerWatched += OnBannerWatched;
        provider.OnBannerAdLoaded += OnBannerAdLoaded;
        provider.OnBannerAdClicked += OnBannerAdClicked;
        provider.OnBannerAdLoadFailed += OnBannerAdLoadFailed;
        provider.OnBannerOpen += OnBannerOpen;
        provider.OnBannerAdLeftApplication += OnBannerAdLeftAppApplication;
        provider.OnBannerAdScreenDismissed += OnBannerAdScreenDismissed;
        provider.OnBannerAdScreenPresented += OnBannerAdScreenPresented;
    }

    AdsProvider? beginBanner(Action? onWatched, Action? onFailed)
    {
        // The callbacks are stored before the provider is asked, so that an answer from within the
        // call finds them. Without a provider nothing is stored and neither callback is called.
        // The rewarded video index also goes back to 0, the provider that banners use.
        if (bannerProvider != null) (onBannerWatched, onBannerFailed, iRewardVideoProvider) = (onWatched, onFailed, 0);
        return bannerProvider;
    }

    /// <summary>
    /// The callback is kept after the call, so it runs again each time the provider reports, until
    /// the next Show replaces it.
    /// </summary>
    void OnBannerWatched() => onBannerWatched?.Invoke();
    /// <summary>
    /// A banner counts as shown once it has loaded; OnBannerOpen sends nothing.
    /// </summary>
    void OnBannerAdLoaded() => EventBannerAds_Show();
    void OnBannerAdLoadFailed() => onBannerFailed?.Invoke();

    void OnBannerAdClicked()
    {
        trace("OnBannerAdClicked");
        EventBannerAds_Click();
    }

    // Of no concern to the game.
    void OnBannerOpen() { }
    void OnBannerAdLeftAppApplication() { }
    void OnBannerAdScreenDismissed() { }
    void OnBannerAdScreenPresented() { }
}

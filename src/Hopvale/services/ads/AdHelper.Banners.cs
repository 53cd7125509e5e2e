namespace Nivora.Utils;

public sealed partial class AdHelper
{
    Action? onBannerFailed, onBannerWatched;

    public bool isShowBanner { get; set; }
    public bool IsBannerReady => true;

    AdsProvider? bannerProvider => rewardVideoProviders.FirstOrDefault();

    public void ShowBannerAds(RewardType type, AdsBannerPosition position, Action? onWatched, Action? onFailed) =>
        beginBanner(onWatched, onFailed)?.ShowbannerAds(AdsBannerSize.standard, position);

    public void ShowBannerAdsPlacement(RewardType type, AdsBannerPosition position, string placement, Action? onWatched,
        Action? onFailed) =>
        beginBanner(onWatched, onFailed)?.ShowBannerAdsPlacement(AdsBannerSize.standard, position, placement);

    public void HideBannerAds() => bannerProvider?.HideBannerAds();

    /// <summary>Does nothing: a banner is only ever hidden.</summary>
    public void DestroyBannerAds() { }

    // A banner's opening, its own full screen and its leaving the app are of no concern to the game.
    void hearBannersOf(AdsProvider provider)
    {
        provider.OnBannerWatched += OnBannerWatched;
        provider.OnBannerAdLoaded += OnBannerAdLoaded;
        provider.OnBannerAdClicked += OnBannerAdClicked;
        provider.OnBannerAdLoadFailed += OnBannerAdLoadFailed;
    }

    AdsProvider? beginBanner(Action? onWatched, Action? onFailed)
    {
        if (bannerProvider != null) (onBannerWatched, onBannerFailed, iRewardVideoProvider) = (onWatched, onFailed, 0);
        return bannerProvider;
    }

    void OnBannerWatched() => onBannerWatched?.Invoke();
    void OnBannerAdLoaded() => EventBannerAds_Show();
    void OnBannerAdLoadFailed() => onBannerFailed?.Invoke();

    void OnBannerAdClicked()
    {
        trace("OnBannerAdClicked");
        EventBannerAds_Click();
    }
}

/*
 * Sets what the helper can ask of an ad provider and how the provider answers. Requests go in
 * through the abstract methods; reports come out through the delegate fields, which hear fills.
 */
namespace Nivora.CrossPromotion;

public abstract class InHouseCrossPromotionProvider
{
    /// <summary>
    /// A field is null until a handler is added, so raise it with a null check.
    /// </summary>
    public Action? OnInitIntertitialAds, OnInterstitialRequest, OnInterstitialRequestFailed,
        OnInterstitialRequestSuccess, OnInterstitialShowSuccess, OnInterstitialClosed, OnInterstitialEnd,
        OnInterstitialClicked;

    public Action? OnInitRewardAds, OnRewardVideoRequest, OnRewardVideoShowSuccess, OnRewardVideoClosed,
        OnRewardedVideoAdsRequestSuccess, OnRewardedVideoAdEnded, OnRewardedVideoAdRequestFailed,
        OnRewardedVideoAdClicked;

    public abstract string Name { get; }

    /// <summary>
    /// Receives the semicolon-separated text from describeApp, before Initialize runs.
    /// </summary>
    public abstract void ActiveOrvex(string parmas);

    /// <summary>The start-up routine, for the caller to run.</summary>
    public abstract IEnumerator<Wait> Initialize();

    public abstract void OnApplicationPaused(bool isPaused);
    public abstract void OnEnabled();
    public abstract void ShowInterstitial();
    public abstract void ShowRewardVideo();
    public abstract void ShowBanner();
    /// <summary>
    /// IsAdsProviderInitialized takes this answer for the provider as a whole.
    /// </summary>
    public abstract bool IsInterstitialReady();
    public abstract bool IsRewardVideoReady();
}

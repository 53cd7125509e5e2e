namespace Nivora.Utils;

/// <summary>
/// The ad layer: starts the providers, and runs each request for an ad until its caller has an answer.
/// </summary>
public sealed partial class AdHelper : Component
{
    static readonly Registration<AdHelper> instance = new();

    readonly Dictionary<string, AdsProvider> adsProvidersMap = [];
    readonly List<AdsProvider> interstitialProviders = [], rewardVideoProviders = [];

    int nInitializedAdsProviders;
    ClickShowAdsType clickShowAdsType = ClickShowAdsType.RewardVideoAds;

    /// <summary>The names of the providers to use, the preferred one first.</summary>
    public List<string> adsProviders = [AdsIronSource.NAME];

    public static AdHelper? Instance => instance.liveOrLog("Adhelper");
    public static bool CanShowInterstitial => Instance is { IsAbleToShowInterstitial: true, IsInGamePlayScene: false };

    public bool isAdsEnabled { get; set; }
    public bool IsInGamePlayScene => false;
    public bool IsAbleToShowInterstitial => true;

    public override void onCreated()
    {
        if (!instance.claim(this)) destroy();
    }

    public override void onAppPaused(bool isPaused)
    {
        foreach (var provider in adsProvidersMap.Values) provider.OnApplicationPaused(isPaused);
    }

    /// <summary>
    /// Only the first call has an effect. The tracker is not handed on, so no identifier is recorded.
    /// </summary>
    public void Initialize(string keyIronsource, UserPropertiesTracker? userPropertiesTracker)
    {
        if (adsProvidersMap.Count > 0) return;
        if (adsProviders.Contains(AdsIronSource.NAME)) adsProvidersMap[AdsIronSource.NAME] = new AdsIronSource();
        nInitializedAdsProviders = 0;
        foreach (var provider in adsProvidersMap.Values)
        {
            provider.OnInitialized += OnAdsProviderInitialized;
            hearInterstitialsOf(provider);
            hearRewardVideosOf(provider);
            hearBannersOf(provider);
            runRoutine(provider.Initialize(keyIronsource, null));
        }
    }

    public AdsProvider? GetAdsProvider(string name) => adsProvidersMap.GetValueOrDefault(name);

    public bool IsAdsProviderInitialized(string adsProviderName) =>
        GetAdsProvider(adsProviderName)?.IsInterstitialReady() ?? false;

    public void SetNoAds(bool isNoAds) => isAdsEnabled = !isNoAds;

    static void trace(string line) => Development.Log($"Ads - {line}");

    // Emptied before the call, so that the callback may start the next request.
    static void callOnce(ref Action? stored)
    {
        var callback = stored;
        stored = null;
        callback?.Invoke();
    }

    void OnAdsProviderInitialized()
    {
        if (++nInitializedAdsProviders < adsProvidersMap.Count) return;
        foreach (var name in adsProviders)
        {
            if (GetAdsProvider(name) is not { } provider)
            {
                trace($"Ads provider {name} won't be used");
                continue;
            }
            if (provider.IsInterstitialReady()) interstitialProviders.Add(provider);
            if (provider.IsRewardVideoReady()) rewardVideoProviders.Add(provider);
        }
    }
}

using System.Net.Sockets;
using static Nivora.CrossPromotion.InHouseEventCallback;

namespace Nivora.CrossPromotion;

/// <summary>The bridge to the promotion plug-in: activates it, asks it to show, and completes each show once.</summary>
public sealed class InHouseCrossPromotionHelper : Utils.SingletonMono<InHouseCrossPromotionHelper>
{
    public const string ProviderKey = "Crosspromotion";

    readonly Dictionary<string, InHouseCrossPromotionProvider> adsProvidersMap = [];
    readonly List<InHouseCrossPromotionProvider> interstitialProviders = [];

    bool initialized;
    string advertisingId = "";

    public bool isShowLog = true;
    public string iosSecretKey = "", androidSecretKey = "";
    public List<string> adsProviders = [ProviderKey];

    public Action? OnIntertitialInitEvent, OnIntertitialEndEvent, OnRewardVideoInitEvent, OnRewardVideoEndedEvent,
        OnBannerEndedEvent;

    /// <summary>The completion of the pending show of each kind. A banner's never comes.</summary>
    public Action<bool>? OnIntertitialClosedEvent, OnRewardVideoClosedEvent, OnBannerClosedEvent;

    public override void onStarted() => sceneObject.survivesSceneChange = true;

    public override void onAppPaused(bool isPaused)
    {
        foreach (var provider in adsProvidersMap.Values) provider.OnApplicationPaused(isPaused);
    }

    /// <summary>On a device without an advertising identifier the plug-in is never activated.</summary>
    public void Initialize()
    {
        ActiveCPro();
        Device.get().requestAdvertisingId(answer =>
        {
            advertisingId = answer ?? "";
            if (advertisingId == "" || interstitialProviders is not [var first, ..] || describeApp() is not { } text) return;
            first.ActiveOrvex(text);
            ActiveEventAction();
        });
    }

    public void ActiveCPro()
    {
        if (initialized) return;
        initialized = true;
        if (adsProviders.Contains(ProviderKey)) adsProvidersMap[ProviderKey] = new InHouseCrossPromotionAndroid();
        interstitialProviders.AddRange(adsProviders.Select(GetAdsProvider).OfType<InHouseCrossPromotionProvider>());
    }

    // The providers' other events tell of requests, shows and clicks, which complete nothing.
    public void ActiveEventAction()
    {
        foreach (var provider in adsProvidersMap.Values)
        {
            provider.OnInitIntertitialAds += OnInitIntertitialAds;
            provider.OnInterstitialEnd += OnInterstitialEnd;
            provider.OnInterstitialClosed += OnInterstitialClosed;
            provider.OnInitRewardAds += OnInitRewardAds;
            provider.OnRewardedVideoAdEnded += OnRewardedVideoAdEnded;
            provider.OnRewardVideoClosed += OnRewardVideoClosed;
            runRoutine(provider.Initialize());
        }
    }

    public InHouseCrossPromotionProvider? GetAdsProvider(string name) => adsProvidersMap.GetValueOrDefault(name);

    public bool IsAdsProviderInitialized(string adsProviderName) =>
        GetAdsProvider(adsProviderName)?.IsInterstitialReady() ?? false;

    public string GetAdsId() => advertisingId;

    public string GetSecretKey() => Device.get().isIos ? iosSecretKey : androidSecretKey;

    public void ShowIntertitialAds(Action<bool>? onComplete) =>
        beginShow(ref OnIntertitialClosedEvent, onComplete)?.ShowInterstitial();

    public void ShowRewardVideoAds(Action<bool>? onComplete) =>
        beginShow(ref OnRewardVideoClosedEvent, onComplete)?.ShowRewardVideo();

    public void ShowRewardBannerAds(Action<bool>? onComplete) => beginShow(ref OnBannerClosedEvent, onComplete)?.ShowBanner();

    /// <summary>Where the plug-in reports. An error's name may be followed by its reason.</summary>
    public void LogEvent(string eventData)
    {
        switch (eventData)
        {
            case videoads_init: OnInitRewardAds(); break;
            case videoads_end: OnRewardedVideoAdEnded(); break;
            case videoads_close: OnRewardVideoClosed(); break;
            case fullads_init: OnInitIntertitialAds(); break;
            case fullads_end: OnInterstitialEnd(); break;
            case fullads_close: OnInterstitialClosed(); break;
        }
        if (eventData.Contains(videoads_error)) OnRewardVideoError(eventData);
        if (eventData.Contains(fullads_error)) OnInterstitialError(eventData);
    }

    public void OnInitIntertitialAds() => OnIntertitialInitEvent?.Invoke();
    public void OnInterstitialEnd() => complete(ref OnIntertitialClosedEvent, true);
    public void OnInterstitialClosed() => complete(ref OnIntertitialClosedEvent, true);
    public void OnInterstitialError(string msg) => fail(ref OnIntertitialClosedEvent, msg);

    public void OnInitRewardAds() => OnRewardVideoInitEvent?.Invoke();
    public void OnRewardedVideoAdEnded() => complete(ref OnRewardVideoClosedEvent, true);
    public void OnRewardVideoClosed() => complete(ref OnRewardVideoClosedEvent, true);
    public void OnRewardVideoError(string msg) => fail(ref OnRewardVideoClosedEvent, msg);

    static void complete(ref Action<bool>? pending, bool isSuccess)
    {
        var onComplete = pending;
        pending = null;
        onComplete?.Invoke(isSuccess);
    }

    static void fail(ref Action<bool>? pending, string report)
    {
        if (pending != null) Log.error($"ad request failed to load: {report}");
        complete(ref pending, false);
    }

    /// <summary>Answers the provider that is to show. Without one, the show has failed already.</summary>
    InHouseCrossPromotionProvider? beginShow(ref Action<bool>? pending, Action<bool>? onComplete)
    {
        pending = onComplete;
        if (interstitialProviders is [var first, ..]) return first;
        complete(ref pending, false);
        return null;
    }

    /// <summary>The text that activates the plug-in; none when the device has no address. It holds the secret key.</summary>
    string? describeApp()
    {
        var (app, device) = (AppConfig.get(), Device.get());
        var language = Enum.TryParse<Language.Type>(App.systemLanguage, out var known) ? Language.dict[known] : "Unknown";
        try
        {
            string[] fields =
            [
                advertisingId, app.identifier, AppConfig.version, app.productName, GetSecretKey(), $"{isShowLog}",
                device.model, device.name, $"{device.kind}", device.operatingSystem, language, IPManager.GetLocalIPAddress(),
            ];
            return string.Join(';', fields.Select(one => one.Replace(';', ' '))) + ";;;";
        }
        catch (Exception failure) when (failure is SocketException or InvalidOperationException)
        {
            Log.error(failure.Message);
            return null;
        }
    }
}

/*
 * Prepares the providers, activates the plug-in and routes show requests to the first provider in
 * the list. Initialize builds the providers, then asks for the advertising identifier; only its
 * answer sets off the activation text and the start-up routines. Each show leaves its completion
 * in the field for its kind, where the report handlers pick it up. So the pending completions are
 * state shared between asking for an ad and hearing how it went.
 */
using System.Net.Sockets;

namespace Nivora.CrossPromotion;

/// <summary>The bridge to the promotion plug-in: activates it, asks it to show, and completes each show once.</summary>
public sealed partial class InHouseCrossPromotionHelper : Utils.SingletonMono<InHouseCrossPromotionHelper>
{
    /// <summary>
    /// Lookups go by this spelling, case included, and not by the provider's Name.
    /// </summary>
    public const string ProviderKey = "Crosspromotion";

    readonly Dictionary<string, InHouseCrossPromotionProvider> adsProvidersMap = [];
    readonly List<InHouseCrossPromotionProvider> interstitialProviders = [];

    bool initialized;
    string advertisingId = "";

    public bool isShowLog = true;
    public string iosSecretKey = "", androidSecretKey = "";
    /// <summary>
    /// Read on the first ActiveCPro only, so changes must be made before that.
    /// </summary>
    public List<string> adsProviders = [ProviderKey];

    public Action? OnIntertitialInitEvent, OnIntertitialEndEvent, OnRewardVideoInitEvent, OnRewardVideoEndedEvent,
        OnBannerEndedEvent;

    /// <summary>The completion of the pending show of each kind. A banner's never comes.</summary>
    public Action<bool>? OnIntertitialClosedEvent, OnRewardVideoClosedEvent, OnBannerClosedEvent;

    public override void onStarted() => sceneObject.survivesSceneChange = true;

    public override void onAppPaused(bool isPaused)
    {
        // The map is empty until ActiveCPro has run, and then this does nothing.
        foreach (var provider in adsProvidersMap.Values) provider.OnApplicationPaused(isPaused);
    }

    /// <summary>On a device without an advertising identifier the plug-in is never activated.</summary>
    public void Initialize()
    {
        ActiveCPro();
        Device.get().requestAdvertisingId(answer =>
        {
            advertisingId = answer ?? "";
            // The identifier is stored first because describeApp and the provider's start-up both
            // read it. The checks run left to right, so without an identifier or a provider no
            // text is built.
            if (advertisingId == "" || interstitialProviders is not [var first, ..] || describeApp() is not { } text)
                return;
            // The activation text goes out before the start-up routines, which send the identifier
            // and key.
            first.ActiveOrvex(text);
            ActiveEventAction();
        });
    }

    public void ActiveCPro()
    {
        // Keeps a second Initialize from replacing the provider and adding it to the list again.
        if (initialized) return;
        initialized = true;
        if (adsProviders.Contains(ProviderKey)) adsProvidersMap[ProviderKey] = new InHouseCrossPromotionAndroid();
        // Keeps the order of the names. An unknown name gives null, which OfType drops: "Other"
        // and "Crosspromotion" yield one provider.
        interstitialProviders.AddRange(adsProviders.Select(GetAdsProvider).OfType<InHouseCrossPromotionProvider>());
    }

    public void ActiveEventAction()
    {
        foreach (var provider in adsProvidersMap.Values)
        {
            hear(provider);
            runRoutine(provider.Initialize());
        }
    }

    public InHouseCrossPromotionProvider? GetAdsProvider(string name) => adsProvidersMap.GetValueOrDefault(name);

    /// <summary>
    /// False for an unknown name as well as for a provider that has not started.
    /// </summary>
    public bool IsAdsProviderInitialized(string adsProviderName) =>
        GetAdsProvider(adsProviderName)?.IsInterstitialReady() ?? false;

    public string GetAdsId() => advertisingId;

    public string GetSecretKey() => Device.get().isIos ? iosSecretKey : androidSecretKey;

    public void ShowIntertitialAds(Action<bool>? onComplete) =>
        beginShow(ref OnIntertitialClosedEvent, onComplete)?.ShowInterstitial();

    public void ShowRewardVideoAds(Action<bool>? onComplete) =>
        beginShow(ref OnRewardVideoClosedEvent, onComplete)?.ShowRewardVideo();

    public void ShowRewardBannerAds(Action<bool>? onComplete) =>
        beginShow(ref OnBannerClosedEvent, onComplete)?.ShowBanner();

    /// <summary>Answers the provider that is to show. Without one, the show has failed already.</summary>
    InHouseCrossPromotionProvider? beginShow(ref Action<bool>? pending, Action<bool>? onComplete)
    {
        // Stored before the provider is asked, so that a report arriving during the show call
        // finds it.
        pending = onComplete;
        if (interstitialProviders is [var first, ..]) return first;
        // Tells the caller false before this method returns; the null then makes the caller skip
        // its show call.
        complete(ref pending, false);
        return null;
    }

    /// <summary>
    /// The text that activates the plug-in; none when the device has no address. It holds the secret key.
    /// </summary>
    string? describeApp()
    {
        var (app, device) = (AppConfig.get(), Device.get());
        // A system language whose name is not in the enum is sent as "Unknown".
        var language = Enum.TryParse<Language.Type>(App.systemLanguage, out var known)
            ? Language.dict[known]
            : "Unknown";
        try
        {
            // The fields are told apart by position alone, so their order and number are part of
            // the format.
            string[] fields =
            [
                advertisingId, app.identifier, AppConfig.version, app.productName, GetSecretKey(), $"{isShowLog}",
                device.model, device.name, $"{device.kind}", device.operatingSystem,
                language, IPManager.GetLocalIPAddress(),
            ];
            // A semicolon inside a value would shift the fields behind it, so a device named "A;B"
            // is sent as "A B". Twelve fields give eleven separators, and three more semicolons
            // close the text.
            return string.Join(';', fields.Select(one => one.Replace(';', ' '))) + ";;;";
        }
        catch (Exception failure) when (failure is SocketException or InvalidOperationException)
        {
            // GetLocalIPAddress throws when there is no IPv4 address; the null answer makes
            // Initialize stop before activation.
            Log.error(failure.Message);
            return null;
        }
    }
}

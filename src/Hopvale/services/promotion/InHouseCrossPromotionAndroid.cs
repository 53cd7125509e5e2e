/*
 * Turns the provider's operations into static calls on the plug-in's class, each sent by method
 * name through one shared call path. The helper first passes the activation text to ActiveOrvex,
 * then runs Initialize, which sends the advertising identifier and the secret key. Showing only
 * sends a request; its outcome comes back later as an event text.
 */
namespace Nivora.CrossPromotion;

/// <summary>The provider that calls the promotion plug-in.</summary>
public sealed class InHouseCrossPromotionAndroid : InHouseCrossPromotionProvider
{
    public const string NAME = "CrossPromotion";
    public const string PackageClassName = "com.nivora.inhouseads2.InHouseAdsPlugin";

    const float SettleSeconds = 1;

    bool initialized;
    /// <summary>
    /// Fetched from the backends on the first call and kept for the later ones.
    /// </summary>
    IPromotionPlugin? javaClass;

    public override string Name => NAME;

    public override void ActiveOrvex(string parmas) => call("ActiveOrvex", parmas);

    /// <summary>
    /// As an iterator it does nothing until a routine runner steps through it.
    /// </summary>
    public override IEnumerator<Wait> Initialize()
    {
        initialized = false;
        trace("Init 0 ");
        trace("Init ");
        var bridge = InHouseCrossPromotionHelper.Instance;
        // Both calls go through attempt, whose answer becomes the readiness flag.
        var isStarted = AdsProvider.attempt(() =>
        {
            call("SetAdsId", bridge.GetAdsId());
            call("InitialAds", bridge.GetSecretKey());
        });
        OnEnabled();
        initialized = isStarted;
        // The flag is set before this pause, so readiness does not wait for the second to pass.
        yield return Wait.seconds(SettleSeconds);
    }

    public override void OnApplicationPaused(bool isPaused) { }
    public override void OnEnabled() { }
    /// <summary>
    /// Both readiness checks answer the same flag: it tells that start-up went through, not that a
    /// video is loaded.
    /// </summary>
    public override bool IsInterstitialReady() => initialized;
    public override bool IsRewardVideoReady() => initialized;

    public override void ShowInterstitial() => show("intertitial", "ShowIntertitialAds");
    public override void ShowRewardVideo() => show("reward video", "ShowRewardAds");
    public override void ShowBanner() => show("banner", "ShowBannerAds");

    public void SetCurrentBundleId() => call("SetCurrentBundleId", $"{AppConfig.get().identifier};");
    public void SetCurrentAppName() => call("SetCurrentAppName", AppConfig.get().productName);
    public void SetCurrentVersion() => call("SetCurrentVersion", AppConfig.version);

    /// <summary>The plug-in has no call for this; it takes the switch from the text that activates it.</summary>
    public void ActiveLog(bool isShow) => SetCurrentBundleId();

    public void LogEvent(string eventData)
    {
        trace($"callback from Android {eventData}");
        // Picks a trace name and the inherited delegate to raise. A text outside these four gives
        // two nulls, so nothing is raised; a known event without a handler is traced only.
        var (name, raised) = eventData switch
        {
            InHouseEventCallback.videoads_end => ("OnRewardVideoEnded", OnRewardedVideoAdEnded),
            InHouseEventCallback.videoads_close => ("OnRewardVideoClosed", OnRewardVideoClosed),
            InHouseEventCallback.fullads_end => ("OnIntertitialEnd", OnInterstitialEnd),
            InHouseEventCallback.fullads_close => ("OnIntertitialClosed", OnInterstitialClosed),
            _ => (null, null),
        };
        if (name != null) trace($"orvex {name} ");
        raised?.Invoke();
    }

    static void trace(string line) => Log.info($"[CrossPromotion: ] {line}");

    void call(string method, params string[] arguments) =>
        (javaClass ??= Backends.get().promotion).callStatic(PackageClassName, method, arguments);

    void show(string kind, string method)
    {
        trace($"show {kind} ads ");
        call(method);
    }
}

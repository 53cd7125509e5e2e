/// <summary>The provider that drives the ad-mediation service.</summary>
public sealed partial class AdsIronSource : AdsProvider
{
    public const string NAME = "IronSource";
    /// <summary>
    /// Counts the first load too, so a request is repeated at most twice.
    /// </summary>
    public const int MAX_INTERSTITIAL_ATTEMPTS = 3;

    const float FirstPreloadDelaySeconds = 1;

    readonly IAdService service = Backends.get().ads;
    /// <summary>
    /// Units already set up, so that a repeated Init call does not subscribe a handler twice and
    /// double its events.
    /// </summary>
    readonly HashSet<AdUnit> initializedUnits = [];

    string APP_KEY = "";
    /// <summary>
    /// requestingInterstitial stays true from RequestInterstial through the retries, until a load
    /// succeeds or the last attempt fails.
    /// </summary>
    bool initialized, requestingInterstitial;
    int nInterstitialAttempts;

    // Whether the interstitial being loaded is to be shown as soon as it is ready.
    bool showingInterstitial;

    public override string Name => NAME;

    public bool requestingRewardVideo { get; private set; }
    public bool showinRewardVideo { get; private set; }
    public bool requestingBanner { get; private set; }
    public bool showingBanner { get; private set; }
    /// <summary>
    /// Cast to AdsBannerPosition when a banner is requested. The default 0 names no edge and so
    /// ends up at the bottom.
    /// </summary>
    public int positionBannerAds { get; set; }

    /// <summary>
    /// As an iterator, it does nothing until the caller runs it as a routine.
    /// </summary>
    public override IEnumerator<Wait> Initialize(string keyIronsource, UserPropertiesTracker? userPropertiesTracker)
    {
        APP_KEY = keyIronsource;
        Development.Log("Ads - Initializing IronSource:", LogKind.Warning);
        initialized = false;
        attempt(() => setUp(userPropertiesTracker));
        // Raised even when setUp threw, because AdHelper waits until it has heard from all its
        // providers. It then asks IsInterstitialReady and IsRewardVideoReady, which are false
        // after a failed set-up, and leaves this provider out.
        OnInitialized?.Invoke();
        yield return Wait.seconds(FirstPreloadDelaySeconds);
        attempt(() => RequestInterstial(false));
    }

    public void InitInterstitialAds() => initUnit(AdUnit.Interstitial, onInterstitialNotice);

    public void InitRewardVideoAds() => initUnit(AdUnit.RewardedVideo, onRewardedVideoNotice);

    public void InitBannerAds()
    {
        // Without a manager or its settings the pattern does not match, and banners stay without a
        // handler.
        if (GameInitialManager.existing?.InitSettingData is { is_banner_active: true })
            initUnit(AdUnit.Banner, onBannerNotice);
    }

    public override void OnApplicationPaused(bool isPaused) => attempt(() => service.setAppPaused(isPaused));

    public override void OnEnabled() { }

    public override bool IsInterstitialReady() => initialized;
    public override bool IsRewardVideoReady() => initialized;
    public override bool IsRewardVideoAvailable() => service.isRewardedVideoAvailable;
    public override bool IsBannerReady() => throw new NotImplementedException("The service does not tell.");

    /// <summary>
    /// The state is set before the service is called, so that its answer meets the new count and
    /// flags.
    /// </summary>
    public void RequestInterstial(bool thenShow)
    {
        (nInterstitialAttempts, showingInterstitial, requestingInterstitial) = (0, thenShow, true);
        service.loadInterstitial();
    }

    public override void ShowInterstitial()
    {
        // A call during a load is dropped; it does not turn a running preload into a show.
        if (showingInterstitial || requestingInterstitial) return;
        if (service.isInterstitialReady) showReadyInterstitial();
        else RequestInterstial(true);
    }

    public void RequestRewardVideo(bool thenShow)
    {
        (requestingRewardVideo, showinRewardVideo) = (true, thenShow);
        service.showRewardedVideo();
    }

    public override void ShowRewardVideo()
    {
        // Both an unavailable video and a call that throws end in the same event. A refusal that
        // the service reports later comes as a ShowFailed notice instead.
        if (!service.isRewardedVideoAvailable || !attempt(service.showRewardedVideo))
            OnRewardedVideoAdShowNotReady?.Invoke();
    }

    public void RequestBanner(bool thenShow)
    {
        (requestingBanner, showingBanner) = (true, thenShow);
        loadBanner(AdsBannerSize.standard, (AdsBannerPosition)positionBannerAds, null);
    }

    public override void ShowbannerAds(AdsBannerSize size, AdsBannerPosition position) =>
        showBanner(size, position, null);

    public override void ShowBannerAdsPlacement(AdsBannerSize size, AdsBannerPosition position, string placementName) =>
        showBanner(size, position, placementName);

    public override void HideBannerAds() => service.hideBanner();

    public override void DestroyBannerAds() => service.destroyBanner();

    void setUp(UserPropertiesTracker? tracker)
    {
        service.enableClientSideCallbacks();
        var advertiserId = service.advertiserId;
        Development.Log($"Ads - IronSource Advertiser Id : {advertiserId}");
        Development.Log("Ads - IronSource validateIntegration");
        service.validateIntegration();
        Development.Log($"Ads - IronSource: Orvex version {service.pluginVersion}");
        service.setUserId(advertiserId);
        InitInterstitialAds();
        InitRewardVideoAds();
        InitBannerAds();
        OnEnabled();
        // Comes after the service calls, so that a throw in one of them leaves the provider marked
        // unusable. The tracker follows it, so a failure there does not undo a finished set-up.
        initialized = true;
        tracker?.SetUID(advertiserId);
    }

    void initUnit(AdUnit unit, Action<AdNotice> handler)
    {
        if (!initializedUnits.Add(unit)) return;
        service.init(APP_KEY, unit);
        service.subscribe(unit, handler);
    }

    // Every show counts as a click, on top of the clicks that the service reports.
    void showReadyInterstitial()
    {
        // Cleared before the show, or the guard in ShowInterstitial would turn away later calls.
        showingInterstitial = false;
        (attempt(service.showInterstitial) ? OnInterstitialClicked : OnInterstitialRequestFailed)?.Invoke();
    }

    void showBanner(AdsBannerSize size, AdsBannerPosition position, string? placement)
    {
        Development.Log("[AdsIronSource] show banner");
        // Covers only a call that throws; a load that fails later raises the same event through
        // onBannerNotice.
        if (!attempt(() => loadBanner(size, position, placement))) OnBannerAdLoadFailed?.Invoke();
    }

    /// <summary>
    /// Only TOP passes unchanged, so the service receives one of the two named edges: 0, for
    /// instance, becomes BOTTOM.
    /// </summary>
    void loadBanner(AdsBannerSize size, AdsBannerPosition position, string? placement) => service.loadBanner(
        size.Width, size.Height, position == AdsBannerPosition.TOP ? position : AdsBannerPosition.BOTTOM, placement);
}

/// <summary>Starts the install-attribution service, once a launch.</summary>
public sealed class AppsFlyerService : Component
{
    static readonly Registration<AppsFlyerService> instance = new();

    public static AppsFlyerService? Instance => instance.liveOrLog("InterstitialManager");

    public override void onCreated()
    {
        // When the claim is refused, this component removes itself, so the registered one stays
        // the instance.
        if (!instance.claim(this)) destroy();
    }

    public void Init()
    {
        var attribution = Backends.get().attribution;
        // Without a GameInitialManager or its settings the key is empty text, and the calls below
        // still run.
        var key = GameInitialManager.existing?.InitSettingData?.appsflyer_dev_key ?? "";
        attribution.setDeveloperKey(key);
        attribution.setAppId(AppConfig.get().identifier);
        attribution.start(key);
        attribution.loadConversionData("StartUp");
        attribution.trackAppLaunch();
        // Set after the start-up calls have returned, so an exception in one of them leaves the
        // flag unset.
        AnalyticService.Instance.IsInitAppFlyerSuccess = true;
        attribution.trackRichEvent("af_open_session", new Dictionary<string, string> { ["af_count"] = "1" });
    }
}

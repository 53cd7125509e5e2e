/*
 * Checks the way from the boot scene to the running game, and the start of ads, attribution,
 * analytics and remote configuration. Tests of the whole launch run all game scenes in a headless
 * host and may lay a temporary content folder over the game's own. Tests of the services use
 * ServicesApp, which takes the build settings as JSON and lets a test replace a backend. The
 * services come up as frames pass, so each test runs the time it needs and then reads the log, the
 * backend's calls or the reports.
 */
using Nivora.Utils;

namespace Hopvale.Tests;

public sealed class StartupTests : IDisposable
{
    const string NoServices = "GameInitialManager->Niv Cannot Initial any Service";

    readonly string content = Directory.CreateTempSubdirectory("hopvale-content-").FullName;

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void nameStaysOnScreenFromTheBootSceneUntilTheCoverLifts()
    {
        using var app = new HeadlessHost(GameScenes.all);
        app.frame();
        Assert.Equal("Boot", Scenes.active.name);
        // Checked before every frame, so the name must be the last visible text without a gap,
        // also while the scenes change.
        while (Clock.time < Preload.CoverSeconds)
        {
            Assert.Equal("Hopvale", app.visibleTexts[^1]);
            app.frame();
        }
        // A few frames more for the cover to go. It is switched off rather than destroyed, so
        // Single still finds it.
        app.frames(3);
        Assert.Equal("Main", Scenes.active.name);
        Assert.False(Scenes.findAll<Preload>().Single().sceneObject.activeSelf);
        Assert.True(AdHelper.Instance?.IsAdsProviderInitialized(AdsIronSource.NAME));
    }

    /// <summary>
    /// Four ways to have no usable settings: a file that cannot be read, JSON that holds only null,
    /// JSON that is cut off, and a null where a key belongs. Each has its own reason in the log,
    /// and all of them end with the line that no service could start.
    /// </summary>
    [Theory]
    [InlineData(null, "Cannot read config/BuildSetting.json")]
    [InlineData("null", NoServices)]
    [InlineData("{ \"is_banner", "Niv GameInitialManager Exception:")]
    [InlineData("{ \"appsflyer_dev_key\": null }", "Niv GameInitialManager Exception:")]
    public void gameStartsWithoutItsBuildSettingsAndLogsWhy(string? text, string reason)
    {
        var path = Path.Combine(content, InitialSettingData.FileName);
        Files.createFolderFor(path);
        // A folder in the file's place makes reading fail although the path exists.
        if (text == null) Directory.CreateDirectory(path);
        else File.WriteAllText(path, text);

        // The folder has to be set before the first scene, which already reads the build settings.
        using var app = new HeadlessHost(GameScenes.all, beforeFirstScene: () => Content.overrideFolder = content);
        app.run(1);
        Assert.Contains(app.logged, line => line.StartsWith(reason));
        Assert.Contains(app.logged, line => line.StartsWith(NoServices));
        // Analytics does not depend on the build settings and still starts, while no provider of
        // reward videos is registered.
        Assert.True(FirebaseManager.Instance.IsFirebaseAnalyticInitSuccess);
        Assert.Equal(0, AdHelper.Instance?.RewardVideoProviderCount);
        Assert.False(Scenes.findAll<Preload>().Single().sceneObject.activeSelf);
    }

    /// <summary>
    /// A value in the file replaces the default and loses its closing slash. What the file lacks,
    /// here the product name, keeps its default, and a damaged file leaves every default in place.
    /// </summary>
    [Theory]
    [InlineData("""{ "storeHost": "https://shop.test/" }""", "https://shop.test")]
    [InlineData("{ damaged", "https://store.example.com")]
    public void appConfigurationKeepsItsDefaultsForWhatTheFileLacks(string text, string storeHost)
    {
        using var app = new HeadlessHost(beforeFirstScene: () => Content.overrideFolder = content);
        // Written when the host is already up, so the test relies on the configuration not being
        // read before the first get below.
        Files.replace(Path.Combine(content, AppConfig.FileName), System.Text.Encoding.UTF8.GetBytes(text));
        Assert.Equal(("Hopvale", storeHost), (AppConfig.get().productName, AppConfig.get().storeHost));
    }

    [Fact]
    public void servicesStartInOrderAfterATenthOfASecondAndNoKeyIsLogged()
    {
        // Both keys contain the word "secret", so one search through the log at the end catches
        // either of them. The unknown entry "x" must do no harm.
        using var app =
            new ServicesApp("""{ "ironsrc_android_key": "secret1", "appsflyer_dev_key": "secret2", "x": 1 }""");
        var attribution = (LocalAttribution)Backends.get().attribution;
        app.run(0.1);
        // A tenth of a second is still too early; the very next frame makes all the calls, in this
        // order.
        Assert.Empty(attribution.calls);
        app.frame();
        Assert.Equal(["setDeveloperKey", "setAppId com.example.hopvale", "start", "loadConversionData StartUp",
            "trackAppLaunch", "af_open_session af_count=1"], attribution.calls);

        string[] order = ["GameInitialManager->GameInitialManager:InitialService", "Ads - Initializing IronSource:",
            "GameInitialManager->Finish Initilal all third party services"];
        // Keeps only lines equal to one of the three, so the comparison checks their order and
        // also that none comes twice.
        Assert.Equal(order, app.logged.Where(order.Contains));
        Assert.Equal("secret2", FirebaseManager.Instance.GetStringValueRemoteConfig("appsflyer_dev_key"));
        // Called to provoke the log: it may list the keys but not their values.
        FirebaseManager.Instance.DisplayAllKeys();
        Assert.DoesNotContain(app.logged, line => line.Contains("secret"));
    }

    [Fact]
    public void buildSettingsCanSilenceTheServices()
    {
        using var app = new ServicesApp("""{ "enable_log_analytics": false }""");
        app.run(2);
        Assert.DoesNotContain(app.logged, line => line.StartsWith("Ads - ") || line.Contains("InitialService"));
    }

    /// <summary>
    /// Only a fetch that completes with the status Success brings in the published 7. A throttled
    /// one is still reported as true but leaves the default 1, and a faulted one is reported as
    /// false.
    /// </summary>
    [Theory]
    [InlineData(FetchOutcome.Completed, FetchStatus.Success, true, 7)]
    [InlineData(FetchOutcome.Completed, FetchStatus.Throttled, true, 1)]
    [InlineData(FetchOutcome.Faulted, FetchStatus.Success, false, 1)]
    public void onlyASuccessfulFetchReplacesTheDefaults(FetchOutcome outcome, FetchStatus status,
        bool reported, int value)
    {
        const string Key = "default_max_games_between_interstitial_ads";
        using var app = new ServicesApp(arrange: backends => backends.remoteConfig =
            new LocalRemoteConfig { outcome = outcome, lastFetchStatus = status, published = { [Key] = 7 } });
        // The thread is noted with each report, because handlers must be called on the thread that
        // runs the frames.
        var reports = new List<(bool, int thread)>();
        FirebaseManager.onRemoteConfigFetchComplete += result =>
            reports.Add((result, Environment.CurrentManagedThreadId));
        app.frames(3);
        Assert.Equal([(reported, Environment.CurrentManagedThreadId)], reports);
        Assert.Equal(value, FirebaseManager.Instance.GetIntValueRemoteConfig(Key));
    }

    [Fact]
    public void aFailedFetchIsReportedOnceEvenWithTheManagerSwitchedOff()
    {
        using var app = new ServicesApp(arrange: backends =>
            backends.remoteConfig = new LocalRemoteConfig { outcome = FetchOutcome.Faulted });
        var reports = new List<bool>();
        FirebaseManager.onRemoteConfigFetchComplete += reports.Add;
        app.frame();
        // Switched off after the first frame, with the fetch already begun. The report must still
        // come, without a second fetch and without a second manager being made to deliver it.
        Scenes.findAll<GameInitialManager>().Single().sceneObject.setActive(false);
        app.run(1);
        Assert.Equal([false], reports);
        Assert.Single(app.logged, line => line == "RemoteConfig Fetching data...");
        Assert.Single(Scenes.findAll<GameInitialManager>());
    }

    [Fact]
    public void adsAndAttributionStartWithoutMakingAManagerOfTheirOwn()
    {
        // A bare host without a manager. Both services are started directly, and neither may
        // create one as a side effect.
        using var app = new HeadlessHost();
        SceneObject.create("Services").add<AppsFlyerService>().Init();
        new AdsIronSource().InitBannerAds();
        app.frame();
        Assert.Empty(Scenes.findAll<GameInitialManager>());
    }

    [Fact]
    public void missingDependenciesLeaveAnalyticsOffAndAdsOn()
    {
        // The status keeps analytics off, but the ads must not wait for it.
        using var app = ServicesApp.ready(backends =>
            backends.analytics = new LocalAnalytics { dependencyStatus = DependencyStatus.UnavailableDisabled });
        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableDisabled", app.logged);
        Assert.False(FirebaseManager.Instance.IsFirebaseAnalyticInitSuccess);
        Assert.True(app.adHelper.RewardVideoAvailable);
    }
}

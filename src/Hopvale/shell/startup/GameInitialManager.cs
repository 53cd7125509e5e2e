/*
 * Parses the build settings at startup and uses them to bring up logging, ads and attribution.
 * onStarted reads the settings first, then initialises Firebase and starts a routine that calls
 * InitialService after a short delay, unless the settings could not be read. Firebase reports back
 * through two events, subscribed while the component is active: a passed dependency check sets the
 * remote-config defaults, and a finished fetch is only logged.
 */
using System.Text.Json;
using Nivora.Utils;

/// <summary>Reads the build settings and starts the app's services in their order.</summary>
public sealed class GameInitialManager : SingletonMono<GameInitialManager>
{
    const float ServiceDelaySeconds = 0.1f;

    /// <summary>The text of the build-settings file.</summary>
    public string? settingJson;

    /// <summary>The debug console's object.</summary>
    public SceneObject? gmCommand;

    /// <summary>Empty before the start, and for good when the build settings are missing or damaged.</summary>
    public InitialSettingData? InitSettingData { get; private set; }

    /// <summary>
    /// Stays false until onStarted has tried to read the settings, so false before then does not
    /// mean that they are good.
    /// </summary>
    public bool errorConfig { get; private set; }
    /// <summary>
    /// Without settings the log is on, so the message about missing settings can still be shown.
    /// </summary>
    public bool IsCanShowLog => InitSettingData?.enable_log_analytics ?? true;

    public override void onActivated()
    {
        FirebaseManager.onRemoteConfigFetchComplete += OnRemoteConfigFetchComplete;
        FirebaseManager.onCheckFirebaseDependencyFinish += CheckFirebaseDependencyFinish;
    }

    /// <summary>
    /// Takes back the subscriptions made in onActivated. Otherwise the events would keep calling
    /// this object, and a second activation would handle each event twice.
    /// </summary>
    public override void onDeactivated()
    {
        FirebaseManager.onRemoteConfigFetchComplete -= OnRemoteConfigFetchComplete;
        FirebaseManager.onCheckFirebaseDependencyFinish -= CheckFirebaseDependencyFinish;
    }

    /// <summary>
    /// The settings must be read before Firebase starts, because its dependency callback copies
    /// keys from InitSettingData into the remote-config defaults.
    /// </summary>
    public override void onStarted()
    {
        InitSettingData = readSettings();
        errorConfig = InitSettingData == null;
        DoOnMainThread.Instance.Initial();
        FirebaseManager.Instance.Init();
        runRoutine(RoutineInitService());
        ShowGM(false);
    }

    public void ShowGM(bool isShow) => gmCommand?.setActive(isShow);

    public void ShowLog(string log)
    {
        if (IsCanShowLog) Log.warning($"GameInitialManager->{log}");
    }

    public void InitialService()
    {
        // Returns without starting any service when there are no settings, which also covers a
        // call made before onStarted.
        if (InitSettingData.orLogNull() is not { } settings) return;
        ShowLog("GameInitialManager:InitialService");
        // The log switch is set before the services start, so it already holds while they do.
        Development.SetActiveLog(settings.enable_log_analytics);
        AdHelper.Instance?.Initialize(settings.ironsrc_android_key, UserPropertiesTracker.Instance);
        AppsFlyerService.Instance?.Init();
        ShowLog("Finish Initilal all third party services");
    }

    /// <summary>
    /// When the check fails, no defaults are set.
    /// </summary>
    public void CheckFirebaseDependencyFinish(bool result)
    {
        if (result) SetDefaultValueForRemoteConfig();
    }

    public void OnRemoteConfigFetchComplete(bool result) =>
        Development.Log($"GameInitialManager->OnRemoteConfigFetchComplete:{result}", LogKind.Warning);

    public void SetDefaultValueForRemoteConfig()
    {
        Development.Log("GameInitialManager->SetDefaultValueForRemoteConfig", LogKind.Warning);
        // Without build settings a new object stands in, so every key below still gets a default,
        // taken from that object's initial values.
        var settings = InitSettingData ?? new();
        Backends.get().remoteConfig.setDefaults(new Dictionary<string, object>
        {
            ["niv_test_value"] = "default value",
            ["default_max_games_between_interstitial_ads"] = 1,
            ["delay_in_seconds_between_interstitial_ads"] = 2.0,
            ["variable_not_setup_in_remote_config"] = "not setup variable",
            ["ios_team_developer_id"] = settings.ios_team_developer_id,
            ["appsflyer_ios_itune_app_id"] = settings.appsflyer_ios_itune_app_id,
            ["appsflyer_dev_key"] = settings.appsflyer_dev_key,
            ["enable_log_analytics"] = true,
            ["enable_appsflyer"] = true,
            ["is_intertitial_reward_active"] = false,
            ["is_banner_active"] = true,
            ["ironsrc_ios_key"] = settings.ironsrc_ios_key,
            ["ironsrc_android_key"] = settings.ironsrc_android_key,
        });
    }

    IEnumerator<Wait> RoutineInitService()
    {
        yield return Wait.seconds(ServiceDelaySeconds);
        if (!errorConfig) InitialService();
        else ShowLog("Niv Cannot Initial any Service dueto Error setting Json, "
            + "please drag BuildGame/BuildSetting.json to GameInitialManager->settingJson");
    }

    /// <summary>
    /// Gives null for blank text, for malformed JSON and for the JSON literal null; onStarted turns
    /// each of these into errorConfig. Only JsonException is caught here, so any other failure
    /// reaches the caller.
    /// </summary>
    InitialSettingData? readSettings()
    {
        if (string.IsNullOrWhiteSpace(settingJson)) return null;
        try
        {
            return JsonSerializer.Deserialize(settingJson, ConfigJson.Default.InitialSettingData);
        }
        catch (JsonException damage)
        {
            Log.error($"Niv GameInitialManager Exception:{damage.Message}");
            return null;
        }
    }
}

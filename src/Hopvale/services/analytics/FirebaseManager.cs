/*
 * Checks whether the Firebase services are available, then starts the modules whose enable flags
 * are set. Init asks for the check, and its answer runs startModules on a worker thread, which may
 * begin a remote configuration fetch. When the fetch ends, finishFetch is queued to the main
 * thread, activates what arrived and tells the subscribers. The typed getters parse the
 * configuration text anew at each call, so they follow the latest activation.
 */
using System.Globalization;
using Nivora.Utils;

/// <summary>
/// Starts analytics, push messages and remote configuration. Both events are raised on the main thread.
/// </summary>
public partial class FirebaseManager : SingletonMono<FirebaseManager>
{
    // Taken on the main thread, for the workers.
    readonly Backends backends = Backends.get();

    /// <summary>
    /// Written on a worker thread and read through the property from others; volatile makes the
    /// change visible to them.
    /// </summary>
    volatile bool isFirebaseAnalyticInitSuccess;

    /// <summary>
    /// startModules reads these once, when the dependency check has answered, so set them before
    /// calling Init.
    /// </summary>
    public bool enableFirebaseCloudMessage, enableFirebaseRemoteConfig, enableFirebaseAnalytic;

    /// <summary>How old, in hours, cached remote configuration may be.</summary>
    public float remoteConfigFetchTimeExpire;

    public string topic = "TestTopic";

    /// <summary>
    /// The events are static and would keep their handlers after the objects behind them are gone,
    /// so a reset drops them.
    /// </summary>
    static FirebaseManager() => ProcessWide.onReset(() =>
        onCheckFirebaseDependencyFinish = onRemoteConfigFetchComplete = null);

    /// <summary>
    /// Raised with true at the end of startModules. A failed check is only logged, and shows in
    /// dependencyStatus.
    /// </summary>
    public static event Action<bool>? onCheckFirebaseDependencyFinish;

    /// <summary>True says only that the fetch ended without an error, not that it brought anything.</summary>
    public static event Action<bool>? onRemoteConfigFetchComplete;

    /// <summary>
    /// Holds UnavailableOther until the check answers, so that value can also mean that no answer
    /// has come yet.
    /// </summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;
    public bool IsFirebaseAnalyticInitSuccess => isFirebaseAnalyticInitSuccess;

    /// <summary>The main-thread queue must exist already.</summary>
    public void Init() => backends.analytics.checkDependencies(status =>
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available) startModules();
        else Log.error($"Could not resolve all Firebase dependencies: {status}");
    });

    public void InitFirebaseProperties() { }

    public void FetchRemoteDataData(bool isTest)
    {
        Development.Log("RemoteConfig Fetching data...");
        backends.remoteConfig.fetch(TimeSpan.FromHours(remoteConfigFetchTimeExpire), outcome =>
        {
            if (outcome == FetchOutcome.Cancelled) Log.info("RemoteConfig Fetch canceled.");
            else if (outcome == FetchOutcome.Faulted) Log.info("RemoteConfig Fetch encountered an error.");
            // The answer comes on a worker thread, so the rest is queued for the main thread. A
            // cancelled or faulted fetch is passed on too, as false, so that subscribers hear of
            // every ending.
            DoOnMainThread.Instance.QueueOnMainThread(() => finishFetch(outcome == FetchOutcome.Completed));
        });
    }

    public string GetStringValueRemoteConfig(string name) => backends.remoteConfig.getText(name);
    /// <summary>
    /// Text that is not a whole number gives 0: "2.5" does not parse as a long.
    /// </summary>
    public int GetIntValueRemoteConfig(string name) => (int)remoteValue<long>(name);
    public float GetFloatValueRemoteConfig(string name) => (float)remoteValue<double>(name);
    public bool GetBoolValueRemoteConfig(string name) => remoteValue<bool>(name);

    public void DisplayAllKeys()
    {
        Development.Log("RemoteConfig Current Keys:");
        foreach (var key in backends.remoteConfig.keys) Development.Log($"Firebase Remotes Key:{key}");
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on every device. A key without a value yields empty
    /// text, which does not parse and so gives 0 or false.
    /// </summary>
    T remoteValue<T>(string name) where T : struct, IParsable<T> =>
        T.TryParse(GetStringValueRemoteConfig(name), CultureInfo.InvariantCulture, out var value) ? value : default;

    // On a worker thread.
    void startModules()
    {
        Log.info("Nivora InitializeFirebase");
        if (enableFirebaseAnalytic)
        {
            // Collection is enabled before the flag is set, so whoever sees true finds it already
            // on.
            backends.analytics.enableCollection();
            isFirebaseAnalyticInitSuccess = true;
        }
        if (enableFirebaseCloudMessage)
        {
            backends.push.subscribe(topic);
            Development.Log("Firebase Messaging Initialized");
        }
        if (enableFirebaseRemoteConfig)
        {
            backends.remoteConfig.isDeveloperMode = true;
            FetchRemoteDataData(false);
            Development.Log("RemoteConfig configured and ready!");
        }
        // Queued once the modules are started, though a fetch begun above may still be under way.
        DoOnMainThread.Instance.QueueOnMainThread(() => onCheckFirebaseDependencyFinish?.Invoke(true));
    }

    void finishFetch(bool isCompleted)
    {
        // The failure is logged unless a GameInitialManager exists and forbids it; a missing
        // manager counts as permission.
        if (isCompleted) activateFetched();
        else if (GameInitialManager.existing is not { IsCanShowLog: false })
            Development.Log("Firebase RemoteConfig Fetch Error");
        // Raised after the activation, so that handlers already read the new values.
        onRemoteConfigFetchComplete?.Invoke(isCompleted);
    }

    void activateFetched()
    {
        Development.Log(
            "Firebase RemoteConfig Fetch completed successfully!, Developer to do with Firebase Remote Config Here");
        var config = backends.remoteConfig;
        // A fetch can complete as work and still be refused by the server, so the status decides.
        // Only Success activates; otherwise the values in force stay.
        switch (config.lastFetchStatus)
        {
            case FetchStatus.Pending: Development.Log("RemoteConfig Latest Fetch call still pending."); break;
            case FetchStatus.Error: Development.Log("RemoteConfig Fetch failed for unknown reason"); break;
            case FetchStatus.Throttled:
                Development.Log($"RemoteConfig Fetch throttled until {config.throttledEndTime:u}");
                break;
            case FetchStatus.Success:
                config.activateFetched();
                Development.Log($"RemoteConfig Remote data loaded and ready (last fetch time {config.fetchTime:u}).");
                break;
        }
    }
}

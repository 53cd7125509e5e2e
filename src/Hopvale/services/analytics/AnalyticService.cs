/*
 * Sends analytics events to up to three sinks: the engine's analytics, Firebase and the
 * attribution service. LogEvent is the main path: it checks the switch, optionally logs the event,
 * and picks the sinks from the module type. Each sink method can also be called directly, which
 * bypasses that switch but not the sink's own readiness check. Failed events can be parked in
 * queues by type, and the Firebase queue can be sent again later.
 */
using System.Globalization;
using Nivora.Utils;
using static ANALYTIC_MODULE;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

/// <summary>The one entry for analytics events, which hands each to the sinks that it is meant for.</summary>
public sealed class AnalyticService : SingletonMono<AnalyticService>
{
    public sealed record AnalycticEventData(string eventName, Parameters? eventData, ANALYTIC_MODULE type);

    static readonly string Rule = new('*', 72);

    /// <summary>
    /// Refilled for each attribution event, so it holds the values of the latest one only.
    /// </summary>
    readonly Dictionary<string, string> paraConvert = [];
    readonly Queue<AnalycticEventData> firebaseEventQueue = [], facebookEventQueue = [], appFlyerEventQueue = [];

    public bool isShowDebugLog = true;
    public bool isEnableAnalytics = true;

    /// <summary>
    /// Until this is set to true, AppsFlyerLogEvent drops its events.
    /// </summary>
    public bool IsInitAppFlyerSuccess { get; set; }

    /// <summary>A value's text form, the same in every country.</summary>
    public static string textOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string ValidateFirebaseName(string inputStr) => FirebaseManager.ValidateFirebaseName(inputStr);

    public void LogEvent(string customEventName, Parameters? eventData, ANALYTIC_MODULE type)
    {
        if (!isEnableAnalytics) return;
        if (isShowDebugLog) list(customEventName, eventData);

        // FACEBOOK adds no sink, so ORVEX_FACEBOOK reaches only the engine and FACEBOOK alone
        // reaches none. A type that is not listed goes to all three.
        var (toEngine, toAnalytics, toAttribution) = type switch
        {
            ORVEX or ORVEX_FACEBOOK => (true, false, false),
            FIREBASE => (false, true, false),
            APPSFLYER => (false, false, true),
            FACEBOOK => (false, false, false),
            ORVEX_FIREBASE or ORVEX_FACEBOOK_FIREBASE or ALL_EXCLUDE_APPSFLYER => (true, true, false),
            ORVEX_APPFLYER or ORVEX_APPFLYER_FACEBOOK => (true, false, true),
            _ => (true, true, true),
        };
        if (toEngine) OrvexLogEvent(customEventName, eventData);
        if (toAnalytics) FirebaseLogEvent(customEventName, eventData);
        if (toAttribution) AppsFlyerLogEvent(customEventName, eventData);
    }

    public void OnAnalyticLogEvent(CustomEvent obj) => LogEvent(obj.eventName, obj.eventParams, ALL_EXCLUDE_APPSFLYER);

    public void OrvexLogEvent(string eventName, Parameters? eventData) =>
        Backends.get().engineAnalytics.customEvent(eventName, eventData);

    /// <summary>An event that comes before the service is ready is dropped.</summary>
    public void FirebaseLogEvent(string eventName, Parameters? eventData)
    {
        var manager = FirebaseManager.Instance;
        if (manager.IsFirebaseAnalyticInitSuccess) manager.LogEvent(eventName, eventData);
    }

    public void AppsFlyerLogEvent(string eventName, Parameters? para)
    {
        if (!IsInitAppFlyerSuccess) return;
        var attribution = Backends.get().attribution;
        // Only null takes the fallback below; an empty dictionary is sent as it is.
        if (para != null)
        {
            paraConvert.Clear();
            // The sink takes text only. The invariant culture writes 1.5 as "1.5" even where a
            // comma is usual, and a null value becomes empty text.
            foreach (var (name, value) in para) paraConvert[name] = textOf(value);
            attribution.trackRichEvent(eventName, paraConvert);
            return;
        }

        try
        {
            attribution.trackRichEvent(eventName, new Dictionary<string, string> { ["test"] = "test" });
        }
        catch (Exception failure)
        {
            Log.error($"AF TrackRichEvent messageError: {failure.Message}");
        }
    }

    /// <summary>No social network is connected.</summary>
    public void FacebookLogEvent(string eventName, Parameters? eventData) { }

    public void SetShowDebugLog() { }

    /// <summary>
    /// For a type other than these three the switch gives null, and the event is not stored.
    /// </summary>
    public void StoreFailedEvent(AnalycticEventData data) => (data.type switch
    {
        FACEBOOK => facebookEventQueue,
        APPSFLYER => appFlyerEventQueue,
        FIREBASE => firebaseEventQueue,
        _ => null,
    })?.Enqueue(data);

    /// <summary>
    /// Sends in the order of storing until the queue is empty. Call it once Firebase is ready,
    /// since FirebaseLogEvent drops what comes earlier and the event has already left the queue.
    /// </summary>
    public void ReSendEventFailedFirebaseEventQueue()
    {
        while (firebaseEventQueue.TryDequeue(out var failed)) FirebaseLogEvent(failed.eventName, failed.eventData);
    }

    /// <summary>Forgets the events without sending them.</summary>
    public void ReSendEventFailedAppflyerEventQueue() => appFlyerEventQueue.Clear();

    static void list(string eventName, Parameters? eventData)
    {
        Log.info($"==========EVENT NAME: {eventName}=========");
        // Without parameters only the heading is logged; an empty dictionary still gets both
        // rules.
        if (eventData == null) return;
        Log.info(Rule);
        foreach (var (name, value) in eventData) Log.info($"PARA NAME: {name} - PARA VALUE: {textOf(value)}");
        Log.info(Rule);
    }
}

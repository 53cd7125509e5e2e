public partial class FirebaseManager
{
    /// <summary>
    /// Only spaces and hyphens change: "level-up 2" becomes "level_up_2".
    /// </summary>
    public static string ValidateFirebaseName(string inputStr) => inputStr.Replace(' ', '_').Replace('-', '_');

    /// <summary>
    /// The name goes out as given; the overload that takes a dictionary is the one that replaces
    /// characters.
    /// </summary>
    public void LogEvent(string eventName) => LogEvent(eventName, Array.Empty<AnalyticsParameter>());

    /// <summary>
    /// A null map is sent as an event without parameters.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, object>? para) =>
        LogEvent(ValidateFirebaseName(eventName), para?.Select(toParameter).ToArray() ?? []);

    public void LogEvent(string eventName, AnalyticsParameter[] para)
    {
        // A failure in the backend is logged and goes no further, so sending an event does not
        // interrupt the caller.
        try
        {
            backends.analytics.logEvent(eventName, para);
        }
        catch (Exception failure)
        {
            Log.error($"Firebase LogEvent Exception:{failure.Message}");
        }
    }

    // An int goes as text: only a long counts as a whole number.
    static AnalyticsParameter toParameter(KeyValuePair<string, object> pair) =>
        new(ValidateFirebaseName(pair.Key), pair.Value switch
        {
            long or double => pair.Value,
            float single => (double)single,
            var other => AnalyticService.textOf(other),
        });
}

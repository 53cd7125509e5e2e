/*
 * Records analytics on the device once collection is enabled. checkDependencies answers through
 * Workers, and after enableCollection each logEvent builds a line with toJson and appends it to a
 * RollingFile. Earlier events are dropped rather than queued, whereas user properties are stored
 * at any time.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

/// <summary>Keeps the events in the data folder, one JSON object a line, and the user properties in memory.</summary>
public class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// 1,048,576 bytes, handed to RollingFile as its limit.
    /// </summary>
    const long MaxBytes = 1 << 20;

    volatile bool isCollecting;

    public DependencyStatus dependencyStatus { get; set; } = DependencyStatus.Available;
    public Dictionary<string, string> userProperties { get; } = [];

    public void checkDependencies(Action<DependencyStatus> onChecked) => Workers.run(() => onChecked(dependencyStatus));

    public void enableCollection() => isCollecting = true;

    public void setUserProperty(string name, string value) => userProperties[name] = value;

    public virtual void logEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!isCollecting) return;
        using var file = new RollingFile(Path.Combine(App.dataFolder, FileName), MaxBytes);
        file.append(toJson(name, parameters));
    }

    static string toJson(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var json = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because that flushes the last of
        // the JSON into it.
        using (var writer = new Utf8JsonWriter(json))
        {
            writer.WriteStartObject();
            writer.WriteString("event", eventName);
            foreach (var (name, value) in parameters)
            {
                // JSON has no NaN or infinity and WriteNumber throws on them, so such doubles are
                // written as text.
                if (value is long whole) writer.WriteNumber(name, whole);
                else if (value is double real && double.IsFinite(real)) writer.WriteNumber(name, real);
                else writer.WriteString(name, AnalyticService.textOf(value));
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(json.WrittenSpan);
    }
}

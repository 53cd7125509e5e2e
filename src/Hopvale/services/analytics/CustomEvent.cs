/*
 * Holds one event's name and parameters, as LocalEngineAnalytics remembers them.
 */
namespace Nivora.Utils;

public sealed record CustomEvent(string eventName, Dictionary<string, object>? eventParams);

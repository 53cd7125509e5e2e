using Nivora.Utils;

/// <summary>Remembers the latest events.</summary>
public sealed class LocalEngineAnalytics : IEngineAnalytics
{
    const int MaxKept = 200;

    public List<CustomEvent> events { get; } = [];

    public void customEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (events.Count == MaxKept) events.RemoveAt(0);

        // A copy, because senders refill their maps.
        events.Add(new(name, parameters?.ToDictionary()));
    }
}

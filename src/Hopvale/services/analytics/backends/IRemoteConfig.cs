/// <summary>How the work of a fetch ended, whatever the server said.</summary>
public enum FetchOutcome { Completed, Cancelled, Faulted }

/// <summary>What the server said to the last fetch.</summary>
public enum FetchStatus { Pending, Success, Throttled, Error, Invalid }

public interface IRemoteConfig
{
    bool isDeveloperMode { get; set; }
    FetchStatus lastFetchStatus { get; }
    DateTimeOffset fetchTime { get; }
    DateTimeOffset throttledEndTime { get; }
    IEnumerable<string> keys { get; }

    void setDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Answers on a worker thread.</summary>
    void fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onEnded);

    void activateFetched();

    /// <summary>Empty for a key that has no value.</summary>
    string getText(string key);
}

/// <summary>Remote configuration without a server: a fetch brings whatever stands in <see cref="published"/>.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    /// <summary>
    /// Both maps are replaced whole rather than edited.
    /// </summary>
    Dictionary<string, object> defaults = [], active = [];

    public Dictionary<string, object> published { get; } = [];
    public FetchOutcome outcome { get; set; } = FetchOutcome.Completed;
    public FetchStatus lastFetchStatus { get; set; } = FetchStatus.Success;

    public bool isDeveloperMode { get; set; }
    public DateTimeOffset fetchTime { get; private set; }
    public DateTimeOffset throttledEndTime { get; set; }
    public IEnumerable<string> keys => defaults.Keys.Union(active.Keys);

    public void setDefaults(IReadOnlyDictionary<string, object> values) => defaults = values.ToDictionary();

    /// <summary>
    /// Only notes the time and reports the outcome; the published values are not read until
    /// activateFetched.
    /// </summary>
    public void fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onEnded) => Workers.run(() =>
    {
        fetchTime = Clock.now;
        onEnded(outcome);
    });

    /// <summary>
    /// A copy, so later changes to published stay unseen until the next activation.
    /// </summary>
    public void activateFetched() => active = new(published);

    /// <summary>
    /// An active value wins over a default. A key found in neither reaches textOf as null.
    /// </summary>
    public string getText(string key) =>
        AnalyticService.textOf(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key));
}

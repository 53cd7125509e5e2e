/// <summary>Notes each call, leaving out the developer key.</summary>
public sealed class LocalAttribution : IAttribution
{
    /// <summary>
    /// One entry a call, in the order of the calls: AppsFlyerService.Init leaves six.
    /// </summary>
    public List<string> calls { get; } = [];

    public void setDeveloperKey(string key) => calls.Add(nameof(setDeveloperKey));
    public void setAppId(string identifier) => calls.Add($"{nameof(setAppId)} {identifier}");
    public void start(string key) => calls.Add(nameof(start));
    public void loadConversionData(string receiverName) => calls.Add($"{nameof(loadConversionData)} {receiverName}");
    public void trackAppLaunch() => calls.Add(nameof(trackAppLaunch));

    /// <summary>
    /// The event's name comes first, then its pairs, parted by spaces, as in "af_open_session
    /// af_count=1".
    /// </summary>
    public void trackRichEvent(string name, IReadOnlyDictionary<string, string> values) =>
        calls.Add(string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}").Prepend(name)));
}

/// <summary>The service that tells where an install came from.</summary>
public interface IAttribution
{
    void setDeveloperKey(string key);
    void setAppId(string identifier);
    void start(string key);
    void loadConversionData(string receiverName);
    void trackAppLaunch();
    void trackRichEvent(string name, IReadOnlyDictionary<string, string> values);
}

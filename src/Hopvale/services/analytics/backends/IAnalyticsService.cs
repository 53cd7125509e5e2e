public enum DependencyStatus { Available, UnavailableDisabled, UnavailableOutdated, UnavailableOther }

/// <summary>One parameter of an event. The value is a long, a double or a string.</summary>
public readonly record struct AnalyticsParameter(string name, object value);

public interface IAnalyticsService
{
    /// <summary>Answers on a worker thread, for remote configuration and push messages too.</summary>
    void checkDependencies(Action<DependencyStatus> onChecked);

    void enableCollection();
    void logEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
    void setUserProperty(string name, string value);
}

/// <summary>The sink that needs no start-up, and so hears of every event.</summary>
public interface IEngineAnalytics
{
    void customEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}

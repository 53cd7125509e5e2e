using Nivora.Utils;

namespace Hopvale.Tests;

/// <summary>The app's services in a scene of their own, without the game.</summary>
sealed class ServicesApp(string? settingJson = "{}", Action<Backends>? arrange = null)
    : HeadlessHost([new("Main", () => build(settingJson))], beforeFirstScene: () => arrange?.Invoke(Backends.get()))
{
    public LocalAdService ads => (LocalAdService)Backends.get().ads;
    public LocalAnalytics analytics => (LocalAnalytics)Backends.get().analytics;
    public AdHelper adHelper => Scenes.findAll<AdHelper>().Single();

    /// <summary>Started up, with an interstitial loaded and no event left to take.</summary>
    public static ServicesApp ready(Action<Backends>? arrange = null)
    {
        var app = new ServicesApp(arrange: arrange);
        app.run(1.5);
        app.takeEvents();
        return app;
    }

    /// <summary>The events since the last call, each a name followed by its values.</summary>
    public string[] takeEvents()
    {
        var events = ((LocalEngineAnalytics)Backends.get().engineAnalytics).events;
        string[] taken =
            [.. events.Select(one => string.Join(' ', [one.eventName, .. one.eventParams?.Values.ToArray() ?? []]))];
        events.Clear();
        return taken;
    }

    static void build(string? settingJson)
    {
        Poolwick.create();
        ToastTemplate.create();
        StartupTemplate.createServices().settingJson = settingJson;
    }
}

/*
 * Checks where analytics events, push messages, use time and user properties end up. Events are
 * read from three local sinks: the engine's list through takeEvents, the service's file through
 * filedEvents, and the calls recorded by attribution. Some tests use ServicesApp.ready to begin
 * after start-up with no engine events left, while others create the app directly to observe
 * start-up itself.
 */
using static ANALYTIC_MODULE;

namespace Hopvale.Tests;

public sealed class AnalyticsTests
{
    sealed class BrokenAnalytics : LocalAnalytics
    {
        public override void logEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
            throw new IOException("broken");
    }

    /// <summary>
    /// Reads the file anew at each use, one event a line, and gives an empty array while it does
    /// not exist.
    /// </summary>
    static string[] filedEvents =>
        Path.Combine(App.dataFolder, LocalAnalytics.FileName) is var path && File.Exists(path)
        ? File.ReadAllLines(path)
        : [];

    [Fact]
    public void eventsAreFiledWithCleanNamesAndTypedValuesOnceTheServiceIsReady()
    {
        using var app = new ServicesApp();
        SendEventFirebase.sendEventManyParams("early", []);
        app.frame();
        SendEventFirebase.sendEventManyParams("a b-c",
            [new("an int", 120), new("a-long", 5L), new("float", 0.5f), new("kind", DayOfWeek.Friday)]);
        // The event sent before the first frame is missing from the file. An int is written as
        // text, whereas a long and a float stay numbers.
        Assert.Equal(["""{"event":"a_b_c","an_int":"120","a_long":5,"float":0.5,"kind":"Friday"}"""], filedEvents);
        // The engine received both events, with names uncleaned. Cutting to five characters drops
        // the values, as "early" and "a b-c" are both that long.
        Assert.Equal(["early", "a b-c"], app.takeEvents().Select(text => text[..5]));
    }

    [Theory]
    [InlineData(ALL, true, true, true)]
    [InlineData(FIREBASE, false, true, false)]
    [InlineData(ORVEX_APPFLYER, true, false, true)]
    [InlineData(ALL_EXCLUDE_APPSFLYER, true, true, false)]
    public void eventReachesTheSinksThatItNames(ANALYTIC_MODULE route, bool engine, bool service, bool attribution)
    {
        using var app = ServicesApp.ready();
        AnalyticService.Instance.LogEvent("probe", new() { ["n"] = 1 }, route);
        Assert.Equal((engine, service, attribution),
            (app.takeEvents() is ["probe 1"], filedEvents[^1].Contains("probe"),
            ((LocalAttribution)Backends.get().attribution).calls.Contains("probe n=1")));
    }

    [Fact]
    public void errorOfTheServiceNeverReachesTheSender()
    {
        using var app = ServicesApp.ready(backends => backends.analytics = new BrokenAnalytics());
        SendEventFirebase.sendEventManyParams("probe", []);
        Assert.Equal("Firebase LogEvent Exception:broken", app.logged.Last());
    }

    [Fact]
    public void pushMessagesAreLoggedButTheTokenIsNot()
    {
        using var app = ServicesApp.ready();
        var push = (LocalPushMessaging)Backends.get().push;
        push.deliver(new() { notification = ("Hi", "There"), data = new Dictionary<string, string> { ["k"] = "v" } });
        // Delivered last, so a line logged for the token would push the message's title out of the
        // last four.
        push.deliverToken("secret");
        Assert.Equal(["title: Hi", "body: There", "data:", "  k: v"], app.logged.TakeLast(4));
    }

    /// <summary>
    /// The launch gives 60 seconds and the pause of 1000 adds nothing. The last 30 count if the app
    /// has resumed, making 90, and otherwise leave 60.
    /// </summary>
    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 60)]
    public void useTimeCountsFromTheLaunchAndLeavesOutPauses(bool quitsWhilePaused, float expected)
    {
        using var app = new ServicesApp();
        app.frame(60);
        App.setPaused(this, true);
        app.frame(1000);
        App.setPaused(this, quitsWhilePaused);
        app.frame(30);
        // The total is read after shutting down, so the time since the last resume must be stored
        // on quitting.
        Loop.shutDown();
        Assert.Equal(expected, Preferences.getFloat(UserPropertiesTracker.TOTAL_TIME), 0.01);
    }

    [Fact]
    public void firstTrackerStaysAndReportsUnderItsMappedNames()
    {
        using var app = new ServicesApp();
        var first = Scenes.findAll<UserPropertiesTracker>().Single();
        var second = SceneObject.create("Second").add<UserPropertiesTracker>();
        app.frame();
        Assert.Equal((first, false), (UserPropertiesTracker.Instance, second.isAlive));

        first.AddSownCount();
        // An unmapped name is refused, and the next line shows that it leaves no user property.
        Assert.False(first.SetProperty("unknown", 1));
        Assert.Equal(new() { ["play_time"] = "1" }, app.analytics.userProperties);
    }
}

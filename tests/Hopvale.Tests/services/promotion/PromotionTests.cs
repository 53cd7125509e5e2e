/*
 * Checks the bridge to the cross-promotion plug-in: what activation sends, when the provider
 * counts as ready and how ad reports complete a show. The constructor fixes the device data and
 * the key that activation reads. The local plug-in records its calls, and the tests play the
 * plug-in's part by passing reports to bridge.LogEvent.
 */
using System.Net;
using Nivora.CrossPromotion;

namespace Hopvale.Tests;

public sealed class PromotionTests : IDisposable
{
    sealed class BrokenPlugin : LocalPromotionPlugin
    {
        /// <summary>
        /// Nothing is recorded here, so calls stays empty for this plug-in although it is called.
        /// </summary>
        public override void callStatic(string className, string method, params string[] arguments)
        {
            if (method == "InitialAds") throw new IOException();
        }
    }

    readonly HeadlessHost app = new();
    readonly List<bool> completions = [];

    public PromotionTests()
    {
        var device = Device.get();
        (device.advertisingId, device.model, device.name, device.operatingSystem) =
            ("ad-id", "M", "Ann;s", "Android 9");
        // The IPv6 address comes first to show that it is passed over: the description must hold
        // 10.0.0.7.
        device.findOwnAddresses = () => [IPAddress.IPv6Loopback, IPAddress.Parse("10.0.0.7")];
        bridge.androidSecretKey = "secret";
    }

    static InHouseCrossPromotionHelper bridge => InHouseCrossPromotionHelper.Instance;
    /// <summary>
    /// Looked up at each use, so it also reads a plug-in that a test has put in place; BrokenPlugin
    /// derives from the local one and survives the cast.
    /// </summary>
    static List<string[]> calls => ((LocalPromotionPlugin)Backends.get().promotion).calls;
    static bool isReady => bridge.IsAdsProviderInitialized(InHouseCrossPromotionHelper.ProviderKey);

    public void Dispose() => app.Dispose();

    [Fact]
    public void pluginIsActivatedWithTwelveFieldsWhateverTheyHold()
    {
        bridge.Initialize();
        app.frames(2);
        // Two times six fields make twelve. The semicolon separates them, so the one in the name
        // "Ann;s" has to become a space or the later fields would shift.
        var description = $"ad-id;com.example.hopvale;{AppConfig.version};Hopvale;secret;True;"
            + "M;Ann s;Desktop;Android 9;English;10.0.0.7;;;";
        Assert.Equal([["ActiveOrvex", description], ["SetAdsId", "ad-id"], ["InitialAds", "secret"]], calls);
        Assert.True(isReady);
        Assert.DoesNotContain(app.logged, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData("no identifier")]
    [InlineData("no address")]
    [InlineData("broken plug-in")]
    public void providerThatCouldNotStartIsNotReady(string trouble)
    {
        // Without an identifier or an IPv4 address the activation stops before it calls the
        // plug-in; the broken plug-in fails during the calls instead.
        if (trouble == "no identifier") Device.get().advertisingId = null;
        else if (trouble == "no address") Device.get().findOwnAddresses = () => [IPAddress.IPv6Loopback];
        else Backends.get().promotion = new BrokenPlugin();
        bridge.Initialize();
        app.run(2);
        Assert.False(isReady);
        Assert.Empty(calls);
    }

    [Fact]
    public void eachShowCompletesOnceAndOneBeforeTheStartFails()
    {
        bridge.ShowIntertitialAds(completions.Add);
        bridge.Initialize();
        bridge.ShowIntertitialAds(completions.Add);
        bridge.ShowRewardVideoAds(completions.Add);
        string[] reports = ["Cpro_loaded", "fullads_end", "fullads_close", "videoads_error: x", "videoads_close"];
        foreach (var report in reports)
            bridge.LogEvent(report);
        // The first false is the show asked for before Initialize. "fullads_end" and
        // "fullads_close" together give one true, and the video's error and close give one false.
        Assert.Equal([false, true, false], completions);
        Assert.Contains("ad request failed to load: videoads_error: x", app.logged);
    }

    [Fact]
    public void sampleLoadsForFiveSecondsAndPaysForAWatchedVideoOnly()
    {
        Preferences.setInt(CProSample.RUBY, 5);
        var screen = Canvas.create("Sample");
        var loading = screen.label(Theme.Body);
        var sample = screen.add(new CProSample
        {
            loadingText = loading,
            loadingScreen = loading.sceneObject,
            rubyText = screen.label(Theme.Body),
        });
        // Half a second short of the five, so the loading text still shows; the further second
        // below takes it past them.
        app.run(4.5);
        Assert.Equal(["Loading....", "Ruby:5"], app.visibleTexts);
        Assert.Contains("On RewardVideo Init", app.logged);

        // The first video is failed by hand and pays nothing. The second gets no report from the
        // test and pays 10 during the next second: 5 + 10 = 15.
        sample.OnClickRewardAds();
        bridge.LogEvent("videoads_error");
        sample.OnClickRewardAds();
        app.run(1);
        Assert.Equal(["Ruby:15"], app.visibleTexts);
        Assert.Equal(15, Preferences.getInt(CProSample.RUBY));
    }
}

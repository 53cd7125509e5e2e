/*
 * Checks the course of interstitials, rewarded videos and banners from request to answer, together
 * with the events and counters they leave. A CountingAds takes the place of the ad service before
 * the first scene, and its conduct decides whether ads succeed, fail or stay silent. The ask
 * helpers append "watched" or "failed" to answers, so that list shows how often and in which order
 * a caller was called back. takeEvents empties the event list, so each assertion covers the events
 * since the one before.
 */
using Nivora.Utils;

namespace Hopvale.Tests;

public sealed class AdFlowTests
{
    sealed class CountingAds : LocalAdService
    {
        public int loads;
        public bool hasVideo = true, breaksAtStart;

        public override bool isRewardedVideoAvailable => hasVideo;

        public override void init(string appKey, AdUnit unit)
        {
            // Stands for a provider that cannot start. The flag must be set before start(),
            // because initialisation happens during start-up.
            if (breaksAtStart) throw new IOException();
        }

        public override void loadInterstitial()
        {
            loads++;
            base.loadInterstitial();
        }
    }

    static readonly string[] InterstitialRequest =
        ["FullAds_Show_Ready", "FullAds_Click", "FullAds_Request", "FullAds_Click", "fullads_user_all_show"];

    static readonly string[] VideoRequest =
        ["VideoAds_Show_Ready", "VideoAds_Request", "VideoAds_Click MultiplyRewards"];

    readonly CountingAds ads = new();
    readonly List<string> answers = [];

    [Fact]
    public void shownInterstitialSucceedsOnceAndALaterFailedPreloadIsNotItsFailure()
    {
        using var app = start();
        askForInterstitial(app);
        Assert.Equal(InterstitialRequest, app.takeEvents());
        app.run(1.4);
        Assert.Equal(["FullAds_Show Intertitial"], app.takeEvents());
        Assert.Empty(answers);

        // Changed once the ad is showing, so the failures hit the preload of the next ad and not
        // this one.
        ads.conduct = LocalAdService.Conduct.Fail;
        app.run(20);
        Assert.Equal(["FullAds_Finish Intertitial"], app.takeEvents());
        Assert.Equal(["watched"], answers);
        // The one load from start-up succeeded; the preloads that follow fail until the attempts
        // run out.
        Assert.Equal(1 + AdsIronSource.MAX_INTERSTITIAL_ATTEMPTS, ads.loads);
        assertCounts(app, "fullads", click: 2, show: 1, finish: 1);
    }

    [Fact]
    public void interstitialThatNeverOpensIsAskedForFiveTimesAndFailsAfterTwelveSeconds()
    {
        using var app = start();
        ads.conduct = LocalAdService.Conduct.StaySilent;
        askForInterstitial(app);
        app.run(11.9);
        // Two FullAds_Click events come with the request and three more by 11.9 seconds. A sixth
        // follows from 12 seconds on, without a second answer.
        Assert.Equal([.. InterstitialRequest, "FullAds_Click", "FullAds_Click", "FullAds_Click"], app.takeEvents());
        Assert.Empty(answers);

        app.run(0.1);
        Assert.Equal(["failed"], answers);
        app.run(20);
        Assert.Equal(["FullAds_Click", "FullAds_Show_NotReady"], app.takeEvents());
        Assert.Equal(["failed"], answers);
    }

    [Fact]
    public void failedShowIsAnsweredAtOnceAndAReshowMayStillSucceed()
    {
        using var app = start();
        // The ad fails at the moment it is asked for, and the service recovers before the next
        // frame.
        ads.conduct = LocalAdService.Conduct.Fail;
        askForInterstitial(app);
        ads.conduct = LocalAdService.Conduct.Succeed;
        app.frame();
        Assert.Equal([.. InterstitialRequest, "FullAds_Show_NotReady"], app.takeEvents());
        Assert.Equal(["failed"], answers);
        app.run(20);
        // Both callbacks run for one request here, so a caller must cope with a success that
        // follows a failure.
        Assert.Equal(["failed", "watched"], answers);
    }

    [Fact]
    public void interstitialThatIsNotLoadedYetIsShownAsSoonAsItIs()
    {
        // Skips ready(), whose 1.5 seconds would let the interstitial load first; at 0.3 seconds
        // it is still on its way.
        using var app = new ServicesApp();
        app.run(0.3);
        askForInterstitial(app);
        Assert.DoesNotContain("Ad break", app.visibleTexts);
        app.frame();
        Assert.Contains("Ad break", app.visibleTexts);
    }

    [Fact]
    public void rewardedVideoRewardsOnceAndIgnoresASecondRequestMeanwhile()
    {
        using var app = start();
        askForVideo(app);
        // The second request leaves a VideoAds_Show_Ready event but no click, and neither of its
        // callbacks runs.
        app.adHelper.ShowRewardVideo(RewardType.Ruby, () => answers.Add("second"), () => answers.Add("second"));
        Assert.Equal([.. VideoRequest, "VideoAds_Show_Ready"], app.takeEvents());
        // The video lasts three seconds, so at 2.9 no answer may have come yet.
        app.run(2.9);
        Assert.Empty(answers);

        app.run(10);
        const string Labels = "MultiplyRewards RewardAds";
        Assert.Equal(
            [$"VideoAds_Show {Labels}", $"VideoAds_Show {Labels}", "VideoAds_End", $"VideoAds_Finish {Labels}"],
            app.takeEvents());
        Assert.Equal(["watched"], answers);
        assertCounts(app, "videoads", click: 1, show: 2, finish: 1);
    }

    /// <summary>
    /// With the service silent, the reported steps alone decide. Closing without a reward step
    /// still counts as watched, a failed show fails, and no step at all fails within three seconds.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { AdStep.ShowFailed }, "failed", "VideoAds_Show_Failed")]
    [InlineData(true, new[] { AdStep.Closed }, "watched")]
    [InlineData(true, new AdStep[0], "failed", "VideoAds_Request_Failed")]
    [InlineData(false, new AdStep[0], "failed", "VideoAds_Show_NotReady", "VideoAds_Request_Failed")]
    public void videoThatIsNotWatchedThroughStillAnswersOnce(bool isAvailable, AdStep[] reported, string answer,
        params string[] events)
    {
        using var app = start();
        (ads.conduct, ads.hasVideo) = (LocalAdService.Conduct.StaySilent, isAvailable);
        askForVideo(app);
        ads.report(AdUnit.RewardedVideo, reported);
        app.run(3);
        Assert.Equal([.. VideoRequest, .. events], app.takeEvents());
        Assert.Equal([answer], answers);
        // A flag left set would mark a video as still loading after its answer has been given.
        Assert.False(app.adHelper.LoadingRewardVideo);
    }

    [Fact]
    public void withoutAProviderAVideoFailsAtOnceAndAnInterstitialAfterThreeSeconds()
    {
        ads.breaksAtStart = true;
        using var app = start();
        askForVideo(app);
        askForInterstitial(app);
        app.adHelper.ShowBannerAds(RewardType.Ruby, AdsBannerPosition.TOP, null, null);
        app.run(2.9);
        Assert.Equal(["failed"], answers);
        app.run(20);
        Assert.Equal(["failed", "failed"], answers);
        // The failed requests leave just their opening events, and the banner request leaves none.
        Assert.Equal(["VideoAds_Show_Ready", "FullAds_Show_Ready"], app.takeEvents());
    }

    [Fact]
    public void bannerIsAStripThatIsCountedOnceThoughTheLayerIsStartedTwice()
    {
        using var app = start();
        // A second start on top of the one the app has already made; the show event must still
        // come once.
        app.adHelper.Initialize("", null);
        app.adHelper.ShowBannerAds(RewardType.Ruby, AdsBannerPosition.BOTTOM, null, null);
        app.frame();
        Assert.Equal(["bannerads_show"], app.takeEvents());
        Assert.InRange(Assert.Single(app.visibleLabels).rectTransform.canvasRect.centre.Y, 0, 100);
        app.adHelper.HideBannerAds();
        Assert.Empty(app.visibleLabels);
    }

    /// <summary>
    /// Each count is kept twice, as a stored number and as a user property in text, and the two
    /// must agree.
    /// </summary>
    static void assertCounts(ServicesApp app, string kind, int click, int show, int finish)
    {
        string[] keys = [$"{kind}_click", $"{kind}_show", $"{kind}_finish"];
        Assert.Equal([click, show, finish], keys.Select(key => Preferences.getInt(key)));
        Assert.Equal([$"{click}", $"{show}", $"{finish}"], keys.Select(key => app.analytics.userProperties[key]));
    }

    /// <summary>
    /// The ads go in through the hook that runs before the first scene, so the services find them
    /// when they start.
    /// </summary>
    ServicesApp start() => ServicesApp.ready(backends => backends.ads = ads);

    void askForInterstitial(ServicesApp app) => app.adHelper.ShowInterstitial(
        () => answers.Add("watched"), () => answers.Add("failed"), ClickShowAdsType.IntertitialAds);

    void askForVideo(ServicesApp app) => app.adHelper.ShowRewardVideo(
        RewardType.MultiplyRewards, () => answers.Add("watched"), () => answers.Add("failed"));
}

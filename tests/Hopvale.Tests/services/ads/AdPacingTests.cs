/*
 * Checks when AdsSettingManager lets an interstitial through, by the time since start-up or the
 * last ad and by how far the run got. askAt moves the real clock to an absolute time and returns
 * the manager's decision, so times within a test must rise.
 */
using Nivora.Utils;

namespace Hopvale.Tests;

public sealed class AdPacingTests : IDisposable
{
    const int ShortRun = 5, LongRun = 6;

    readonly ServicesApp app = ServicesApp.ready();
    readonly AdsSettingManager pacing = Scenes.findAll<AdsSettingManager>().Single();

    public void Dispose() => app.Dispose();

    [Fact]
    public void interstitialsKeepThirtySecondsFromTheStartAndFromEachOther()
    {
        // The ad at 30.1 restarts the wait: 60 is 29.9 seconds later and refused, 60.2 is 30.1
        // later and allowed.
        Assert.Equal([false, true, false, true], new[] { 29.9, 30.1, 60, 60.2 }.Select(time => askAt(time, LongRun)));
        Assert.Equal(2, app.takeEvents().Count(name => name == "FullAds_Request"));
    }

    [Fact]
    public void everyThirdShortRunBringsOneAndRunsBehindAClosedGateCountToo()
    {
        // Refused by the opening wait, but this short run is still counted as the first of three.
        Assert.False(askAt(2, ShortRun));
        int[] runs = [ShortRun, ShortRun, ShortRun, LongRun, ShortRun, ShortRun, ShortRun];
        // Asking 40 seconds apart keeps the time gate open. The run at 80 is the third short one;
        // the long run at 160 gets an ad and resets the count, so the next comes at 280.
        Assert.Equal([false, true, false, true, false, false, true], runs.Select((run, i) => askAt(40 * (i + 1), run)));
    }

    [Fact]
    public void eachRewardedVideoHoldsInterstitialsOffForFifteenSeconds()
    {
        foreach (var time in new[] { 30, 40 })
        {
            app.runUntil(() => Clock.realTime >= time, time);
            pacing.ShowRewardVideoAds(RewardType.MultiplyRewards, null, null);
        }
        // The hold runs from the later video, 40 + 15 = 55; the one at 30 would have ended it at
        // 45.
        Assert.False(askAt(54.9, LongRun));
        Assert.True(askAt(55.1, LongRun));
    }

    [Fact]
    public void withoutAnAdLayerTheCallerIsToldToGoOn()
    {
        app.adHelper.destroy();
        // At 31 seconds the opening wait is over, so the refusal comes from the missing layer.
        Assert.False(askAt(31, LongRun));
        Assert.Contains("Adhelper instance is null, is this an error?", app.logged);
    }

    bool askAt(double realTime, int stopsReached)
    {
        app.runUntil(() => Clock.realTime >= realTime, realTime);
        return pacing.ShowFullScreenVideoAds(stopsReached, null, null, ClickShowAdsType.IntertitialAds);
    }
}

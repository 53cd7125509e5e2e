/*
 * Plays for a long time and checks that objects, pooled views, observers and memory stop growing.
 * One test goes round through home, settings, play and result; the other stays in a single endless
 * run. Both gather a Census at regular points, always in the same state of the game so that the
 * figures compare, and hand the list to assertLevel.
 */
using Xunit.Abstractions;

namespace Hopvale.Tests;

public sealed class GrowthTests(ITestOutputHelper output)
{
    /// <summary>
    /// 256 KiB, allowed on the average of the late counts and not per round.
    /// </summary>
    const long HeapSlackBytes = 256 << 10;

    [Fact]
    public void twoHundredRoundsOfHomePlayAndResultLeaveNothingBehind()
    {
        using var app = TestApp.atHome();
        var songs = GlobalSongs.get().all.ToList();
        // The rounds step through all songs, so each must be open to be played.
        foreach (var song in songs) song.isOpen.v = true;
        List<Census> counts = [];
        for (var round = 1; round <= 200; round++)
        {
            app.waitFor<HomeUI>().data?.highlightSong.v = new(songs[round % songs.Count]);
            app.click("Settings");
            app.waitFor<SettingsUI>();
            app.tap(KeyCode.Escape);
            app.run(0.5);
            app.click("Play");
            app.waitFor<StartUI>();
            // Every fifth round is flown to its end. The others miss a house after 0 to 12
            // seconds, so that runs end at many points; round 13 misses at once.
            if (round % 5 == 0) app.flyToTheEnd();
            else
            {
                app.flyTo(round % 13);
                app.missNextHouse();
            }
            app.waitFor<EndResultUI>(limitSeconds: 30);
            app.runUntil(() => !App.isPaused);
            app.run(1);
            app.click("Home");
            app.run(3);
            // Gives 20 counts, each taken back at home after a wait.
            if (round % 10 == 0) counts.Add(Census.take(app));
        }
        assertLevel(counts);
    }

    [Fact]
    public void anHourOfEndlessModeLeavesNothingBehind()
    {
        // The preference is set before the launch, so that the game already finds it when it
        // starts.
        using var app = TestApp.atStartOfRun(songNumber: 2,
            beforeLaunch: () => Preferences.setInt(SettingsPref.Settings_EndlessMode, 1));
        List<Census> counts = [];
        for (var minute = 1; minute <= 60; minute++)
        {
            app.flyTo(minute * 60);
            // A lost run would leave the later counts measuring another screen.
            Assert.True(app.isRunning, $"The run was lost at {app.game.time} s.");
            counts.Add(Census.take(app));
        }
        assertLevel(counts);
    }

    /// <summary>
    /// Sets the last quarter against the second; in the first, caches and pools fill. The scenery is random, so the
    /// number of its views wavers, and the pool keeps as many as were ever needed at once.
    /// </summary>
    void assertLevel(List<Census> counts)
    {
        foreach (var count in counts) output.WriteLine($"{count}");
        // With 20 counts this sets numbers 5 to 9 against 15 to 19, and with 60 it sets 15 to 29
        // against 45 to 59.
        var quarter = counts.Count / 4;
        var (early, late) = (counts[quarter..(2 * quarter)], counts[^quarter..]);
        assertNoMore(count => count.sceneObjects, share: 1.15);
        assertNoMore(count => count.pooledViews, share: 1.25);
        assertNoMore(count => count.observers);
        assertNoMore(count => count.heapBytes, slack: HeapSlackBytes);

        // The limit is the early average times share, plus slack: 40 pooled views allow 50 later.
        // Observers have neither allowance and may not grow at all.
        void assertNoMore(Func<Census, double> figure, double share = 1, double slack = 0) =>
            Assert.InRange(late.Average(figure), 0, early.Average(figure) * share + slack);
    }
}

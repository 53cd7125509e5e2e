/*
 * Plays whole runs without a display and checks the scenery round them: decorations keep off the
 * track's houses and its finish, the run behind the home screen advances at half speed and ends
 * when play starts, and fireworks follow a win but not a loss. The first two checks share
 * assertClear, which walks a run's stops and hands each house's place and size to the overload
 * that compares them with the decorators.
 */
using Hopvale.GameBackground;

namespace Hopvale.Tests;

public sealed class SceneryInPlayTests
{
    /// <summary>
    /// Each remainder of 8 comes up twice: seeds 3 and 11 both pass 3 as second argument, the first
    /// with endless mode off, the second with it on.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 16)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void nothingOfTheDressingStandsInsideATrackHouse(int seed)
    {
        var isEndless = seed >= 8;
        using var app = TestApp.atStartOfRun(seed, seed % 8,
            () => Preferences.setInt(SettingsPref.Settings_EndlessMode, isEndless ? 1 : 0));
        var dressing = Assert.IsType<DecorateHousesUI.UIData>(TestApp.find<DecorateHousesUI>()?.data);
        var length = PlayGame.GetSongDuration(app.game);
        // An ordinary run leaves the loop when it stops running; the bound ends an endless one ten
        // seconds past the song.
        for (var time = 1; app.isRunning && time < length + 10; time++)
        {
            app.flyTo(time);
            assertClear(dressing, app.game);
            if (isEndless) continue;
            foreach (var end in (float[])[0, length]) assertClear(dressing, 0, end, ZudOveridizMain.FinishSize);
        }
        // A run lost early would leave the loop after few checks and pass unnoticed.
        Assert.True(app.game.time >= length - 1, $"The run ended at {app.game.time} s.");
    }

    [Fact]
    public void backdropGlidesAtHalfPaceOverAShortTrackAndGoesWithTheHomeScreen()
    {
        using var app = TestApp.atHome();
        var scene = Assert.IsType<GameUI.UIData>(app.waitFor<GameBackgroundUI>().data?.gameUI.v);
        var run = Assert.IsType<Game>(scene.game.v.data);
        var startedAt = run.time;
        for (var second = 0; second < 120; second++)
        {
            app.run(1);
            var stops = run.zudOveridizGroups.vs;
            Assert.All(stops, stop => Assert.InRange(stop.time - run.time, -1.5f, 8));
            Assert.All(stops.Zip(stops.Skip(1)), pair => Assert.InRange(pair.Second.time - pair.First.time, 1, 6));
            assertClear(Assert.IsType<DecorateHousesUI.UIData>(scene.decorateHouses.v), run);
        }
        Assert.Equal(startedAt + 60, run.time, 0.05f);
        var place = app.waitFor<PlayerBackgroundUI>().transform.position;
        Assert.InRange(Vector3.Distance(new(0, 6.35f, run.time * 22), place), 0, 0.01f);

        app.startRun(0);
        Assert.Empty(Scenes.findAll<BackgroundPlayerUpdate>());
        // A view still registered on the old run would show up here.
        Assert.Empty(run.callBacks);
    }

    [Fact]
    public void onlyAWinHasFireworksAndTheyStandAtThePlayer()
    {
        using var app = TestApp.atStartOfRun();
        app.missNextHouse();
        Assert.Empty(Scenes.findAll<FireworksUI>());

        app.startRun(0);
        app.flyToTheEnd();
        Assert.Equal(new(0, -5, app.player.distance * 22), app.waitFor<FireworksUI>().transform.position);
        app.root.goHome();
        app.frames(2);
        Assert.Empty(Scenes.findAll<FireworksUI>());
    }

    static void assertClear(DecorateHousesUI.UIData dressing, Game run)
    {
        // With no decorators the checks below would pass without comparing anything.
        Assert.NotEmpty(dressing.decorators.vs);
        foreach (var stop in run.zudOveridizGroups.vs)
            foreach (var house in stop.zudOveridizs.vs.OfType<ZudOveridizMain>())
                assertClear(dressing, house.position.v, stop.time, house.size);
    }

    /// <summary>
    /// Widths and depths of both are added, so one call weighs two footprints, not a point against
    /// one.
    /// </summary>
    static void assertClear(DecorateHousesUI.UIData dressing, float lateral, float position, Vector3 size) =>
        Assert.DoesNotContain(dressing.decorators.vs, item => Track.isOver(item.getX(), item.getPos(), lateral,
            position, size.X + item.getWidth(), size.Z + item.getDepth()));
}

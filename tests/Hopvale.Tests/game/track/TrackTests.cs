/*
 * Checks that generated tracks can be played and that the running game lays them out ahead of the
 * player. The fairness test builds layouts for the listed songs under several seeds, reduces their
 * Real houses to a list of Roof points, and passes stops and roofs to the assert helpers. Those
 * helpers treat the flight as straight lines sideways and jump arcs in height between neighbouring
 * roofs. The remaining tests fly a TestApp to given times and inspect its stops, views and jump.
 */
using static Hopvale.ZudOveridizMain.Type;

namespace Hopvale.Tests;

public sealed class TrackTests
{
    const int Seeds = 10;

    /// <summary>Where a straight flight passes: a roof's centre at its beat.</summary>
    readonly record struct Roof(float time, float lateral, float height);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void everyTrackIsFair(bool loops)
    {
        using var app = TestApp.atHome();
        foreach (var resource in GlobalSongs.get().all.Select(song => song.resource.v).OfType<Resource>())
        {
            var beats = Assert.IsType<Beat.Success>(BeatMap.load(resource)).beats.vs;
            var length = Assert.IsType<AudioClip>(resource.getAudioClip()).length;
            for (var seed = 0; seed < Seeds; seed++)
            {
                // Seeded before the layout exists, so that what it draws from Rng repeats for the
                // same seed and a failure can be replayed.
                Rng.source = new Random(seed);
                var layout = new TrackLayout(beats, length, loops);
                // A looping track is built for two passes, to cover the seam between them. ToList
                // builds each stop once and in index order, and the helpers then share those same
                // stops.
                var stops = Enumerable.Range(0, beats.Count * (loops ? 2 : 1)).Select(layout.build).ToList();
                // The flight starts from a roof at time 0 in the centre. Without looping it also
                // ends on a centred roof at the clip's end, which gives the stops after the last
                // house a roof to fly to.
                List<Roof> roofs = [new(0, 0, ZudOveridizMain.MinHeight), .. stops.SelectMany(roofOf)];
                if (!loops) roofs.Add(new(length, 0, ZudOveridizMain.MinHeight));

                assertAStopForEachBeat(stops, beats, length);
                assertWanderingWithinReach(roofs, length);
                assertAStraightFlightMeetsEveryPrizeAndNoObstacle(stops, roofs);
            }
        }
    }

    [Fact]
    public void theTrackStandsAheadOfThePlayerAndItsViewsAreUsedAgain()
    {
        using var app = TestApp.atStartOfRun(songNumber: 7);
        HashSet<ZudOveridizGroupUI> views = [];
        for (var second = 5; second <= 60; second += 5)
        {
            app.flyTo(second);
            var stops = app.game.zudOveridizGroups.vs;
            // The first stop may lie up to 1.5 seconds behind the player, and the last must be 6
            // to 8 seconds ahead.
            Assert.InRange(stops[0].time - app.game.time, -1.5, 0);
            Assert.InRange(stops[^1].time - app.game.time, 6, 8);

            var shown = Scenes.findAll<ZudOveridizGroupUI>().Where(view => view.sceneObject.activeInHierarchy).ToList();
            // Views stand at 22 units per second of track, so a stop at 10 seconds is at Z 220.
            // Comparing sorted positions also catches a surplus, missing or doubled view.
            Assert.Equal(stops.Select(stop => stop.time * 22), shown.Select(view => view.transform.position.Z).Order());
            views.UnionWith(shown);
        }
        // The set gathers distinct views over twelve samples. Staying within half the checks
        // passed shows that views return for later stops.
        Assert.InRange(views.Count, 1, app.player.currentCheck.v / 2);
    }

    [Fact]
    public void aRestLongerThanTheViewIsDeepIsOneJump()
    {
        // The gap from 1 to 14 is 13 seconds, longer than the 6 to 8 seconds of stops kept ahead,
        // yet the jump must already know its landing at 14.
        using var app = TestApp.atStartOfRun(beforeLaunch: () => TestApp.replaceBeatMap(0, "1#14#15"));
        app.flyTo(2);
        Assert.Equal((1, 14), (app.player.jump.v?.startTime.v, app.player.jump.v?.endTime.v));
        app.flyTo(16);
        Assert.Equal(12, app.game.score.v?.score.v);
    }

    static IEnumerable<Roof> roofOf(ZudOveridizGroup stop) =>
        stop.findHouse(Real) is { } house ? [new(stop.time, house.position.v, house.height.v)] : [];

    static void assertAStopForEachBeat(List<ZudOveridizGroup> stops, List<Beat> beats, float length)
    {
        foreach (var (index, stop) in stops.Index())
        {
            // With 40 beats, index 45 is pass 1 and beat 5, expected one clip length after that
            // beat's own time.
            var (pass, beat) = (index / beats.Count, beats[index % beats.Count]);
            Assert.Equal((index, beat.type.v), (stop.index.v, stop.type.v));
            Assert.Equal(pass * length + beat.timePoint.v, stop.time, 1e-3);
            // The equality works both ways: a Main needs a blue Real house, and other beats must
            // not have one. A missing house compares as false.
            Assert.Equal(beat.type.v == Beat.Type.Main, stop.findHouse(Real)?.color.v == ZudOveridizMain.Color.Blue);
            Assert.Equal(beat.type.v == Beat.Type.Ignore ? 0 : 1,
                stop.zudOveridizs.vs.OfType<ZudOveridizExtra>().Count());
        }
    }

    static void assertWanderingWithinReach(List<Roof> roofs, float length)
    {
        // Roof 0 is the start, so the first four houses stay centred and the fifth must be off
        // centre.
        Assert.All(roofs[1..5], roof => Assert.Equal(0, roof.lateral));
        Assert.NotEqual(0, roofs[5].lateral);
        foreach (var (from, to) in roofs.Zip(roofs.Skip(1)))
        {
            Assert.InRange(to.lateral, -0.5, 0.5);
            // Sideways speed between neighbouring roofs: a shift of 0.5 needs at least about 0.42
            // seconds.
            Assert.InRange(Math.Abs(to.lateral - from.lateral) / (to.time - from.time), 0, 1.2);
        }
        // Wandering has to grow: the widest roof of the first quarter stays inside the widest one
        // after the clip's middle.
        Assert.True(widest(roof => roof.time < length / 4) < widest(roof => roof.time > length / 2));

        float widest(Func<Roof, bool> counts) => roofs.Where(counts).Max(roof => Math.Abs(roof.lateral));
    }

    static void assertAStraightFlightMeetsEveryPrizeAndNoObstacle(List<ZudOveridizGroup> stops, List<Roof> roofs)
    {
        Assert.Contains(stops, stop => stop.findHouse(Obstacle) != null);
        // A stop at or after the last roof has no following roof to fly to, so flightAt could not
        // place it.
        foreach (var stop in stops.Where(stop => stop.time < roofs[^1].time))
        {
            foreach (var prize in stop.zudOveridizs.vs.OfType<ZudOveridizExtra>())
            {
                Assert.Equal(flightAt(stop.time).lateral, prize.position.v, 1e-3);
                Assert.Equal(flightAt(stop.time).height, prize.height.v, 1e-3);
            }
            if (stop.findHouse(Obstacle) is not { } obstacle) continue;

            Assert.True(stop.time > 20 && obstacle.color.v == ZudOveridizMain.Color.Grey);
            // Comparing with a missing house gives false, so this also demands a Real house at the
            // same stop as the obstacle.
            Assert.True(obstacle.height.v > stop.findHouse(Real)?.height.v);
            // Half the combined depth of obstacle and player, as time: the two overlap along the
            // track from reach before the stop until reach after it.
            var reach = Track.toSeconds(obstacle.depth.v + Player.DefaultWidth) / 2;
            foreach (var time in (float[])[stop.time - reach, stop.time, stop.time + reach])
            {
                var offset = Math.Abs(flightAt(time).lateral - obstacle.position.v);
                // The lower bound is half of both widths, where the edges just touch; the upper
                // bound keeps the obstacle close to the flight path.
                Assert.InRange(offset, (obstacle.width.v + Player.DefaultWidth) / 2, 1.5);
            }
        }

        // Needs a time after the first roof and no later than the last, since it interpolates
        // between the first roof at or after that time and the one before it.
        Roof flightAt(float time)
        {
            var next = roofs.FindIndex(roof => roof.time >= time);
            var (from, to) = (roofs[next - 1], roofs[next]);
            return new(time, float.Lerp(from.lateral, to.lateral, (time - from.time) / (to.time - from.time)),
                Jump.heightOnArc(from.time, from.height, to.time, to.height, time));
        }
    }
}

/*
 * Checks the scenery around the road: sky, ground, the two slides, the roadside items and the
 * verge. The tests change the data or move the player, run a frame, and then compare data and
 * views. Calls to draws fix the random numbers before the code that uses them runs, which is what
 * makes exact positions testable. Along the track, one unit of position is 22 world units.
 */
using Hopvale.InTwoRoad;

namespace Hopvale.Tests;

public sealed class BackgroundTests : SceneryTest
{
    readonly BackgroundUI.UIData scenery = new();
    readonly BackgroundUI view;

    public BackgroundTests()
    {
        scenery.game.v = new(run);
        view = show(scenery, BackgroundTemplates.Background);
    }

    [Fact]
    public void skyAndGroundFollowThePlayerAndTheSlideLeftBehindMovesToTheFront()
    {
        app.frame();
        var (rear, front) = (scenery.slides.vs[0], scenery.slides.vs[1]);
        Assert.Equal((-4.9090915f, 4.9090915f), (rear.position.v, front.position.v));
        var (moved, kept) = (viewOf<BackgroundSlideUI>(rear), viewOf<BackgroundSlideUI>(front));
        // Kept to show that recycling one slide does not dress the other again.
        var keptSize = kept.trees[0]?.transform.localScale;

        draws();
        movePlayerTo(2);
        app.frame();
        // The list keeps its order; the rear slide just gets a new position.
        Assert.Equal([rear, front], scenery.slides.vs);
        // The slides lie 9.818 apart, so the rear one jumps by twice that, from -4.909 to 14.727,
        // which is 324 world units.
        assertNear(new(0, -0.5f, 324), moved.transform.position);
        assertNear(new(-1.25f, 1.25f, 1.25f), moved.trees[0]?.transform.localScale);
        assertNear(new(0, 0, -0.3375f), moved.trees[0]?.transform.localPosition);
        Assert.Equal(keptSize, kept.trees[0]?.transform.localScale);
        // The player stands at 2 * 22 = 44, so sky and ground keep fixed distances ahead: 176,
        // 178.2 and 120.
        assertNear(new(0, 22.49f, 220), view.skyQuad?.position);
        assertNear(new(0, 24.8f, 222.2f), view.sky?.position);
        assertNear(new(0, -0.5f, 164), view.ground?.position);
    }

    [Theory]
    [InlineData(0, 0, typeof(CarUI), 0, 0.017f)]
    [InlineData(1, 0, typeof(CarUI), 0.1f, 0.017f)]
    [InlineData(0, 0.4f, typeof(BushUI), -0.32f, -0.1f)]
    [InlineData(1, 0.6f, typeof(BushUI), 0.48f, -0.1f)]
    [InlineData(0, 0.7f, typeof(DenDuongUI), -0.175f, 0)]
    [InlineData(1, 0.2f, typeof(DenDuongUI), 0.175f, 0)]
    public void firstRoadsideItemSuitsItsKindAndSide(int side, float kind, Type expected, float x, float y)
    {
        // The first draw picks the side, 0 for left and 1 for right, and the last one the kind of
        // item.
        draws(side, 1, 0, kind);
        app.frame();
        var item = Assert.Single(scenery.flowers.vs);
        assertNear(new(side == 0 ? -11.4f : 11.4f, 1.5f, 22), viewOf<FlowerUI>(item).transform.position);
        // The item's data is observed by its views, and the last component among them is the
        // model.
        var model = item.sub.v?.callBacks.OfType<Component>().Last();
        Assert.IsType(expected, model);
        assertNear(new(x, y, 0), model?.transform.localPosition);
    }

    [Fact]
    public void roadsideItemsKeepComingOnBothSidesAndGoWithTheirRun()
    {
        // Steps of 0.05 let items be added and dropped gradually, as in a run.
        for (var distance = 0f; distance < 100; distance += 0.05f)
        {
            movePlayerTo(distance);
            app.frame();
            Assert.All(scenery.flowers.vs, item => Assert.InRange(item.position.v - distance, -8, 9.5f));
            // The first stretch is exempt, as both sides need some distance to fill.
            if (distance < 2) continue;
            Assert.Contains(scenery.flowers.vs, item => item.x.v < 0 && item.position.v > distance + 3);
            Assert.Contains(scenery.flowers.vs, item => item.x.v > 0 && item.position.v > distance + 3);
        }
        // An empty run takes over, so the old items must go and the first new one lies near the
        // start.
        scenery.game.v = new(new());
        app.frame();
        Assert.InRange(Assert.Single(scenery.flowers.vs).position.v, 0, 1);
    }

    [Fact]
    public void roadsideStandsStillWhileTheClockDoes()
    {
        foreach (var distance in (float[])[0, 30])
        {
            movePlayerTo(distance);
            app.frame();
            // A copy, because the live list would otherwise be compared with itself.
            var items = scenery.flowers.vs.ToList();
            app.run(1);
            Assert.Equal(items, scenery.flowers.vs);
        }
    }

    /// <summary>
    /// The verge ends at 6. It stays empty when it starts there, and also for a step of 0 or 3,
    /// while a rest of 0.5, shorter than the step, still gets its two end points.
    /// </summary>
    [Theory]
    [InlineData(-6, 2, 6)]
    [InlineData(5.5f, 2, 2)]
    [InlineData(6, 2, 0)]
    [InlineData(-6, 0, 0)]
    [InlineData(-6, 3, 0)]
    public void vergeRunsFromEndToEndOrIsEmpty(float start, float leastStep, int points)
    {
        draws();
        var holder = SceneObject.create("Verge");
        var look = holder.add<MeshView>();
        // No frame runs before the checks, so the verge has to build its mesh on being added; the
        // MeshView must be there first to receive it.
        var verge = holder.add(new MakeGreenGroundUI { start = start, deltaPositionMinZ = leastStep });
        Assert.Equal(points, verge.heightMaps.Count);
        // Each gap between points takes 6 triangles and 4 more are added once: 34 for 6 points, 10
        // for 2.
        Assert.Equal(points == 0 ? 0 : 6 * (points - 1) + 4, look.mesh?.triangleCount);
        if (points > 0) Assert.Equal([new(start, 0.075f), new(6, 0.075f)], [verge.heightMaps[0], verge.heightMaps[^1]]);
    }
}

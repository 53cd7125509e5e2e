/*
 * Drives the player through a whole app with simulated pointer, keys and frames, and checks
 * steering, jumping, scoring, losing and continuing. Each test starts its own app at the start of
 * a run, some with a beat map of their own so that landings fall at known seconds. Input takes
 * effect when a frame runs, so the tests move the pointer first, run frames next and read the
 * player and the views last.
 */
namespace Hopvale.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// The drag, in canvas units, that moves the player by 1 in track units; the track itself
    /// reaches from -0.5 to 0.5.
    /// </summary>
    const float AcrossTheTrack = 0.6f * Display.CanvasWidth;

    static readonly Vector2 Middle = new(240, 400);

    // The first house is 0.3756 wide and the player 0.16, so a landing holds to 0.2678. A star's reach is 0.18.
    [Theory]
    [InlineData(0.044f, 4, "Perfect +4")]
    [InlineData(-0.046f, 3, "Awesome +3")]
    [InlineData(0.089f, 3, "Awesome +3")]
    [InlineData(0.091f, 2, "Good +2")]
    [InlineData(-0.134f, 2, "Good +2")]
    [InlineData(0.136f, 1, "Wow +1")]
    [InlineData(-0.179f, 1, "Wow +1")]
    [InlineData(0.181f, 0, null)]
    [InlineData(-0.267f, 0, null)]
    [InlineData(-0.269f, null, null)]
    [InlineData(0.269f, null, null)]
    public void aLandingIsJudgedAndRatedByItsDistanceFromTheCentre(float offset, int? points, string? popUp)
    {
        // Beats at 0.5 s and 5 s leave one landing to judge, with no second one while the pop-up
        // fades. The ratings change at each quarter of the star's reach of 0.18: at 0.045, 0.09
        // and 0.135.
        using var app = TestApp.atStartOfRun(beforeLaunch: () => TestApp.replaceBeatMap(0, "0.5#5"));
        app.drag(Middle, Middle + Vector2.UnitX * offset * AcrossTheTrack);
        app.run(0.5);

        // Null points stand for a missed house, which ends the run; 0 points is a landing that
        // holds but misses the star.
        Assert.Equal(points != null, app.isRunning);
        Assert.Equal(points ?? 0, app.game.score.v?.score.v);
        Assert.Contains($"{points ?? 0}", TestApp.find<GamePositionUI>()?.tvScore?.text);
        Assert.Equal(popUp, app.visibleTexts.SingleOrDefault(text => text.Contains('+')));
        app.run(1);
        Assert.DoesNotContain(app.visibleTexts, text => text.Contains('+'));
    }

    [Fact]
    public void steeringIsARelativeDragWithoutLagThatGoesOnOutsideTheWindow()
    {
        using var app = TestApp.atStartOfRun();
        app.press(new(400, 400));
        assertAfterMoveTo(400, 0);
        assertAfterMoveTo(401, 1 / AcrossTheTrack);
        assertAfterMoveTo(400 + AcrossTheTrack * 0.4f, 0.4f);
        assertAfterMoveTo(900, 0.5f);
        // The drag past the edge is not stored up: turning back by a quarter of the track at once
        // gives 0.5 - 0.25.
        assertAfterMoveTo(900 - AcrossTheTrack / 4, 0.25f);

        app.release();
        assertAfterMoveTo(100, 0.25f);
        // A new press sets a new origin, so the player stays at 0.25 although the pointer is far
        // to the left.
        app.press(new(30, 400));
        assertAfterMoveTo(30, 0.25f);
        assertAfterMoveTo(-900, -0.5f);

        void assertAfterMoveTo(float x, float move)
        {
            app.moveTo(new(x, 400));
            app.frame();
            Assert.Equal(move, app.player.move.v, 1e-4);
            // One track unit across is 15 world units.
            Assert.Equal(move * 15, TestApp.find<PlayerUI>()?.transform.position.X ?? float.NaN, 1e-3);
        }
    }

    [Fact]
    public void aJumpTouchesDownOnTheBeatAndIsHigherForALongerGap()
    {
        using var app = TestApp.atStartOfRun(beforeLaunch: () => TestApp.replaceBeatMap(0, "0.5#1.5#2"));
        app.press(Middle);
        // The height before the first frame takes index 0, so each later index is the number of
        // frames run.
        List<float> heights = [ZudOveridizMain.MinHeight];
        for (var frame = 0; frame < 120; frame++)
        {
            app.frame();
            heights.Add(app.player.jumpHeight.v);
        }

        // At 60 frames a second the beats at 0.5, 1.5 and 2 s are frames 30, 90 and 120.
        Assert.Equal([0, 30, 90, 120],
            heights.Index().Where(at => at.Item < ZudOveridizMain.MinHeight + 1e-3).Select(at => at.Index));
        // Frame 60 is the middle of the one-second jump and frame 15 the middle of the half-second
        // one.
        Assert.Equal(heights[60], heights.Max());
        Assert.True(heights[60] > heights[15] + 0.1);
    }

    [Fact]
    public void aLoserFallsBouncesAndRestsBeforeTheOfferComes()
    {
        using var app = TestApp.atStartOfRun();
        app.flyToTheEnd(Pilot.AwayFromTheRoof);
        var (lostAt, height) = (app.game.time, app.player.jumpHeight.v);
        app.run(0.1);
        Assert.Equal(height - 0.15, app.player.jumpHeight.v, 0.002);
        app.run(0.2);
        Assert.InRange(app.player.jumpHeight.v, 0.1, 0.2);
        // 0.85 s after the loss the player must lie at exactly its resting height.
        app.run(0.55);
        Assert.Equal(0.075f, app.player.jumpHeight.v);

        // Escape must not cut the wait short: the offer is still absent 0.3 s later and comes
        // within the next 0.15 s.
        app.tap(KeyCode.Escape);
        app.run(0.3);
        Assert.NotNull(TestApp.find<EndStartUI>());
        app.waitFor<EndAdsUI>(limitSeconds: 0.15);
        Assert.Equal(lostAt, app.game.time);
    }

    [Theory]
    [InlineData(1, 60, false)]
    [InlineData(2, 10, false)]
    [InlineData(3, 60, true)]
    [InlineData(4, 30, true)]
    [InlineData(5, 144, true)]
    public void aContinueStartsOverTheLostHouseAndIsSurvivable(int seed, int framesPerSecond, bool intoAnObstacle)
    {
        using var app = TestApp.atStartOfRun(seed, songNumber: 7);
        app.flyTo(intoAnObstacle ? 19 : 5);
        // The frame rate under test applies just to the loss, since the length of a frame decides
        // how far past the house the loss is noticed.
        app.frameSeconds = 1.0 / framesPerSecond;
        app.flyToTheEnd(intoAnObstacle ? Pilot.AtAnyObstacle : Pilot.AwayFromTheRoof);
        app.frameSeconds = 1.0 / 60;
        // The house is looked up by the time nearest the stopped clock, because an obstacle leaves
        // -1 in dieIndex instead of a house.
        var lost = app.game.zudOveridizGroups.vs.Where(stop => stop.type.v == Beat.Type.Main)
            .MinBy(stop => Math.Abs(stop.time - app.game.time));
        Assert.Equal(intoAnObstacle ? -1 : lost?.index.v, Assert.IsType<End>(app.game.state.v).dieIndex.v);
        var (time, score) = (app.game.time, app.game.score.v?.score.v);

        app.waitFor<EndAdsUI>();
        app.click("Continue");
        app.waitFor<StartUI>();
        // The player hops above the lost house for this second while clock and score stand still.
        app.run(1);
        Assert.Equal(lost?.findHouse(ZudOveridizMain.Type.Real)?.position.v, app.player.move.v);
        Assert.InRange(app.player.jumpHeight.v, ZudOveridizMain.MinHeight, 1);
        Assert.Equal((time, score), (app.game.time, app.game.score.v?.score.v));

        app.flyTo(time + 3);
        Assert.True(app.isRunning);
        Assert.Equal(1, app.game.dieCount.v);
        // The star of the lost house must not be collected by the restart on top of it.
        var star = lost?.zudOveridizs.vs.OfType<ZudOveridizExtra>().Single();
        Assert.IsType<ZudOveridizExtra.State.NotEaten>(star?.state.v);
    }
}

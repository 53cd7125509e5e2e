/*
 * Checks that the progress bar's three stars turn gold one by one as a run passes a quarter, half
 * and three quarters of its song.
 */
namespace Hopvale.Tests;

public sealed class ScoreDisplayTests
{
    [Fact]
    public void theStarsOnTheProgressBarLightAsTheRunEarnsThem()
    {
        using var app = TestApp.atStartOfRun();
        var length = PlayGame.GetSongDuration(app.game);
        // The shares must rise, since a single run is flown onwards through them.
        foreach (var (share, stars) in (ValueTuple<double, int>[])[(0.24, 0), (0.26, 1), (0.51, 2), (0.76, 3)])
        {
            app.flyTo(share * length);
            app.frame();
            var display = TestApp.find<GamePositionUI>();
            Assert.Equal([.. Enumerable.Range(0, 3).Select(star => star < stars)],
                display?.imgStars.Select(star => star.color == Theme.Gold));
        }
    }
}

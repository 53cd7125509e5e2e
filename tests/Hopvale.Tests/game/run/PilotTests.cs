/*
 * Plays each song to the end under several seeds and frame rates, through the same pilot that
 * other tests use. For each seed one app first loses a run without steering, then restarts the
 * song for each rate and must win it. The texts and events at the end belong to the last of those
 * wins.
 */
namespace Hopvale.Tests;

/// <summary>Whole songs, played with the pointer at a hand's speed.</summary>
public sealed class PilotTests
{
    /// <summary>
    /// Uneven takes the place of a frame rate and is tested for before the division by it.
    /// </summary>
    const int Seeds = 3, Uneven = 0;

    public static TheoryData<int> songNumbers => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(songNumbers))]
    public void everySongIsWonAtAnyFrameRateAndLostWithoutSteering(int songNumber)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            using var app = TestApp.atStartOfRun(seed, songNumber);
            app.flyToTheEnd((_, _) => 0);
            Assert.Equal(End.Result.Lose, Assert.IsType<End>(app.game.state.v).result.v);

            foreach (var framesPerSecond in (int[])[30, 60, 144, Uneven])
            {
                app.startRun(songNumber);
                win(app, framesPerSecond, jitter: new(seed));
            }

            // Long enough for the end pause and an interstitial.
            app.run(6);
            Assert.Contains("100% Completed", app.visibleTexts);
            Assert.Equal("100", app.sentSongEvents[^1].GetProperty("progress").ToString());
        }
    }

    static void win(TestApp app, int framesPerSecond, Random jitter)
    {
        while (app.isRunning)
        {
            app.pilot.steer();
            // Frames last from 0.004 to 0.094 s; the cube makes long ones rare, as a draw of 0.5
            // gives about 0.015 s.
            if (framesPerSecond == Uneven) app.frame(0.004 + 0.09 * Math.Pow(jitter.NextDouble(), 3));
            else app.frame(1.0 / framesPerSecond);
        }
        app.pilot.letGo();

        Assert.True(app.game.state.v is End { result.v: End.Result.Win },
            $"Lost at {app.game.time} s, at {framesPerSecond} frames a second.");
        // The clock must stop exactly at the song's length, not a part of a frame beyond it.
        Assert.Equal((0, PlayGame.GetSongDuration(app.game)), (app.player.move.v, app.game.time));
        Assert.Equal(ZudOveridizMain.FinishSize.Y, app.player.jumpHeight.v, 1e-4);
    }
}

/*
 * Plays the game in one process and tells Trial what it cost. First come single actions such as
 * the start of a run, then each song is flown to its end by the pilot, with the middle of the last
 * one measured at medium quality, and finally that stretch again at low and high. The static
 * counters gather over the frames that flyOneFrame runs, so the point at which they are told
 * decides what they cover.
 */
using Hopvale.Desktop;

namespace Hopvale.Benchmarks;

/// <summary>A sitting: from the home screen through every song to its end.</summary>
static class Playing
{
    const int MeasuredFrames = 1200;
    const int UnmeasuredDrawEvery = 30;

    static int fullCollections, mostCalls;
    static double longestPause;

    public static void run()
    {
        Precompiler.start();
        using var window = Trial.openWindow();
        using var app = new TimedApp(window);
        // Has to come before the songs, since a run started earlier would leave nothing here to
        // happen for the first time.
        measureFirstTimes(app);

        var hardest = GlobalSongs.get().songs.vs.Count - 1;
        for (var song = 0; song <= hardest; song++)
        {
            app.drawEvery = UnmeasuredDrawEvery;
            app.startRun(song);
            if (song == hardest)
            {
                // Begins half the measured stretch before the song's middle: if a frame took 1/60
                // s, 1200 frames would be 20 s, begun 10 s before it.
                flyTo(app, PlayGame.GetSongDuration(app.game) / 2 - MeasuredFrames * app.frameSeconds / 2);
                measureFrames(app, "medium");
                Trial.tell("calls", mostCalls);
            }
            flyTo(app, double.MaxValue);
            if (app.game.state.v is not End { result.v: End.Result.Win })
                throw new InvalidOperationException("The pilot lost.");
            app.pilot.letGo();
        }
        // Told before the low and high runs, whose collections, pauses and memory thus stay out of
        // the figures.
        Trial.tell("fullCollections", fullCollections);
        Trial.tell("pause", longestPause);
        Trial.tellPeakMemory();

        foreach (var quality in (string[])["low", "high"])
        {
            app.startRun(hardest);
            flyTo(app, PlayGame.GetSongDuration(app.game) / 2 - MeasuredFrames * app.frameSeconds / 2);
            measureFrames(app, quality);
        }
    }

    /// <summary>
    /// Each of these for the first time since the launch, when the least has been compiled and cached.
    /// </summary>
    static void measureFirstTimes(TimedApp app)
    {
        app.run(1);
        longestFrameOf("highlight", () => app.click("Highlight"));
        longestFrameOf("start", () =>
        {
            app.click("Play");
            app.waitFor<StartUI>();
            app.flyTo(3);
        });
        app.missNextHouse();
        app.tap(KeyCode.Escape);
        app.run(3);
        longestFrameOf("replay", () => app.click("Replay"));

        void longestFrameOf(string name, Action action)
        {
            // Forgets the frames before the action, so the figure covers the action and the short
            // run after it.
            app.longestFrame = 0;
            action();
            app.run(1);
            Trial.tell(name, app.longestFrame);
        }
    }

    static void measureFrames(TimedApp app, string quality)
    {
        // Draws every frame here, as a skipped one would enter the figures without its drawing.
        var (whole, logic) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        (Settings.get().quality.v, app.drawEvery) = (quality, 1);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            flyOneFrame(app);
            (whole[i], logic[i]) = (app.frameMilliseconds, app.logicMilliseconds);
            mostCalls = Math.Max(mostCalls, app.renderer.drawCalls);
        }
        app.drawEvery = UnmeasuredDrawEvery;
        Trial.tell(quality, whole.median());
        Trial.tell($"{quality}99", whole.percentile(0.99));
        if (quality == Settings.DefaultQuality) Trial.tell("logic", logic.median());
    }

    static void flyTo(TimedApp app, double songSeconds)
    {
        while (app.isRunning && app.game.time < songSeconds) flyOneFrame(app);
    }

    static void flyOneFrame(TimedApp app)
    {
        var (paused, full) = (GC.GetTotalPauseDuration(), GC.CollectionCount(GC.MaxGeneration));
        app.pilot.steer();
        app.frame();
        // Measured across a whole frame, so two pauses within one frame count as a single longer
        // one.
        longestPause = Math.Max(longestPause, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        fullCollections += GC.CollectionCount(GC.MaxGeneration) - full;
    }
}

/*
 * Drives a TestApp from one sight to the next and yields a name at each, so that the caller can
 * look at the app before it moves on. Both walks are lazy iterators: the steps after a name run
 * only when the next name is asked for. ofScreens waits for the start panel without starting a
 * run, so it needs a first launch, while ofARun starts its own runs.
 */
namespace Hopvale.Tests;

/// <summary>A walk from a first launch through every screen of the game.</summary>
public static class Tour
{
    const int SongWithObstacles = 2;

    /// <summary>Yields a name whenever a screen stands ready to be looked at.</summary>
    public static IEnumerable<string> ofScreens(TestApp app)
    {
        string settled(string name, double seconds = 0.5)
        {
            app.run(seconds);
            return name;
        }

        app.waitFor<StartUI>();
        yield return settled("start");
        app.flyTo(9.05);
        yield return "run";
        // canPause is on just for this stop, where letting go of the pointer is to bring up the
        // pause.
        Settings.get().canPause.v = true;
        app.pilot.letGo();
        yield return settled("pause");
        Settings.get().canPause.v = false;

        app.flyTo(45);
        app.missNextHouse();
        yield return settled("offer", 3.4);
        app.tap(KeyCode.Escape);
        yield return settled("ad", 0.3);
        yield return settled("result", 3);
        app.click("Home");
        yield return settled("home", 3);

        app.click("Settings");
        yield return settled("settings");
        foreach (var panel in (string[])["Help", "Language", "Credit"])
        {
            app.click(panel);
            yield return settled(panel.ToLowerInvariant());
            app.tap(KeyCode.Escape);
        }
        app.tap(KeyCode.Escape);

        app.root.startPlay(TestApp.song(SongWithObstacles));
        yield return settled("loading", 0.3);
        // The song now names a beat map that does not exist, so the start below ends at the screen
        // for a song that cannot load.
        TestApp.song(1).resource.v?.beatMapPath.v = "songs/missing";
        app.root.startPlay(TestApp.song(1));
        yield return settled("cannot-load");
    }

    /// <summary>The moments of a run, as the camera in force sees them.</summary>
    public static IEnumerable<string> ofARun(TestApp app)
    {
        app.startRun(SongWithObstacles);
        app.run(0.5);
        yield return "start";
        // flyUntil also stops when the run is over, so the name is yielded even if the moment
        // never came.
        app.flyUntil(() => app.game.time > 12 && app.player.playerAnimation.v?.time.v is > 0.2f and < 0.3f);
        yield return "jump";
        app.flyUntil(() => app.game.zudOveridizGroups.vs.Exists(stop =>
            stop.time - app.game.time is > 0.5f and < 0.7f && stop.findHouse(ZudOveridizMain.Type.Obstacle) != null));
        yield return "obstacle";

        app.flyToTheEnd(Pilot.AwayFromTheRoof);
        app.run(0.9);
        yield return "loss";

        app.startRun(0);
        app.flyToTheEnd();
        app.run(1.6);
        yield return "win";
    }
}

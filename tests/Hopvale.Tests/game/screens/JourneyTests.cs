/*
 * Drives the app through whole visits by clicks, keys and steered flight, then compares the
 * visible texts, the stored preferences and the list of song events. Each test owns its TestApp
 * and moves time on by hand through run, frames, flyTo and waitFor, so a check holds for the
 * moment at which it stands in the sequence. The helpers at the end take a run from its loss past
 * the declined offer to a settled result, and read outcomes as tuples that one assertion can
 * compare.
 */
using System.Text.Json;

namespace Hopvale.Tests;

/// <summary>Whole visits, by pointer and key: what is shown, what is stored, and which song events go out.</summary>
public sealed class JourneyTests
{
    const string AdTitle = "Ad break";

    static readonly Vector2 Middle = new(240, 400);

    [Fact]
    public void aFirstLaunchGoesStraightIntoARunAndEndsOnItsResult()
    {
        using var app = new TestApp();
        app.waitFor<StartUI>();
        app.run(1);
        Assert.Contains("Drag to steer", app.visibleTexts);
        // A second of frames has passed, yet the game's clock stands at 0: the run waits for the
        // player's first input.
        Assert.Equal(0, app.game.time);
        Assert.Equal(Song.DefaultSong, TestApp.stored("LastSong"));
        Assert.Equal(["song_start"], app.songEvents);

        app.flyTo(22);
        Assert.DoesNotContain("Drag to steer", app.visibleTexts);
        app.missNextHouse();
        // Score and percentage are taken at the loss, so that the storage, the offer and the
        // result can all be held against the same figures. The range below keeps the run at the
        // one star expected of the result.
        var (score, percent) = (scoreOf(app), (int)(app.game.time * 100 / PlayGame.GetSongDuration(app.game)));
        Assert.InRange(percent, 25, 49);
        Assert.Equal((score, percent), storedProgress(Song.DefaultSong));

        var offer = app.waitFor<EndAdsUI>();
        Assert.Contains($"{percent}% Completed", app.visibleTexts);
        // Moves the checks off the moment at which the count changes, so that each of the
        // one-second steps below reads a steady number.
        app.run(0.4);
        // The 1 is seen twice before the result comes, and "No thanks" appears from 2 downwards.
        // Through all of it song_result is still unsent, as it waits for the result screen.
        foreach (var count in (int[])[5, 4, 3, 2, 1, 1])
        {
            Assert.Equal(($"{count}", count <= 2), (offer.tvCountDown?.text, app.visibleTexts.Contains("No thanks")));
            Assert.Equal(["song_start", "song_fail"], app.songEvents);
            app.run(1);
        }

        var result = settledResult(app);
        Assert.Equal(("Ode to Joy", $"{score}", $"{score}", $"{percent}% Completed", 1), read(result));
        Assert.Equal(["song_start", "song_fail", "song_result"], app.songEvents);
        var song = $"name=Ode to Joy,level={Song.DefaultSong},unlock=Default";
        var run = $"{song},progress={percent},score={score},playtime={(int)app.game.time},currency=0";
        // The three events carry different details: the start names just the song, the failure
        // adds the progress and two empty fields, and the result has the progress without those
        // fields.
        Assert.Equal([song, $"{run},challenge=,obstacle=", run], app.sentSongEvents.Select(parametersOf));

        app.click("Home");
        app.waitFor<HomeUI>();
        Assert.Contains($"{score}", app.visibleTexts);
    }

    [Fact]
    public void aRunIsLostContinuedAndWon()
    {
        using var app = TestApp.atHome();
        app.click("Play");
        app.waitFor<StartUI>();
        app.flyTo(5);
        app.missNextHouse();
        var scoreAtTheLoss = scoreOf(app);
        app.waitFor<EndAdsUI>();
        app.click("Continue");
        Assert.True(app.isRunning);

        app.flyToTheEnd();
        app.waitFor<FireworksUI>(limitSeconds: 0.1);
        var result = settledResult(app);
        // The result still names the score at the loss as the best, while the storage checked next
        // already holds that of the win.
        Assert.Equal(("Ode to Joy", $"{scoreOf(app)}", $"{scoreAtTheLoss}", "100% Completed", 3), read(result));
        Assert.Equal((scoreOf(app), 100), storedProgress(Song.DefaultSong));
        // Continuing belongs to the same run, so no second song_start goes out.
        Assert.Equal(["song_start", "song_fail", "song_end", "song_result"], app.songEvents);
    }

    [Fact]
    public void aContinueWaitsForItsInterstitialAndASecondLossGoesStraightToTheResult()
    {
        using var app = TestApp.atStartOfRun();
        app.flyTo(31);
        app.missNextHouse();
        app.waitFor<EndAdsUI>();
        app.run(5.5);
        app.click("Continue");
        app.run(1);
        Assert.Contains(AdTitle, app.visibleTexts);
        Assert.False(app.isRunning);

        // The key that closes the ad does not also decline the offer.
        app.tap(KeyCode.Escape);
        app.waitFor<StartUI>(limitSeconds: 0.2);
        Assert.DoesNotContain(AdTitle, app.visibleTexts);

        // The offer has been used once in this run, so the result must come within 0.1 s, with no
        // EndAdsUI between.
        app.missNextHouse();
        app.waitFor<EndResultUI>(limitSeconds: 0.1);
        Assert.Equal(scoreOf(app), storedProgress(Song.DefaultSong).best);
        // Two losses give a single song_fail, because the second one leads directly to the result.
        Assert.Equal(["song_start", "song_fail", "song_result"], app.songEvents);
    }

    [Fact]
    public void aReplayStartsAfreshAndAWorseRunLowersNothing()
    {
        using var app = TestApp.atStartOfRun();
        app.flyTo(6);
        loseAndDecline(app);
        var best = storedProgress(Song.DefaultSong);
        app.click("Replay");
        app.waitFor<StartUI>(limitSeconds: 0.1);
        // Score, clock and death count must all be back at zero, or the replay would carry over
        // the lost run.
        Assert.Equal((0, 0, 0), (scoreOf(app), app.game.time, app.game.dieCount.v));

        var result = loseAndDecline(app);
        Assert.Equal(($"{scoreOf(app)}", $"{best.best}"), (read(result).score, read(result).best));
        Assert.Equal(best, storedProgress(Song.DefaultSong));
        Assert.Equal(["song_start", "song_fail", "song_result", "song_start", "song_fail", "song_result"],
            app.songEvents);

        app.click("Share");
        app.frames(3);
        Assert.Single(Directory.GetFiles(Path.Combine(App.dataFolder, LocalSharePlugin.FolderName)));

        // The replay above reached StartUI within 0.1 s; with this setting on, it has to pass
        // through PlayLoadUI first.
        Settings.get().reloadWhenReplay.v = true;
        app.click("Replay");
        app.waitFor<PlayLoadUI>(limitSeconds: 0.1);
        app.waitFor<StartUI>();
    }

    [Fact]
    public void aLockedSongIsOpenedByAVideoAndStaysOpenAfterARestart()
    {
        const int Locked = 3;
        // Both apps use this folder. The first is disposed before the second starts, so what the
        // second knows of the unlocked song must come from what was stored.
        var folder = Directory.CreateTempSubdirectory("hopvale-");
        using (var app = new TestApp(dataFolder: folder.FullName))
        {
            app.waitFor<StartUI>();
            app.tap(KeyCode.Escape);
            app.run(1);
            var (song, row) = (TestApp.song(Locked), SongListTests.rowOf(Locked));
            Assert.Equal("", row.tvBestScore?.text);

            app.click(Assert.IsType<Button>(row.btnPlayOrViewAds));
            app.run(2);
            Assert.Contains(AdTitle, app.visibleTexts);
            // Two seconds in, the video is still showing and the song is still locked: the reward
            // comes at the end of the video, not at the click.
            Assert.False(song.isOpen.v);

            app.run(2);
            // Unlocking leaves the visitor at home; playing takes another click. The best score
            // turns from an empty text to "0" as the row opens.
            Assert.IsType<HomeUI.UIData>(app.root.sub.v);
            Assert.Equal(("0", 1), (row.tvBestScore?.text, TestApp.stored($"IsOpen{song.id}")));
        }

        using (var app = new TestApp(dataFolder: folder.FullName))
        {
            app.run(1);
            // The first three songs are open without any stored flag, the fourth through the flag
            // that the video left.
            Assert.Equal([true, true, true, true, false, false, false, false],
                GlobalSongs.get().all.Select(song => song.isOpen.v));
            app.click(Assert.IsType<Button>(SongListTests.rowOf(Locked).btnPlayOrViewAds));
            app.waitFor<StartUI>();
            Assert.Equal($"name=A Little Night Music,level={TestApp.stored("LastSong")},unlock=Ad",
                parametersOf(app.sentSongEvents[^1]));
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void theBackKeyClosesOnePanelAtATimeAndAtLastTheGame()
    {
        using var app = TestApp.atStartOfRun();
        app.click("Settings");
        app.frames(2);
        assertOpensAndCloses<HelpUI>("Help");
        assertOpensAndCloses<CreditUI>("Credit");
        assertOpensAndCloses<ChooseLanguageUI>("Language");

        app.click("Quality");
        app.tap(KeyCode.Escape);
        app.tap(KeyCode.Q);
        // Neither another key nor a further release of Escape may close the settings: the one tap
        // was spent on the open list of qualities.
        Input.post(GuiEvent.keyUp(KeyCode.Escape));
        Assert.False(app.waitFor<SettingsUI>().drQuality?.isOpen);

        // No click on the panels has reached the run beneath.
        app.tap(KeyCode.Backspace);
        // Backspace works as a back key as well, closing the settings but not the run below.
        Assert.Null(TestApp.find<SettingsUI>());
        Assert.NotNull(TestApp.find<StartUI>());
        Assert.Equal(0, app.game.time);

        app.flyTo(1);
        app.tap(KeyCode.Escape);
        // flyTo leaves the pointer held, so it is released before the clicks that follow.
        app.pilot.letGo();
        app.waitFor<HomeUI>(limitSeconds: 0);
        app.root.startPlay(TestApp.song(1));
        app.waitFor<PlayLoadUI>();
        app.tap(KeyCode.Escape);
        app.waitFor<HomeUI>(limitSeconds: 0);
        // The second song was left while it was loading, so it has sent no song_start.
        Assert.Equal(["song_start"], app.songEvents);

        app.startRun(0);
        loseAndDecline(app);
        // From here each Escape removes one layer: the first leaves the result, the second closes
        // the settings, and the third, on the bare home screen, requests the quit.
        app.tap(KeyCode.Escape);
        app.click("Settings");
        app.tap(KeyCode.Escape);
        Assert.False(App.isQuitRequested);
        app.tap(KeyCode.Escape);
        Assert.True(App.isQuitRequested);

        void assertOpensAndCloses<T>(string row) where T : Component
        {
            // Each panel is opened twice, since the key and the button must both lead back to the
            // settings and no further.
            foreach (var goBack in (Action[])[() => app.tap(KeyCode.Escape), () => app.click("Back")])
            {
                app.click(row);
                app.waitFor<T>();
                app.click(new Vector2(5, 400));
                goBack();
                Assert.Null(TestApp.find<T>());
                Assert.NotNull(TestApp.find<SettingsUI>());
            }
        }
    }

    [Fact]
    public void aChangeOfLanguageReachesEveryOpenScreenAtOnce()
    {
        using var app = TestApp.atStartOfRun();
        app.click("Settings");
        app.click("Language");
        var panel = app.waitFor<ChooseLanguageUI>();
        var english = app.visibleTexts;
        Assert.Equal((false, true), (panel.btnEnglish?.interactable, panel.btnVietnamese?.interactable));

        app.click("Tiếng Việt");
        app.frames(2);
        Assert.Equal((true, false), (panel.btnEnglish?.interactable, panel.btnVietnamese?.interactable));
        Assert.Superset(new HashSet<string> { "Kéo để lái", "Cấu hình", "ÂM THANH" }, app.visibleTexts.ToHashSet());
        // These texts read the same in both languages. A label that failed to change would turn up
        // in the intersection and break the match; the sorting makes the outcome independent of
        // the order on screen.
        Assert.Equal(["0", "English", "Low", "medium", "Tiếng Việt", "V0.0.1"],
            app.visibleTexts.Intersect(english).Order(StringComparer.OrdinalIgnoreCase));
        Assert.Equal(602, TestApp.stored("Settings_Language"));

        app.click("English");
        app.frames(2);
        // Comparing the full list, order included, shows that switching back leaves no Vietnamese
        // text behind.
        Assert.Equal(english, app.visibleTexts);
        Assert.Equal(115, TestApp.stored("Settings_Language"));
        Assert.Equal(["song_start"], app.songEvents);
    }

    [Fact]
    public void lettingGoPausesOnlyOnceItIsSwitchedOn()
    {
        using var app = TestApp.atStartOfRun();
        app.click(Middle);
        app.run(1);
        // After a single click nothing holds the pointer, yet the clock runs on, as pausing is
        // still switched off.
        Assert.InRange(app.game.time, 1, 1.1);

        app.tap(KeyCode.Escape);
        playWith(app, "Pause");
        Assert.Equal(1, TestApp.stored("Settings_CanPause"));
        app.flyTo(5);
        app.pilot.letGo();
        // Kept to show that neither the two seconds of waiting nor the drag across the settings
        // panel moves the paused run or its player.
        var (time, move) = (app.game.time, app.player.move.v);
        app.run(2);
        Assert.Contains("Hold the mouse button to resume", app.visibleTexts);

        app.click("Settings");
        app.drag(new(5, 400), new(200, 400));
        app.tap(KeyCode.Escape);
        Assert.Equal((time, move), (app.game.time, app.player.move.v));

        app.flyTo(10);
        Assert.NotNull(TestApp.find<NormalUI>());
        app.pilot.letGo();
        app.click("Home");
        app.waitFor<HomeUI>(limitSeconds: 0);
        Assert.Equal(["song_start", "song_start"], app.songEvents);
        // A run left through Home was neither lost nor won, so it stores no best score.
        Assert.Null(TestApp.stored($"BestScore{Song.DefaultSong}"));
    }

    [Fact]
    public void anEndlessRunGoesOnPastTheSongUntilItIsLost()
    {
        using var app = TestApp.atHome();
        playWith(app, "Endless");
        Assert.Equal(1, TestApp.stored("Settings_EndlessMode"));
        var length = PlayGame.GetSongDuration(app.game);
        // Just short of the end, song_end must not have gone out yet.
        app.flyTo(length - 0.1);
        Assert.Equal(["song_start"], app.songEvents);

        app.flyTo(length * 1.2);
        Assert.True(app.isRunning);
        Assert.Equal(["song_start", "song_end"], app.songEvents);
        // The check count exceeds the number of beats in the song, so houses keep coming after its
        // beat list is used up.
        Assert.True(app.player.currentCheck.v > TestApp.song(0).beatData?.beats?.Count);

        Assert.Equal("100% Completed", read(loseAndDecline(app)).percent);
        Assert.Equal((scoreOf(app), 100), storedProgress(Song.DefaultSong));
        Assert.Equal(["song_start", "song_end", "song_fail", "song_result"], app.songEvents);
        // The screen and the storage stop at 100, but the event reports the true progress: 1.2
        // times the length gives 120, plus what passes until the loss.
        Assert.InRange(int.Parse(app.sentSongEvents[^1].GetProperty("progress").ToString()), 120, 130);
    }

    /// <summary>From the home screen, flips a switch of the settings and starts a run.</summary>
    static void playWith(TestApp app, string option)
    {
        app.click("Settings");
        app.frames(2);
        app.click(option);
        app.tap(KeyCode.Escape);
        app.click("Play");
        app.waitFor<StartUI>();
    }

    static EndResultUI loseAndDecline(TestApp app)
    {
        // Escape declines the offer at once, without waiting for the countdown to bring up "No
        // thanks".
        app.missNextHouse();
        app.waitFor<EndAdsUI>();
        app.tap(KeyCode.Escape);
        return settledResult(app);
    }

    /// <summary>Past any interstitial, with the score counted up and the stars in place.</summary>
    static EndResultUI settledResult(TestApp app)
    {
        var result = app.waitFor<EndResultUI>();
        app.run(3);
        return result;
    }

    /// <summary>
    /// A star counts when it is active and has grown to its full width; a missing one fails the
    /// pattern and counts as unlit. Missing labels come back as null, which then fails the caller's
    /// comparison.
    /// </summary>
    static (string? song, string? score, string? best, string? percent, int stars) read(EndResultUI result) => (
        result.tvSong?.text, result.scoreAnimation?.tvScore?.text, result.tmpBestScore?.text,
        result.tvPercentCompleted?.text,
        new[] { result.endResultStar?.star1, result.endResultStar?.star2, result.endResultStar?.star3 }
            .Count(star => star is { activeInHierarchy: true, transform.localScale.X: 1 }));

    static int? scoreOf(TestApp app) => app.game.score.v?.score.v;

    static (int? best, int? percent) storedProgress(int songId) =>
        (TestApp.stored($"BestScore{songId}"), TestApp.stored($"PercentCompleted{songId}"));

    /// <summary>
    /// Drops the first property and joins the others in the order sent, as in "name=Ode to
    /// Joy,level=…", so a change of order fails too.
    /// </summary>
    static string parametersOf(JsonElement sent) =>
        string.Join(',', sent.EnumerateObject().Skip(1).Select(parameter => $"{parameter.Name}={parameter.Value}"));
}

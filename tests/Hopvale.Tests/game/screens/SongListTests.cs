/*
 * Tests the song lists at home and on the result screen: which rows appear, what they show, and
 * how clicks preview, unlock and play a song. Rows are reused by the list, so tests find them
 * through shown, which drops inactive ones and sorts by height, and through rowOf, which looks up
 * a song's current row. After a click or a scroll some frames must run before the rows are read,
 * which is why the local click helper adds two.
 */
namespace Hopvale.Tests;

public sealed class SongListTests
{
    const int Locked = 3;

    /// <summary>
    /// The canvas's y grows upwards, so descending yMax gives the rows from top to bottom.
    /// </summary>
    static IEnumerable<T> shown<T>() where T : Component =>
        Scenes.findAll<T>().Where(row => row.sceneObject.activeInHierarchy)
            .OrderByDescending(row => row.rectTransform.canvasRect.yMax);

    /// <summary>
    /// Throws unless exactly one active row shows the song, so the song must have been scrolled
    /// into reach.
    /// </summary>
    public static ChooseSongHolder rowOf(int songNumber) =>
        shown<ChooseSongHolder>().Single(row => row.data?.item == TestApp.song(songNumber));

    [Fact]
    public void homeOpensAtTheLastSongWithTheStoredProgressOnItsRows()
    {
        // Values at the edges of the star bands: 24 gives none, 25 one, 74 two and 75 three. The
        // 100 belongs to the fifth song, which stays locked and so shows neither score nor stars.
        int[] percents = [24, 25, 74, 75, 100];
        using var app = TestApp.atHome(beforeLaunch: () =>
        {
            Preferences.setInt("LastSong", Song.DefaultSong + Locked);
            Preferences.setInt($"IsOpen{Song.DefaultSong + Locked}", 1);
            foreach (var (number, percent) in percents.Index())
            {
                Preferences.setInt($"PercentCompleted{Song.DefaultSong + number}", percent);
                Preferences.setInt($"BestScore{Song.DefaultSong + number}", 10 + number);
            }
        });
        app.run(1);

        Assert.Equal("A Little Night Music", app.waitFor<HomeUI>().tmpSong?.text);
        var viewport = Assert.IsType<RectTransform>(app.waitFor<ChooseSongAdapter>().Parameters.viewport);
        // The last song's row has its top edge at the middle of the viewport.
        Assert.Equal(viewport.canvasRect.centre.Y, rowOf(Locked).rectTransform.canvasRect.yMax, 1.0);
        Assert.Equal([("10", 0), ("11", 1), ("12", 2), ("13", 3), ("", 0)],
            Enumerable.Range(0, 5).Select(rowOf).Select(row => (row.tvBestScore?.text, litStars(row))));

        static int litStars(ChooseSongHolder row) =>
            new[] { row.starOn1, row.starOn2, row.starOn3 }.Count(star => star?.activeSelf == true);
    }

    [Fact]
    public void thePreviewFollowsTheHighlightThePauseAndTheMusicSetting()
    {
        using var app = TestApp.atHome();
        var home = app.waitFor<HomeUI>();
        assertPreview("songs/ode-to-joy");
        click(app, rowOf(1).btnSetHighlight);
        assertPreview("songs/bac-kim-thang");
        Assert.Equal(rowOf(1),
            shown<ChooseSongHolder>().Single(row => row.choseSongHighlightIndicator?.activeSelf == true));

        // Pressing play on the row already playing pauses it; pressing it on another row, as
        // below, starts that song instead.
        click(app, rowOf(1).btnPlay);
        assertPreview(null);
        Assert.True(home.autoRotate?.isPause);
        click(app, rowOf(2).btnPlay);
        assertPreview("songs/minuet-in-g");

        app.click("Settings");
        app.click("Music");
        assertPreview(null);
        app.click("Music");
        assertPreview("songs/minuet-in-g");

        app.tap(KeyCode.Escape);
        app.click("Play");
        app.waitFor<StartUI>();
        assertPreview(null);
        Assert.Equal(TestApp.song(2), app.play?.song.v.data);

        void assertPreview(string? clip)
        {
            app.frames(2);
            // The click's own sound is left out. SingleOrDefault gives null in silence and throws
            // if two previews play together.
            Assert.Equal(clip, Scenes.findAll<AudioSource>().Where(source => source.isPlaying)
                .Select(source => source.clip?.name).SingleOrDefault(name => name != "sounds/click"));
        }
    }

    [Fact]
    public void theBigPlayButtonDoesNotGetPastALock()
    {
        using var app = TestApp.atHome();
        var ads = Assert.IsType<LocalAdService>(Backends.get().ads);
        app.run(1);
        click(app, rowOf(Locked).btnSetHighlight);
        // The failed video comes first, while the song is still locked. Even the successful one
        // merely unlocks it, so play starts with the third press.
        foreach (var conduct in (LocalAdService.Conduct[])[LocalAdService.Conduct.Fail, LocalAdService.Conduct.Succeed])
        {
            ads.conduct = conduct;
            app.click("Play");
            app.run(4);
            Assert.Null(app.play);
            Assert.Equal(conduct == LocalAdService.Conduct.Succeed, TestApp.song(Locked).isOpen.v);
        }
        app.click("Play");
        Assert.Equal(TestApp.song(Locked), app.play?.song.v.data);
    }

    [Fact]
    public void theRowsFollowTheCatalogueWhicheverOfThemHaveBeenParked()
    {
        using var app = TestApp.atHome();
        var catalogue = GlobalSongs.get().songs;
        app.run(1);

        // A jump of the list parks rows, and a parked row keeps the index that another one may show next.
        var list = app.waitFor<ChooseSongAdapter>();
        var holders = Assert.IsType<ChooseSongAdapter.UIData>(list.data).holders.vs;
        var hasMetAParkedTwin = false;
        for (var jump = 0; jump < 30; jump++)
        {
            Display.resize(Display.CanvasWidth, Rng.range(640, 1040));
            app.frame();
            list.SetNormalizedPosition(Rng.range(0f, 1));
            app.frames(2);
            // Groups keep the order of the holders, so this notes a hidden row that comes before a
            // shown one with the same index, the case in which a search by index could update the
            // wrong row.
            hasMetAParkedTwin |= holders.GroupBy(holder => holder.ItemIndex)
                .Any(twins => !twins.First().isShown && twins.Any(holder => holder.isShown));

            // Replaces each song with a newly named one; a row that missed its update would still
            // show the previous jump's number.
            for (var i = 0; i < catalogue.vs.Count; i++)
                catalogue.set(i, new(new() { songName = { v = $"Song {jump}.{i}" } }));
            app.frames(2);
            Assert.All(shown<ChooseSongHolder>(), row =>
                Assert.Equal($"Song {jump}.{row.data?.ItemIndex}", row.tvName?.text));
        }
        // Without this the test could pass although the jumps never produced such a pair.
        Assert.True(hasMetAParkedTwin);
        Assert.DoesNotContain("No songs", app.visibleTexts);

        catalogue.clear();
        app.frames(2);
        Assert.Empty(shown<ChooseSongHolder>());
        Assert.Contains("No songs", app.visibleTexts);
    }

    [Fact]
    public void theHeaderFollowerSlidesTheHeaderAwayAsTheListScrolls()
    {
        using var app = TestApp.atHome();
        var (home, list) = (app.waitFor<HomeUI>(), app.waitFor<ChooseSongAdapter>());
        GlobalSongs.get().songs.add(Enumerable.Range(0, 20).Select(_ => new ReferenceData<Song>(new())));
        var slot = Assert.IsType<HomeUI.UIData>(home.data).homeScrollFollowAdapter;
        slot.v = new();
        app.frames(2);
        // In the first frames after the follower is set, scrolling moves nothing; the same row
        // does move the header a second later.
        assertSlide(row: 5, 0);

        app.run(1);
        assertSlide(row: 2, 0);
        // The slide is the scroll distance less 240, held between 0 and 360. With rows 100 high,
        // row 2 would give 0, row 5 260 and row 10 360.
        assertSlide(row: 5, 5 * SongListTemplates.RowHeight - 240);
        assertSlide(row: 10, 360);

        // Without its follower the header stays where it was, even when the list returns to the
        // top.
        slot.v = null;
        assertSlide(row: 0, 360);

        void assertSlide(int row, float slide)
        {
            list.ScrollTo(row);
            app.frames(3);
            Assert.Equal(Display.canvasSize.Y + slide, home.headerContainer?.canvasRect.yMax ?? 0, 0.5);
            Assert.Equal(Display.canvasSize.Y - 360 + slide, home.contentContainer?.canvasRect.yMax ?? 0, 0.5);
        }
    }

    /// <summary>
    /// In the catalogue "o" is an open song and "l" a locked one. The first song has just been
    /// played and is not suggested, so "oolll" gives one locked and one open, while "ooo" fills
    /// both places with open ones.
    /// </summary>
    [Theory]
    [InlineData("oolll", "lo")]
    [InlineData("ooo", "oo")]
    [InlineData("oll", "ll")]
    [InlineData("ol", "l")]
    [InlineData("o", "")]
    public void theResultSuggestsALockedAndAnOpenSongWhereThereAreSuch(string catalogue, string suggested)
    {
        using var app = TestApp.atStartOfRun();
        // Cuts the eight songs down to the pattern's length: "ooo" removes five from index 3.
        GlobalSongs.get().songs.remove(catalogue.Length, 8 - catalogue.Length);
        foreach (var (song, state) in GlobalSongs.get().all.Zip(catalogue)) song.isOpen.v = state == 'o';

        var songs = suggestionsAfterALoss(app).ConvertAll(row => row.data?.item);
        Assert.Equal(suggested, string.Concat(songs.Select(song => song?.isOpen.v == true ? 'o' : 'l')));
        // The played song is in the list too, so this rules out both a repeated suggestion and the
        // song just lost.
        Assert.Distinct([TestApp.song(0), .. songs]);
        Assert.Equal(suggested == "", app.visibleTexts.Contains("No songs"));
    }

    [Fact]
    public void aSuggestionIsPreviewedOpenedAndPlayed()
    {
        using var app = TestApp.atStartOfRun();
        var row = suggestionsAfterALoss(app)[0];
        var song = Assert.IsType<Song>(row.data?.item);
        var speaker = app.waitFor<RandomSongAdapter>().myAudioSource;
        // The first press plays the suggestion; the second stops it but leaves its clip in the
        // speaker.
        foreach (var plays in (bool[])[true, false])
        {
            click(app, row.btnPlay);
            Assert.Equal((plays, song.resource.v?.getAudioClip()), (speaker?.isPlaying, speaker?.clip));
        }

        click(app, row.btnPlayOrViewAds);
        // Long enough for the video to end. The row keeps its song, now open with a best of "0",
        // and the next click plays it.
        app.run(4);
        Assert.Equal((song, "0"), (row.data?.item, row.tvBestScore?.text));
        click(app, row.btnPlayOrViewAds);
        app.waitFor<StartUI>();
        Assert.Equal((song, song.id), (app.play?.song.v.data, TestApp.stored("LastSong")));
        Assert.Equal(song.getSongName(), app.sentSongEvents[^1].GetProperty("name").ToString());
    }

    static List<RandomSongHolder> suggestionsAfterALoss(TestApp app)
    {
        app.missNextHouse();
        app.waitFor<EndAdsUI>();
        app.tap(KeyCode.Escape);
        app.run(1);
        return [.. shown<RandomSongHolder>()];
    }

    static void click(TestApp app, Button? button)
    {
        app.click(Assert.IsType<Button>(button));
        app.frames(2);
    }
}

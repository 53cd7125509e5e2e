/*
 * Checks that the screens fit the canvas at several heights, in two languages, and both when
 * opened at a size and when resized to it. The common measure is faults, which scans the active
 * components and describes each one that overflows or leaves the canvas; a test passes when it
 * yields nothing. Canvas size is shared state in Display, so it is set before launch where the
 * opening layout matters, and frames must run after a later resize before anything is measured.
 */
namespace Hopvale.Tests;

public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(Language.Type.en, 640)]
    [InlineData(Language.Type.en, 854)]
    [InlineData(Language.Type.en, 1040)]
    [InlineData(Language.Type.vi, 640)]
    [InlineData(Language.Type.vi, 854)]
    [InlineData(Language.Type.vi, 1040)]
    public void nothingIsCutOffOnAnyScreenOpenedAtAHeightOrResizedWhileOpen(Language.Type language, int height)
    {
        using var app = new TestApp(beforeLaunch: () => Display.resize(Display.CanvasWidth, height));
        Settings.get().language.v = language;
        // Each screen is examined while the tour has it open, and ToList gathers all the faults,
        // so a failure names every one of them.
        Assert.Empty(Tour.ofScreens(app).SelectMany(screen => faultsAsResized(app, screen, height)).ToList());
    }

    [Theory]
    [InlineData(1040, 640)]
    [InlineData(640, 1040)]
    public void aResultResizedWhileOpenIsLaidOutAsOneOpenedAtItsNewSize(int opened, int resized)
    {
        // The result opened at the final size is the model. It goes through the same resize call
        // and waiting time, so that just the opening height differs.
        var wanted = resultAt(resized, resized);
        Assert.Equal(wanted, resultAt(opened, resized));
    }

    /// <summary>What the result of a lost run shows where, once it has settled.</summary>
    static List<string> resultAt(int opened, int resized)
    {
        using var app = TestApp.atStartOfRun(beforeLaunch: () => Display.resize(Display.CanvasWidth, opened));
        app.flyTo(20);
        app.missNextHouse();
        app.waitFor<EndAdsUI>();
        app.tap(KeyCode.Escape);
        app.waitFor<EndResultUI>();
        app.run(3);
        Display.resize(Display.CanvasWidth, resized);
        app.run(1);
        return
        [
            .. Scenes.findAll<Component>()
                .Where(part => part is Label or Image && part.sceneObject.activeInHierarchy &&
                    part.sceneObject.findInParents<EndResultUI>() != null)
                .Select(part => $"{(part as Label)?.text ?? part.sceneObject.name} at {part.rectTransform.canvasRect}"),
        ];
    }

    [Fact]
    public void everySongsNameFitsWhereverItIsShown()
    {
        using var app = TestApp.atHome(beforeLaunch: () => Display.resize(Display.CanvasWidth, 1040));
        foreach (var song in GlobalSongs.get().all)
        {
            app.root.startPlay(song);
            app.frames(3);
            Assert.Empty(faults());
            app.root.goHome();
            app.run(0.2);
            Assert.Empty(faults());
        }
    }

    [Fact]
    public void theFileBrowserFitsEveryHeightThatItIsResizedToAndKeepsItsPlace()
    {
        using var app = new BrowserApp([.. Enumerable.Range(0, 60).Select(number => $"inner/{number:00}")]);
        Display.resize(Display.CanvasWidth, Display.MaxCanvasHeight);
        app.open("inner");
        app.select("30");
        // Scrolls away from the top, where keeping the first row in place would prove little.
        app.wheel(Display.canvasSize / 2, notches: -5);
        app.settle();
        var firstRow = app.rows.First();
        foreach (var height in (int[])[Display.MinCanvasHeight, Display.MaxCanvasHeight, Display.DefaultCanvasHeight])
        {
            Display.resize(Display.CanvasWidth, height);
            app.settle();
            Assert.Empty(faults());
            Assert.Equal(("inner", "inner/30", firstRow), (app.shownPath, app.selected.Single(), app.rows.First()));
        }
    }

    /// <summary>The screen as it opened, then shrunk and grown to the ends of the canvas's range, and back.</summary>
    static List<string> faultsAsResized(TestApp app, string screen, int opened)
    {
        List<string> found = [.. faults().Select(fault => $"{screen}: {fault}")];

        // A pause, such as an ad's, holds the screens under it as they are, until its first frame after.
        if (App.isPaused) return found;
        // Ending on the opening height gives the tour its canvas back before it moves on to the
        // next screen.
        foreach (var height in (int[])[Display.MinCanvasHeight, Display.MaxCanvasHeight, opened])
        {
            Display.resize(Display.CanvasWidth, height);
            app.frames(2);
            found.AddRange(faults().Select(fault => $"{screen} resized from {opened} to {height}: {fault}"));
        }
        return found;
    }

    /// <summary>
    /// Texts, controls, icons and the windows of lists lie on the canvas. What is scrolled out of view may lie off it,
    /// but a text must fit its own place too.
    /// </summary>
    static IEnumerable<string> faults()
    {
        foreach (var part in Scenes.findAll<Component>().Where(part => part.sceneObject.activeInHierarchy))
        {
            if (part is Label { overflows: true } label) yield return $"\"{label.text}\" overflows";
            if (part is not (Label { text: not "" } or Control or Clip or Image { preserveAspect: true })) continue;
            // For a Clip the search starts at its parent; from the Clip itself it would find that
            // very Clip, and the list's window would go unchecked.
            var scroller = part is Clip ? part.transform.parent?.sceneObject : part.sceneObject;
            if (scroller?.findInParents<Clip>() != null) continue;
            var bounds = part.rectTransform.canvasRect;
            // Compares the size of the visible part with the full size. A part reaching 3 units
            // past the left edge loses 3 and is reported; one reaching 0.4 past it is within the
            // tolerance.
            if (Vector2.Distance(bounds.intersect(new(Vector2.Zero, Display.canvasSize)).size, bounds.size) > 0.5f)
                yield return $"{(part as Label)?.text ?? part.sceneObject.name} at {bounds} leaves the canvas";
        }
    }
}

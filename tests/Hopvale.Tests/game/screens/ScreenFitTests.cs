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
    public void nothingIsCutOffOnAnyScreen(Language.Type language, int height)
    {
        using var app = new TestApp(beforeLaunch: () => Display.resize(Display.CanvasWidth, height));
        Settings.get().language.v = language;
        Assert.Empty(Tour.ofScreens(app).SelectMany(screen => faults().Select(fault => $"{screen}: {fault}")).ToList());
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

    /// <summary>What is scrolled out of view may lie off the canvas, but must fit its own place too.</summary>
    static IEnumerable<string> faults()
    {
        foreach (var part in Scenes.findAll<Component>().Where(part => part.sceneObject.activeInHierarchy))
        {
            if (part is Label { overflows: true } label) yield return $"\"{label.text}\" overflows";
            if (part is not (Label { text: not "" } or Control)) continue;
            if (part.sceneObject.findInParents<Clip>() != null) continue;
            var bounds = part.rectTransform.canvasRect;
            if (Vector2.Distance(bounds.intersect(new(Vector2.Zero, Display.canvasSize)).size, bounds.size) > 0.5f)
                yield return $"{(part as Label)?.text ?? part.sceneObject.name} at {bounds} leaves the canvas";
        }
    }
}

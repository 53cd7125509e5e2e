using System.Text.RegularExpressions;

namespace Hopvale.Window.Tests;

public sealed class FirstLaunchTests : IDisposable
{
    /// <summary>Halfway up the left end of the home screen's Play button.</summary>
    static readonly Vector2 OnPlayButton = new(142, 309);

    readonly GameWindow game = new(GameWindow.Game);

    string[] songEvents => game.pathOf(LocalAnalytics.FileName) is var path && File.Exists(path)
        ? [.. Regex.Matches(File.ReadAllText(path), @"song_\w+").Select(match => match.Value)]
        : [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void aFirstLaunchIsLostAndLeftAndTheNextOneOpensAtHome()
    {
        // The first houses stand at the centre. A drag does nothing until the start screen is up.
        Eventually.passes(() =>
        {
            game.drag(new(100, 420), new(440, 420));
            Assert.Contains("song_fail", songEvents);
        });

        // The offer runs out by itself.
        Eventually.passes(() => Assert.Equal(["song_start", "song_fail", "song_result"], songEvents));
        game.tap("Escape");
        quitFromHome();

        game.restart();
        quitFromHome();
        Assert.Equal(["song_start", "song_fail", "song_result"], songEvents);
    }

    void quitFromHome()
    {
        var face = Color.lerp(Theme.Primary.top, Theme.Primary.bottom, 0.5f);
        game.see(picture => picture.assertShows(face, OnPlayButton));
        game.tap("Escape");
        Assert.Equal(0, game.process.waitForExit());
        Assert.Empty(game.process.errors);
    }
}

/*
 * Checks the toasts that tell the player about damaged or unwritable data. A test spoils the data
 * folder or a song before the game launches, and toastsWhile then plays frames and gathers the
 * toasts in the order they appear. The folder is deleted after the app is disposed at the end of
 * the test.
 */
namespace Hopvale.Tests;

public sealed class NoticeToastTests : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("hopvale-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>The texts of the toasts that show from now on, in turn.</summary>
    static List<string> toastsWhile(TestApp app, double seconds)
    {
        List<string> shown = [];
        string? onShow = null;
        for (var frame = 0; frame < seconds / app.frameSeconds; frame++)
        {
            app.frame();
            var box = TestApp.find<ToastMessageUI>();
            var text = box?.toastMessageContainer?.activeInHierarchy == true ? box.tvMessage?.text : null;
            // A toast stays for many frames, so its text counts when it differs from that of the
            // frame before. The same text would count again after a gap, which lets the tests
            // notice repeats.
            if (text != null && text != onShow) shown.Add(text);
            onShow = text;
        }
        return shown;
    }

    [Theory]
    [InlineData("en", "Your saved progress could not be read, so the game starts afresh. The old file is kept.")]
    [InlineData("vi", "Không đọc được tiến trình đã lưu nên trò chơi bắt đầu lại từ đầu. Tệp cũ vẫn được giữ lại.")]
    public void damageFoundBeforeThereIsAScreenIsToldOnTheFirstInThePlayersLanguage(string language, string words)
    {
        // The JSON breaks off, so the preferences cannot be read at launch, before any screen
        // exists. The language is set in beforeLaunch because the toast has to be in it.
        File.WriteAllText(Path.Combine(dataFolder, "preferences.json"), "{ damaged");
        using var app = new TestApp(dataFolder: dataFolder, beforeLaunch: () => App.systemLanguage = language);
        Assert.Equal([words], toastsWhile(app, 5));
    }

    [Fact]
    public void whatIsToldLaterShowsInTurnOnceHoweverOftenItIsTold()
    {
        // A file stands where the data folder's parent should be, so the folder cannot be made and
        // nothing can be saved.
        File.WriteAllText(Path.Combine(dataFolder, "file"), "");
        using var app = new TestApp(dataFolder: Path.Combine(dataFolder, "file", "below"), beforeLaunch: () =>
        {
            Preferences.setInt(PlayGame.LastSongKey, Song.DefaultSong);

            // The home screen tries the preview of a damaged song again on every step.
            Content.overrideFolder = dataFolder;
            // The content is now looked up below dataFolder, where noise takes the place of the
            // first song.
            var song = Path.Combine(dataFolder, $"songs/{SourceSongScriptable.readAll()[0].file}.ogg");
            Files.replace(song, "noise"u8);
        });
        app.click("Settings");
        // Two changes of a setting that cannot be saved must lead to one toast, and eight seconds
        // leave room for both messages in turn.
        app.click("Sound");
        app.click("Sound");
        Assert.Equal(["A song or a sound is damaged and cannot be played.",
            "Settings and progress will not be kept: the data folder cannot be written to."], toastsWhile(app, 8));
    }
}

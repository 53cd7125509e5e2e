using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hopvale.Tests;

/// <summary>The real game without a window, and the moves that a player makes in it.</summary>
public class TestApp : HeadlessHost
{
    /// <summary>Launches the game, and returns at its first screen. A launch that fails throws its fault.</summary>
    public TestApp(int seed = 1, string? dataFolder = null, Action? beforeLaunch = null)
        : base(GameScenes.all, seed, dataFolder, beforeLaunch)
    {
        pilot = new(this);
        try
        {
            runUntil(() => find<MainUI>() != null && find<Preload>() == null);
        }
        catch
        {
            // Nobody else holds a launch that failed, to let its data folder and its log go.
            Dispose();
            throw;
        }
    }

    public Pilot pilot { get; }

    public MainUI.UIData root =>
        screens ??= waitFor<MainUI>().data ?? throw new InvalidOperationException("No root data.");

    public PlayGame? play => (root.sub.v as PlayGameUI.UIData)?.playGame.v.data;
    public Game game => play?.state.v as Game ?? throw new InvalidOperationException("No run is on.");
    public Player player => game.player.v ?? throw new InvalidOperationException("The run has no player.");
    public bool isRunning => play?.state.v is Game { state.v: Play };

    /// <summary>The song events that have reached the analytics, each with its parameters.</summary>
    public List<JsonElement> sentSongEvents =>
    [
        .. (Path.Combine(App.dataFolder, LocalAnalytics.FileName) is var path && File.Exists(path)
            ? File.ReadLines(path)
            : [])
            .Select(line => JsonElement.Parse(line))
            .Where(sent => sent.GetProperty("event").ToString().StartsWith("song_", StringComparison.Ordinal)),
    ];

    public List<string> songEvents => [.. sentSongEvents.Select(sent => sent.GetProperty("event").ToString())];

    MainUI.UIData? screens { get; set; }

    public static Song song(int number) => GlobalSongs.get().all.ElementAt(number);

    /// <summary>A launch that is not the first.</summary>
    public static TestApp atHome(int seed = 1, Action? beforeLaunch = null) => new(seed, beforeLaunch: () =>
    {
        Preferences.setInt(PlayGame.LastSongKey, Song.DefaultSong);
        beforeLaunch?.Invoke();
    });

    public static TestApp atStartOfRun(int seed = 1, int songNumber = 0, Action? beforeLaunch = null)
    {
        var app = atHome(seed, beforeLaunch);
        app.startRun(songNumber);
        return app;
    }

    /// <summary>Has a text stand in for a file of the content. Without a text, the file cannot be read.</summary>
    public static void replaceContent(string name, string? text)
    {
        Content.overrideFolder = Path.Combine(App.dataFolder, "content");
        var path = Path.Combine(Content.overrideFolder, name);
        if (text == null) Directory.CreateDirectory(path);
        else Files.replace(path, Encoding.UTF8.GetBytes(text));
    }

    public static void replaceBeatMap(int songNumber, string? text) =>
        replaceContent($"songs/{SourceSongScriptable.readAll()[songNumber].file}.beats.txt", text);

    /// <summary>The number that is on disk under a preference key, if any.</summary>
    public static int? stored(string key) =>
        (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(App.dataFolder, "preferences.json")))?[key];

    /// <summary>The first component of a class that is on show.</summary>
    public static T? find<T>() where T : Component =>
        Scenes.findAll<T>().FirstOrDefault(found => found.sceneObject.activeInHierarchy);

    public T waitFor<T>(double limitSeconds = 15) where T : Component
    {
        runUntil(() => find<T>() != null, limitSeconds);
        frames(2);
        return find<T>() ?? throw new InvalidOperationException($"The {typeof(T).Name} went at once.");
    }

    /// <summary>From any screen, and whether the song is open or not.</summary>
    public void startRun(int songNumber)
    {
        root.startPlay(song(songNumber));
        frame();
        waitFor<StartUI>();
    }

    /// <summary>Flies on until the song clock reads so many seconds, or the run is over.</summary>
    public void flyTo(double songSeconds) => flyUntil(() => game.time >= songSeconds);

    public void flyUntil(Func<bool> isDone)
    {
        while (isRunning && !isDone())
        {
            pilot.steer();
            frame();
        }
    }

    public void flyToTheEnd()
    {
        flyUntil(() => false);
        pilot.letGo();
    }

    /// <summary>Flies with another aim until the run is over.</summary>
    public void flyToTheEnd(Func<ZudOveridizGroup, ZudOveridizMain, float> aim)
    {
        pilot.aim = aim;
        flyToTheEnd();
        pilot.aim = Pilot.AtTheRoof;
    }

    /// <summary>Steers away from the houses until the run is lost, and waits out the fall.</summary>
    public void missNextHouse()
    {
        flyToTheEnd(Pilot.AwayFromTheRoof);
        waitFor<EndNormalUI>();
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Tarn.GMConsole;

/// <summary>
/// The developer's console: a frame-rate window that opens into a command line above the captured log.
/// </summary>
public sealed partial class GMCommandMobileConsole : Component
{
    const float GoodFrameRate = 30, CrawlingFrameRate = 10;

    /// <summary>For each filter. The console captures even while hidden, for as long as the game runs.</summary>
    const int MaxEntriesKept = 1000;

    static GMCommand? cmdInstance;

    /// <summary>The console is drawn only while this is set.</summary>
    public bool render;

    /// <summary>Shown behind the full window.</summary>
    public SceneObject? objUIBackground;

    /// <summary>Seconds between two measurements of the frame rate.</summary>
    public float frequency = 0.5f;

    public string gmCommandText = "help";

    // Any thread may log, so every use holds this dictionary's lock.
    readonly Dictionary<LogInfoFilter, List<LogInfo>> dicLogs =
        Enum.GetValues<LogInfoFilter>().ToDictionary(filter => filter, _ => new List<LogInfo>());

    double accum;
    int frames;
    string sFPS = "";
    Color color = Color.White;
    bool isshowGM;

    static GMCommandMobileConsole() => ProcessWide.onReset(() => cmdInstance = null);

    /// <summary>Whether the full window is open.</summary>
    public bool IsshowGM
    {
        get => isshowGM;
        set
        {
            isshowGM = value;
            objUIBackground?.setActive(value);
        }
    }

    public override void onCreated() => Initial();

    public override void onStarted() => runRoutine(FPS());

    public override void onDestroyed() => Log.written -= capture;

    public override void frameStep()
    {
        frames++;
        accum += 1 / Math.Max(Clock.realFrameTime, Clock.frameTime);
    }

    /// <summary>Runs the command line. What it answers goes to the log.</summary>
    public void Command()
    {
        if (gmCommandText == "") Log.info("Input command are empty");
        else if (gmCommandText.Equals("close", StringComparison.OrdinalIgnoreCase)) enabled = IsshowGM = false;
        else Log.warning(ConsoleCommands.ExecuteCommand(gmCommandText));
    }

    /// <summary>Safe from any thread.</summary>
    public void OnLogCallback(string logString, string stackTrace, LogKind type)
    {
        var entry = new LogInfo(logString, stackTrace, type);
        lock (dicLogs)
        {
            keepIn(dicLogs[LogInfoFilter.VERBOSE]);
            keepIn(dicLogs[entry.filter]);
        }

        void keepIn(List<LogInfo> entries)
        {
            if (entries.Count == MaxEntriesKept) entries.RemoveAt(0);
            entries.Add(entry);
        }
    }

    /// <summary>A listener that keeps nothing.</summary>
    public void OnLogCallbackNotWrite(string logString, string stackTrace, LogKind type) { }

    void Initial()
    {
        Log.written += capture;
        sceneObject.survivesSceneChange = true;
        if (cmdInstance == null) ConsoleCommands.AddCommandProvider(cmdInstance = new());
    }

    void capture(LogEntry entry)
    {
        if (entry.fault is { } fault)
        {
            OnLogCallback($"{fault.GetType().Name}: {fault.Message}", fault.StackTrace ?? "", LogKind.Exception);
            return;
        }

        // Walking the stack is slow, which a player who never sees the console should not pay for.
        OnLogCallback(entry.message, isRunning ? new StackTrace(skipFrames: 1).ToString() : "", entry.level switch
        {
            LogLevel.Info => LogKind.Plain,
            LogLevel.Warning => LogKind.Warning,
            _ => LogKind.Error,
        });
    }

    IEnumerator<Wait> FPS()
    {
        while (true)
        {
            if (frames > 0)
            {
                var rate = accum / frames;
                sFPS = rate.ToString("F1", CultureInfo.InvariantCulture);
                color = rate >= GoodFrameRate ? Green : rate <= CrawlingFrameRate ? Yellow : Red;
            }
            (accum, frames) = (0, 0);
            yield return Wait.seconds(frequency);
        }
    }
}

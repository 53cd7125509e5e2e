using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Hopvale.Engine;

/// <summary>The running app as a whole: its host, its data folder, and whether it is paused or about to quit.</summary>
public static class App
{
    static readonly HashSet<object> pauseReasons = [];
    static readonly object outOfFocus = new();
    static IHost? runningHost;
    static volatile bool paused, quitRequested;
    static Exception? failure;

    public static IHost host => runningHost ?? throw new InvalidOperationException("No app has been started.");

    /// <summary>Where preferences, the log and all other files of the player are kept.</summary>
    public static string dataFolder { get; private set; } = "";

    /// <summary>The user's language as its two-letter code.</summary>
    public static string systemLanguage { get; set; } = "en";

    /// <summary>While paused, game time and sound stand still, and only what runsWhilePaused is stepped.</summary>
    public static bool isPaused => paused;

    /// <summary>False before the app has started and once it has shut down.</summary>
    public static bool isPlaying { get; internal set; }

    public static bool hasFocus { get; private set; }
    public static bool isQuitRequested => quitRequested;

    /// <summary>Asks the host to shut down after this frame. Safe from any thread.</summary>
    public static void quit() => quitRequested = true;

    /// <summary>
    /// Ends the app after this frame as if the frame had thrown <paramref name="fault"/>: for damage that leaves the
    /// game nothing to go on with, which a hook would otherwise only log. The first fault wins. Safe from any thread.
    /// </summary>
    public static void fail(Exception fault) => Interlocked.CompareExchange(ref failure, fault, null);

    /// <summary>
    /// For a moment when a pause does no harm. It leaves nothing young, so the next collections are short.
    /// </summary>
    public static void collectGarbage()
    {
        GC.Collect();
        GC.Collect(1);
    }

    public static void openUrl(string url) => host.openUrl(url);

    /// <summary>The app is paused for as long as any reason holds it.</summary>
    public static void setPaused(object reason, bool holds)
    {
        if (holds) pauseReasons.Add(reason);
        else pauseReasons.Remove(reason);

        var isPausedNow = pauseReasons.Count > 0;
        if (isPausedNow == paused) return;
        paused = isPausedNow;
        if (isPausedNow) Input.post(GuiEvent.pointerCancel);
        Scenes.broadcast(component => component.onAppPaused(isPausedNow));
        if (isPausedNow) Preferences.save();
    }

    /// <summary>Out of focus, the app is paused as when minimised: nobody sees a run behind another window.</summary>
    public static void setFocus(bool focused)
    {
        if (hasFocus == focused) return;
        hasFocus = focused;
        Scenes.broadcast(component => component.onAppFocused(focused));
        setPaused(outOfFocus, !focused);
    }

    internal static void throwFailure()
    {
        if (Interlocked.Exchange(ref failure, null) is { } fault) ExceptionDispatchInfo.Throw(fault);
    }

    internal static void start(IHost newHost, string folder)
    {
        runningHost = newHost;
        dataFolder = Path.GetFullPath(folder);
        systemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        pauseReasons.Clear();
        paused = quitRequested = false;
        failure = null;
        hasFocus = isPlaying = true;
    }
}

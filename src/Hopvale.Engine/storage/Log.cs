using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Hopvale.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel level, string message, Exception? fault = null);

/// <summary>
/// The log, safe from any thread. Everything goes to log.txt in the data folder. Healthy paths log errors too,
/// so the terminal gets only faults and what the player must know.
/// </summary>
public static class Log
{
    const long MaxBytes = 1 << 20;

    static readonly HashSet<string> toldAlready = [];

    // Guarded by toldAlready.
    static readonly Queue<string> unshown = [];

    static RollingFile? file;

    static Log() => ProcessWide.onReset(() =>
    {
        close();
        written = null;
        terminal = Console.Error;
        lock (toldAlready)
        {
            toldAlready.Clear();
            unshown.Clear();
        }
    });

    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? written;

    public static TextWriter terminal { get; set; } = Console.Error;

    /// <summary>log.txt in the data folder.</summary>
    public static string path => Path.Combine(App.dataFolder, "log.txt");

    public static void info(string message) => write(new(LogLevel.Info, message));
    public static void warning(string message) => write(new(LogLevel.Warning, message));
    public static void error(string message) => write(new(LogLevel.Error, message));

    /// <summary>
    /// For a fault of the program: it fails a test. A failure that was foreseen is an <see cref="error"/>. The
    /// terminal gets one line for it, and the file its trace.
    /// </summary>
    public static void exception(Exception fault, object? where = null)
    {
        var place = where == null ? "" : $"{where}: ";
        showOnce(place + inOneLine(fault));
        write(new(LogLevel.Exception, place + fault, fault));
    }

    /// <summary>
    /// For a fault that ends the program, whose player is told in plain words: the trace goes to the file only.
    /// False when it could not be written there.
    /// </summary>
    public static bool fatal(Exception fault) => write(new(LogLevel.Exception, fault.ToString(), fault));

    /// <summary>
    /// Says a standing condition, such as a missing sound device, on the terminal too, and has the window show it as
    /// soon as the game can: whatever is told before there is a screen waits for one. It is told once, however
    /// often it is found.
    /// </summary>
    /// <param name="plainly">
    /// The English words for the window, in place of a message that is long or names a path. The game shows them
    /// in the player's language.
    /// </param>
    public static void tellPlayer(string message, string? plainly = null)
    {
        if (showOnce(message)) tell(message, plainly);
    }

    /// <summary>
    /// As <see cref="tellPlayer"/>, for what the player has just asked for and did not get: it is told each time.
    /// </summary>
    public static void answerPlayer(string message, string? plainly = null)
    {
        lock (toldAlready) terminal.WriteLine(message);
        tell(message, plainly);
    }

    /// <summary>The English words of the oldest thing told that the window has not shown yet, or none.</summary>
    public static string? takeUnshown()
    {
        lock (toldAlready) return unshown.TryDequeue(out var words) ? words : null;
    }

    internal static void open()
    {
        file = new(path, MaxBytes);
        info(whatRuns());
    }

    internal static void close() => Interlocked.Exchange(ref file, null)?.Dispose();

    static void tell(string message, string? plainly)
    {
        warning(message);
        lock (toldAlready) unshown.Enqueue(plainly ?? message);
    }

    /// <summary>A trace without its steps: each fault's kind and message, from the outermost in.</summary>
    static string inOneLine(Exception fault)
    {
        var line = $"{fault.GetType().FullName}: {fault.Message.ReplaceLineEndings(" ")}";
        return fault.InnerException is { } inner ? $"{line} ---> {inOneLine(inner)}" : line;
    }

    static bool showOnce(string message)
    {
        lock (toldAlready)
        {
            if (!toldAlready.Add(message)) return false;
            terminal.WriteLine(message);
            return true;
        }
    }

    /// <summary>False when the line could not be kept in the file.</summary>
    static bool write(LogEntry entry)
    {
        var isKept = file?.append(string.Create(CultureInfo.InvariantCulture,
            $"{Clock.now:yyyy-MM-dd HH:mm:ss.fff} {entry.level}: {entry.message}")) ?? false;
        written?.Invoke(entry);
        return isKept;
    }

    /// <summary>What a log that is sent in must say first: which program, of which version, on what.</summary>
    static string whatRuns()
    {
        var program = Assembly.GetEntryAssembly();
        var version = program?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        var architecture = RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();
        return $"{program?.GetName().Name} {version} on {RuntimeInformation.OSDescription}, {architecture}, "
            + RuntimeInformation.FrameworkDescription;
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Hopvale.Engine;

/// <summary>Starts other programs. No shell is involved, so each argument arrives as it is.</summary>
public static class Processes
{
    const string DesktopOpener = "xdg-open";

    static Processes() => ProcessWide.onReset(() => starter = startForReal);

    /// <summary>Starts a program and answers its exit code once it has ended.</summary>
    public static Func<string, string[], Task<int>> starter { get; set; } = startForReal;

    /// <summary>Does not wait for the program. False when the system could not start it.</summary>
    public static bool start(string program, params string[] arguments) => launch(program, arguments) != null;

    /// <summary>
    /// Hands a file, a folder or a web address to xdg-open, with which Linux and the BSDs open them.
    /// <paramref name="failed"/> is told why when it could not, maybe later and on another thread: only its exit code
    /// says whether it found a program to open the target with, and a program that outlives the app is never heard of.
    /// </summary>
    public static void openOnDesktop(string target, Action<string> failed)
    {
        if (launch(DesktopOpener, [target]) is not { } running)
        {
            failed($"{DesktopOpener} could not be started");
            return;
        }
        running.ContinueWith(exit =>
        {
            try
            {
                if (exit.Result != 0) failed($"{DesktopOpener} ended with {exit.Result}");
            }
            catch (Exception fault)
            {
                Log.exception(fault);
            }
        }, TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
    }

    static Task<int>? launch(string program, string[] arguments)
    {
        try
        {
            return starter(program, arguments);
        }
        catch (Win32Exception refusal)
        {
            Log.warning($"Cannot start {program}: {refusal.Message}");
            return null;
        }
    }

    // Not itself async, so that a program that cannot be started throws at once.
    static Task<int> startForReal(string program, string[] arguments) =>
        exitCodeOf(Process.Start(program, arguments));

    static async Task<int> exitCodeOf(Process process)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            return process.ExitCode;
        }
    }
}

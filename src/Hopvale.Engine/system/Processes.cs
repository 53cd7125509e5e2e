using System.ComponentModel;
using System.Diagnostics;

namespace Hopvale.Engine;

/// <summary>Starts other programs. No shell is involved, so each argument arrives as it is.</summary>
public static class Processes
{
    static Processes() => ProcessWide.onReset(() => starter = startForReal);

    public static Action<string, string[]> starter { get; set; } = startForReal;

    /// <summary>Does not wait for the program. False when the system could not start it.</summary>
    public static bool start(string program, params string[] arguments)
    {
        try
        {
            starter(program, arguments);
            return true;
        }
        catch (Win32Exception refusal)
        {
            Log.warning($"Cannot start {program}: {refusal.Message}");
            return false;
        }
    }

    static void startForReal(string program, string[] arguments) => Process.Start(program, arguments).Dispose();
}

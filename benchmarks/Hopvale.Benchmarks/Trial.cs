using System.Diagnostics;
using System.Globalization;
using Hopvale.Desktop;

namespace Hopvale.Benchmarks;

/// <summary>A measurement in a process of its own, which tells its figures as lines of a name and a number.</summary>
static class Trial
{
    /// <summary>
    /// Told at a moment of the launch; the parent puts the time since it started the process in its place.
    /// </summary>
    public const string Ready = "ready";

    public static Window openWindow() => new((540, 960), vsync: false);

    public static void tell(string name, double figure = 0) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {figure}"));

    public static void tellPeakMemory() => tell("memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);

    public static double millisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double percentile(this IEnumerable<double> figures, double share)
    {
        double[] sorted = [.. figures.Order()];
        return sorted[(int)(share * (sorted.Length - 1))];
    }

    public static double median(this IEnumerable<double> figures) => figures.percentile(0.5);

    /// <summary>The median of each figure over some runs.</summary>
    public static Dictionary<string, double> run(string trial, int times = 1) => Enumerable.Range(0, times)
        .SelectMany(_ => runOnce(trial))
        .GroupBy(told => told.name, told => told.figure)
        .ToDictionary(figures => figures.Key, figures => figures.median());

    static IEnumerable<(string name, double figure)> runOnce(string trial)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "", [trial]) { RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var startedAt = Stopwatch.GetTimestamp();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{trial} did not start.");
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var name, var figure])
            yield return (name,
                name == Ready ? millisecondsSince(startedAt) : double.Parse(figure, CultureInfo.InvariantCulture));
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{trial} failed.");
    }
}

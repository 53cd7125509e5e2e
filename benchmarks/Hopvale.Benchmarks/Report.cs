/*
 * Runs the four trials one after another and prints their figures beside the goals. Trial.run
 * starts the processes and hands back the median of each named figure; ratio and limit turn
 * figures into text and a verdict, and row lays them out in columns. A trial that fails throws,
 * and then no table is printed.
 */
namespace Hopvale.Benchmarks;

static class Report
{
    const int Launches = 5;

    public static void print()
    {
        // Floor and Launch are repeated for a steadier median; the other two run once.
        var floor = Trial.run(nameof(Floor), Launches);
        var launch = Trial.run(nameof(Launch), Launches);
        var play = Trial.run(nameof(Playing));
        var scroll = Trial.run(nameof(Scrolling));

        Console.WriteLine(
            $"The floor: {floor["frame"]:0.00} ms a frame, "
            + $"{floor[Trial.Ready]:0} ms to its first, {floor["memory"]:0} MB\n");
        ratio("frame of the hardest song, median", play["medium"], "ms", floor["frame"], "floor", goal: 12);
        ratio("  99th percentile", play["medium99"], "ms", play["medium"], "median", goal: 2);
        ratio("  logic alone", play["logic"], "ms", floor["frame"], "floor", goal: 0.25);
        limit("  draw calls, most", play["calls"], "", goal: 100);
        ratio("launch to the first playable frame", launch[Trial.Ready], "ms", floor[Trial.Ready], "floor", goal: 4);
        ratio("peak memory after all songs", play["memory"], "MB", floor["memory"], "floor", goal: 2);
        limit("full collections during runs", play["fullCollections"], "", goal: 0);
        limit("  longest collection pause", play["pause"], "ms", goal: 2);
        limit("longest frame: highlighting a song", play["highlight"], "ms", goal: 50);
        limit("  starting a run", play["start"], "ms", goal: 50);
        limit("  a replay", play["replay"], "ms", goal: 50);
        ratio("scrolling 100,000 items", scroll["long"], "ms", scroll["short"], "100 items", goal: 1.5);
        Console.WriteLine(
            $"\nBy quality: low {play["low"]:0.00} ms, medium {play["medium"]:0.00} ms, high {play["high"]:0.00} ms");
    }

    /// <summary>
    /// The goal is a multiple of the basis: 6 ms over a floor of 0.5 ms is 12.00 x, which meets a
    /// goal of 12. The unrounded quotient decides, so 12.004 prints as 12.00 and is missed.
    /// </summary>
    static void ratio(string what, double figure, string unit, double basis, string basisName, double goal) =>
        row(what, $"{figure:0.###} {unit} = {figure / basis:0.00} x {basisName}", $"{goal} x", figure / basis <= goal);

    static void limit(string what, double figure, string unit, double goal) =>
        row(what, $"{figure:0.##} {unit}", $"{goal} {unit}", figure <= goal);

    static void row(string what, string measured, string goal, bool isMet) =>
        Console.WriteLine($"{what,-38}{measured,-32}at most {goal,-9}{(isMet ? "met" : "MISSED")}");
}

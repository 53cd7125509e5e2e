/*
 * Kills a separate process, which saves without pause, at random moments and checks that the game
 * then loads a consistent state. saveUntilKilled runs the process and answers its last reported
 * score. The data folder is kept through all the kills, so each one starts from what the last left
 * behind.
 */
using System.Diagnostics;

namespace Hopvale.Tests;

public sealed class KillTests : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("hopvale-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void killedWhileSavingTheGameStartsWithItsOldOrItsNewProgress()
    {
        var dice = new Random(1);
        for (var kill = 0; kill < 20; kill++)
        {
            var saved = saveUntilKilled(dice);
            using var app = new TestApp(dataFolder: dataFolder);
            // The saver raises all songs together, so two different scores would mean a mix of two
            // saves.
            var best = Assert.Single(GlobalSongs.get().all.Select(song => song.bestScore.v).Distinct());
            // One more is allowed, because the kill may fall between a finished save and its
            // report.
            Assert.InRange(best, saved, saved + 1);
        }
    }

    /// <summary>Answers the last best score that the process reported as saved.</summary>
    int saveUntilKilled(Random dice)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Hopvale.Saver.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder]);
        start.RedirectStandardOutput = true;
        using var saver = Assert.IsType<Process>(Process.Start(start));
        var reports = "";
        for (var saves = dice.Next(1, 30); saves > 0; saves--) reports += saver.StandardOutput.ReadLine() + "\n";
        // Moves the kill to a random point within the next save.
        Thread.SpinWait(dice.Next(100_000));
        Assert.False(saver.HasExited);
        saver.Kill();
        saver.WaitForExit();
        // What follows the last line break is empty or a line cut short, so the piece before it is
        // the last whole report: "4\n5\n6" answers 5.
        return int.Parse((reports + saver.StandardOutput.ReadToEnd()).Split('\n')[^2]);
    }
}

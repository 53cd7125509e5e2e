/*
 * Times a launch with an empty data folder by running frames until the start UI is shown and the
 * preload is not, then tells Ready, for which the parent process supplies the time.
 */
using System.Diagnostics;
using Hopvale.Desktop;

namespace Hopvale.Benchmarks;

/// <summary>A first launch in real time, up to the first frame in which a press would start the run.</summary>
static class Launch
{
    public static void run()
    {
        Precompiler.start();
        var folder = Directory.CreateTempSubdirectory("hopvale-");
        using (var window = Trial.openWindow())
        using (var host = new WindowHost(window, GameScenes.all, folder.FullName))
        {
            var clock = Stopwatch.StartNew();
            for (var last = 0.0; !isShown<StartUI>() || isShown<Preload>();)
            {
                // Each frame is given the real time since the last one began, so a slow frame
                // makes the next step longer.
                var now = clock.Elapsed.TotalSeconds;
                host.frame(now - last);
                last = now;
            }
            Trial.tell(Trial.Ready);
        }
        // Deleted only after the host, which was given this folder, is disposed.
        folder.Delete(recursive: true);
    }

    static bool isShown<T>() where T : Component =>
        Scenes.roots.Any(root =>
            root is RectTransform && root.sceneObject.findAll<T>().Any(found => found.sceneObject.activeInHierarchy));
}

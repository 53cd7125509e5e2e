/*
 * Counts the scene objects, pooled views, observers and heap bytes that a running game holds, so
 * that growth tests can compare moments. take first fails on any observer that is a dead
 * component, then clears the log and garbage, and then counts.
 */
namespace Hopvale.Tests;

/// <summary>How much the running game holds on to.</summary>
sealed record Census(int sceneObjects, int pooledViews, int observers, long heapBytes)
{
    /// <summary>The data that outlives every screen.</summary>
    static IEnumerable<Data> lastingData(TestApp app) =>
        GlobalSongs.get().all
            .SelectMany(song => new Data?[] { song, song.resource.v, song.beatData, song.beatData?.state.v })
            .Concat([app.root, Settings.get(), Global.get(), GlobalSongs.get()])
            .OfType<Data>();

    public static Census take(TestApp app)
    {
        assertNoDeadObserver(app);
        app.forgetLog();
        // Finalizers may release further objects, which the forced collection in GetTotalMemory
        // then picks up.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The pool's own tree is left out of the first figure and its direct children make up the
        // second, so a view returned to the pool is not counted as a live one.
        return new(
            Scenes.roots.Where(root => root != Poolwick.instance?.transform).Sum(sizeOfTree),
            Poolwick.instance?.transform.childCount ?? 0,
            lastingData(app).Sum(data => data.callBacks.Count),
            GC.GetTotalMemory(forceFullCollection: true));
    }

    public static void assertNoDeadObserver(TestApp app) => Assert.Empty(
        from data in lastingData(app)
        from observer in data.callBacks
        where observer is Component { isAlive: false }
        select $"{observer.GetType()} on {data.GetType()}");

    static int sizeOfTree(Transform top) => 1 + top.children.Sum(sizeOfTree);
}

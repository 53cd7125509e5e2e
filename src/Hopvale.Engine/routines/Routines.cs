namespace Hopvale.Engine;

/// <summary>The routine manager: steps timed work once a frame, in the order in which it was started.</summary>
public static class Routines
{
    static readonly List<RoutineRun> runs = [];

    static Routines() => ProcessWide.onReset(runs.Clear);

    /// <summary>The routine whose step is running, which its first step cannot know in any other way.</summary>
    public static Routine current => new(stepping);

    internal static RoutineRun? stepping { get; set; }

    /// <summary>
    /// Runs the first step before it returns. The routine ends at the latest when its owner is destroyed.
    /// </summary>
    public static Routine start(IEnumerator<Wait> steps, SceneObject? owner = null) => begin(new(steps, owner, null));

    internal static Routine start(IEnumerator<Wait> steps, Component owner) => begin(new(steps, null, owner));

    internal static void step()
    {
        runs.RemoveAll(static run => run.isOver);
        for (int i = 0, end = runs.Count; i < end; i++) runs[i].stepIfDue();
    }

    internal static void stepEndOfFrame()
    {
        for (int i = 0, end = runs.Count; i < end; i++) runs[i].stepIfAtEndOfFrame();
    }

    static Routine begin(RoutineRun run)
    {
        if (run.isOver) return default;
        runs.Add(run);
        run.step();
        return new(run);
    }
}

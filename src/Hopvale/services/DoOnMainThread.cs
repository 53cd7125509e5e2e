namespace Nivora.Utils;

/// <summary>Runs on the main thread, once a frame, the work that other threads have handed over.</summary>
public sealed class DoOnMainThread : SingletonMono<DoOnMainThread>
{
    static readonly Queue<Action> tasks = [];

    static DoOnMainThread() => ProcessWide.onReset(() =>
    {
        lock (tasks) tasks.Clear();
    });

    /// <summary>
    /// Calling this through Instance makes the component, which a worker thread must never have to do.
    /// </summary>
    public void Initial() { }

    /// <summary>Safe from any thread.</summary>
    public void QueueOnMainThread(Action task)
    {
        lock (tasks) tasks.Enqueue(task);
    }

    public override void onStarted() => sceneObject.survivesSceneChange = true;

    public override void frameStep()
    {
        while (takeOldest() is { } task) task();
    }

    static Action? takeOldest()
    {
        lock (tasks) return tasks.TryDequeue(out var task) ? task : null;
    }
}

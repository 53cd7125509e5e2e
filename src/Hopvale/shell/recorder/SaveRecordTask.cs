namespace Record;

/// <summary>
/// Runs the save of a recording on a worker and reports how it ended. The task carries no recording yet, so the worker
/// has nothing to write and every save ends in <see cref="TaskData.State.Fail"/>.
/// </summary>
public sealed class SaveRecordTask : UpdateBehavior<SaveRecordTask.TaskData>
{
    public sealed class TaskData : Data
    {
        public enum Property { state }

        public enum State { None, Save, Success, Fail }

        public readonly VO<State> state;
        public FileInfo? file;

        public TaskData() => state = new(this, (byte)Property.state, State.None);
    }

    /// <summary>All that the worker and the main thread share. The worker writes each flag once.</summary>
    public sealed class Work
    {
        public TaskData? data;
        public volatile bool isDone;
        public volatile bool success;

        public void DoWork() => isDone = true;
    }

    const double PollSeconds = 1;

    Routine saveRoutine;

    public override void update()
    {
        switch (takeDirtyData()?.state.v)
        {
            case TaskData.State.Save:
                startRoutine(ref saveRoutine, TaskSave());

                // Falling clean has just paused a save that was already under way.
                saveRoutine.resume();
                break;
            case TaskData.State.None or TaskData.State.Success or TaskData.State.Fail:
                destroyRoutine(saveRoutine);
                break;
        }
    }

    public static void DoWork(object? work) => (work as Work)?.DoWork();

    public IEnumerator<Wait> TaskSave()
    {
        if (data is not { } task) yield break;
        var work = new Work { data = task };
        ThreadPool.QueueUserWorkItem(DoWork, work);
        while (!work.isDone) yield return Wait.seconds(PollSeconds);
        task.state.v = work.success ? TaskData.State.Success : TaskData.State.Fail;
    }
}

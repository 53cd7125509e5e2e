namespace FileSystem;

/// <summary>Hands the items to a worker, one at a time. The first failure ends the work, and undoes nothing.</summary>
public sealed partial class ActionEditProcessUpdate : UpdateBehavior<ActionEditProcess>
{
    const double PollSeconds = 0.1;

    Routine processRoutine;
    Work? inWork;

    /// <summary>Ends the operation before its next item. The item in work is finished.</summary>
    public bool stop;

    public override bool isShouldDisableUpdate() => false;

    public override void update()
    {
        if (takeDirtyData() is not { } process) return;
        if (process.findDataInParent<ActionEdit>().orLogNull("actionEdit", this) is not { } edit) return;
        switch (process.state.v)
        {
            case ActionEditProcess.State.Process: startRoutine(ref processRoutine, TaskProcess()); break;
            case ActionEditProcess.State.Success: end(edit, process, new ActionEditSuccess()); break;
            case ActionEditProcess.State.Fail:
                if (process.files.vs.Count == 0) Log.error($"why don't have any file: {this}");
                end(edit, process, new ActionEditFail { failFile = { v = process.files.vs.FirstOrDefault() } });
                break;
            default: Log.error($"unknown state: {process.state.v}; {this}"); break;
        }
    }

    public IEnumerator<Wait> TaskProcess()
    {
        if (data.orLogNull("actionEditProcess") is not { } process) yield break;
        while (process.files.vs.Count > 0 && nextWork(process) is { } work)
        {
            inWork = work;
            Workers.run(() => DoWork(work));
            while (work.state == Work.State.None) yield return Wait.seconds(PollSeconds);
            inWork = null;
            if (work.state != Work.State.Success) break;

            process.files.removeAt(0);
            if (work.action != ActionEdit.Action.Delete)
                process.successFiles.add(work.file.at(work.destDir.pathOf(work.file.name)));
        }
        process.state.v = process.files.vs.Count == 0 ? ActionEditProcess.State.Success : ActionEditProcess.State.Fail;
    }

    /// <summary>The app waits for its workers as it ends: a long copy would hold it up, then be cut off.</summary>
    public override void onAppQuitting()
    {
        if (inWork is not { } work || data is not { } process) return;
        var kind = work.action switch { ActionEdit.Action.Cut => "move", var other => $"{other}".ToLowerInvariant() };
        var notStarted = string.Join(", ", process.files.vs.Skip(1).Select(item => $"'{item}'"));
        Log.warning($"Quitting stops the {kind} with '{work.file}' in work"
            + (notStarted == "" ? "" : $", and {notStarted} not started"));
        work.abandon();
    }

    public static void DoWork(object? work)
    {
        if (work is Work item) item.DoWork();
        else Log.error($"why not work: {work}");
    }

    protected override bool dependsOn(WrapProperty slot) => slot == data?.state;

    /// <summary>The work for the first item, or nothing when the operation cannot go on.</summary>
    Work? nextWork(ActionEditProcess process)
    {
        if (stop) Log.error("why still processing");
        else if (process.files.vs[0] is not { exists: true } file) Log.error("file null");
        else if (process.findDataInParent<ActionEdit>() is not { } edit) Log.error("actionEdit null");
        else if (edit.destDir.v is not { exists: true } destDir) Log.error("destDir nul");
        else return new(file, destDir, edit.action.v);
        return null;
    }

    void end(ActionEdit edit, ActionEditProcess process, ActionEditOutcome outcome)
    {
        destroyRoutine(processRoutine);
        edit.findDataInParent<FileSystemBrowser>().orLogNull("fileSystemBrowser", this)?.refresh();
        outcome.uid = edit.state.makeId();
        outcome.successFiles.vs.AddRange(process.successFiles.vs);
        edit.state.v = outcome;
    }
}

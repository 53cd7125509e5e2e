namespace FileSystem;

/// <summary>Times an outcome, then leaves the browser idle with the finished items selected.</summary>
public abstract class ActionEditOutcomeUpdate<T> : UpdateBehavior<T> where T : ActionEditOutcome
{
    Routine timeCoroutine;

    public override bool isShouldDisableUpdate() => false;

    public override void onCreated() => startRoutine(ref timeCoroutine, updateTime());

    public override void update()
    {
        if (takeDirtyData() is not { } outcome || outcome.time.v < outcome.duration.v) return;
        var action = outcome.findDataInParent<FileSystemBrowser>().orLogNull("fileSystemBrowser", this)?.action;
        action?.v = new ActionNone { uid = action.makeId(), selectFiles = { vs = [.. outcome.successFiles.vs] } };
    }

    public IEnumerator<Wait> updateTime()
    {
        while (true)
        {
            yield return Wait.seconds(1);
            data.orLogNull("data", this)?.time.v += 1;
        }
    }
}

public sealed class ActionEditSuccessUpdate : ActionEditOutcomeUpdate<ActionEditSuccess>;

public sealed class ActionEditFailUpdate : ActionEditOutcomeUpdate<ActionEditFail>;

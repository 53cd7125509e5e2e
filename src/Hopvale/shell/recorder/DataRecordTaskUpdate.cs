/*
 * Drives one DataRecordTask through its states: Start clears the record and clones the observed
 * tree as the snapshot, then Record adds one fixed step of time per update. Meanwhile onUpdateSync
 * hands notifications from the tree to DataRecord.makeChange, which stamps them with the time
 * counted so far. Changes are taken only in the Record state, so the snapshot always comes before
 * them.
 */
namespace Record;

/// <summary>Carries out a recording task: observes the whole tree, takes the snapshot and counts the time.</summary>
public sealed class DataRecordTaskUpdate : UpdateBehavior<DataRecordTask>
{
    public override bool isShouldDisableUpdate() => false;

    public override void update()
    {
        if (takeDirtyData() is not { needRecordData.v.data: { } recorded } task) return;
        switch (task.state.v)
        {
            case DataRecordTask.State.Start:
                task.record.reset();
                task.record.startTime = Global.getRealTimeInMiliSeconds();
                task.record.data = DataUtils.cloneData(recorded);
                task.state.v = DataRecordTask.State.Record;
                break;
            case DataRecordTask.State.Record:
                task.record.t += (float)Clock.FixedStepSeconds;
                break;
            default: return;
        }
        // Time has to advance even when nothing in the tree changes, so the task is marked dirty
        // again. None and Finish return earlier and let it rest.
        dirty = true;
    }

    public override void onAddCallBack<T>(T added)
    {
        if (added is DataRecordTask task) follow(task.needRecordData);
        else added.addCallBackAllChildren(this);
    }

    public override void onRemoveCallBack<T>(T removed, bool isHide)
    {
        if (removed is not DataRecordTask) removed.removeCallBackAllChildren(this);
    }

    public override void onUpdateSync<T>(WrapProperty slot, List<Sync<T>> syncs)
    {
        if (slot.p is DataRecordTask task)
        {
            // Pointing the task at other data stops the recording until the owner sets Start
            // again.
            if (slot == task.needRecordData) task.state.v = DataRecordTask.State.None;
            return;
        }
        if (data?.needRecordData.v.data is not { } recorded) return;
        if (data.state.v == DataRecordTask.State.Record) data.record.makeChange(recorded, slot, syncs);
        if (!Generic.IsAddCallBackInterface<T>()) return;
        ValueChangeUtils.replaceCallBack(this, syncs);

        // What left this slot may still be in the tree: a child that only moved, or the target of a reference.
        observeTree(recorded);
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is DataRecordTask;

    void observeTree(Data top)
    {
        top.addCallBack(this);
        foreach (var slot in top.pts)
        {
            // Slots that do not own their children are skipped, so the walk does not follow a
            // reference into another tree.
            for (var k = 0; slot.ownsChildren && k < slot.getValueCount(); k++)
                if (slot.getValue(k) is Data child) observeTree(child);
        }
    }
}

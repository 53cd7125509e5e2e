/*
 * Drops recording tasks from a shared list once their data has lost its root. UpdateData holds
 * that list for the whole process and finds a task by the data it records, while the component
 * checks the entries each frame. Its callbacks pass the observer on to the listed tasks as they
 * come and go.
 */
namespace Record;

/// <summary>Keeps the app's list of recording tasks clear of those whose data is no longer in a rooted tree.</summary>
public sealed class GlobalDataRecordController : Component, ValueChangeCallBack
{
    public sealed class UpdateData : Data
    {
        public enum Property { dataRecordTasks }

        static readonly ProcessWide<UpdateData> instance = new(() => new());

        public readonly LO<ReferenceData<DataRecordTask>> dataRecordTasks;

        public UpdateData() => dataRecordTasks = new(this, (byte)Property.dataRecordTasks);

        public static UpdateData get() => instance.value;

        public DataRecordTask? find(Data needRecordData) =>
            dataRecordTasks.vs.Find(entry => entry.data?.needRecordData.v.data == needRecordData).data;
    }

    public override void onCreated() => UpdateData.get().addCallBack(this);

    public override void onDestroyed() => UpdateData.get().removeCallBack(this);

    public override void frameStep()
    {
        var tasks = UpdateData.get().dataRecordTasks;
        // Runs from the end, so that a removal does not shift the entries still to be checked. An
        // entry whose task or data is already gone fails the test too and is removed.
        for (var k = tasks.vs.Count - 1; k >= 0; k--)
            if (tasks.vs[k].data?.needRecordData.v.data?.isHaveRoot() != true) tasks.removeAt(k);
    }

    public void onAddCallBack<T>(T data) where T : Data => (data as UpdateData)?.dataRecordTasks.allAddCallBack(this);

    public void onRemoveCallBack<T>(T data, bool isHide) where T : Data =>
        (data as UpdateData)?.dataRecordTasks.allRemoveCallBack(this);

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        if (wrapProperty.p is UpdateData) ValueChangeUtils.replaceCallBack(this, syncs);
    }
}

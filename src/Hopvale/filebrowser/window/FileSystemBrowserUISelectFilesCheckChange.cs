/*
 * Watches the path from the window above some data, through its browser, to the browser's action,
 * and raises a counter when a link of that path or the idle action's selection changes. setData
 * registers on the window, and each registration leads on to the next link through wayDownFrom. An
 * observer needs only the change slot; that it moved matters, not its value.
 */
namespace FileSystem;

/// <summary>Counts every change that may alter the selection of the window above some data.</summary>
public sealed class FileSystemBrowserUISelectFilesCheckChange<K> : Data, ValueChangeCallBack where K : Data
{
    public enum Property { change }

    FileSystemBrowserUI.UIData? fileSystemBrowserUIData;

    public readonly VO<int> change;
    public K? data;

    public FileSystemBrowserUISelectFilesCheckChange() => change = new(this, (byte)Property.change, 0);

    public void setData(K? newData)
    {
        // Also holds for null: passing null to an instance that has no data yet is logged and
        // ignored.
        if (newData == data)
        {
            Log.error($"the same: {this}, {data}, {newData}");
            return;
        }
        // The old registration has to be undone while data still holds the object it was made
        // from.
        DataUtils.removeParentCallBack(data, this, ref fileSystemBrowserUIData);
        data = newData;
        DataUtils.addParentCallBack(data, this, ref fileSystemBrowserUIData);
    }

    public void onAddCallBack<T>(T added) where T : Data
    {
        wayDownFrom(added)?.allAddCallBack(this);
        notifyChange();
    }

    /// <summary>
    /// Doesn't count; a replaced link is counted in onUpdateSync.
    /// </summary>
    public void onRemoveCallBack<T>(T removed, bool isHide) where T : Data =>
        wayDownFrom(removed)?.allRemoveCallBack(this);

    public void onUpdateSync<T>(WrapProperty slot, List<Sync<T>> syncs)
    {
        if (WrapProperty.checkError(slot)) return;
        // A replaced link moves the registrations to its new value and counts. Otherwise only
        // selectFiles of an idle action counts, because for any other owner the cast gives null,
        // which never equals the slot.
        if (slot == wayDownFrom(slot.p)) ValueChangeUtils.replaceCallBack(this, syncs);
        else if (slot != (slot.p as ActionNone)?.selectFiles) return;
        notifyChange();
    }

    /// <summary>The slot that leads from the window towards the selection.</summary>
    static WrapProperty? wayDownFrom(Data observed) => observed switch
    {
        FileSystemBrowserUI.UIData window => window.fileSystemBrowser,
        FileSystemBrowser browser => browser.action,
        _ => null,
    };

    void notifyChange() => change.v++;
}

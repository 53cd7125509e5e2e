namespace FileSystem;

/// <summary>Records each change of the shown folder as it happens.</summary>
public sealed class DirectoryHistoryUpdate : UpdateBehavior<DirectoryHistory>
{
    ShowDirectory? showDirectory => data?.findDataInParent<ShowDirectory>();

    public override void onAddCallBack<M>(M added)
    {
        if (added is DirectoryHistory) watch(showDirectory);
    }

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs)
    {
        if (slot != showDirectory?.directory || syncs is not List<Sync<FolderEntry?>> changes) return;
        foreach (var set in changes.OfType<SyncSet<FolderEntry?>>())
        {
            if (set.olds.Count != set.news.Count) Log.error($"count error: {this}");
            else foreach (var (left, entered) in set.olds.Zip(set.news)) data?.makeDirectoryChange(left, entered);
        }
    }
}

/*
 * Turns a change of folder into a new listing: onUpdateSync drops the old entries and sets Load,
 * and update sees Load and calls refresh, which ends with Normal or Fail. A failed listing is
 * therefore not tried again until something sets Load.
 */
namespace FileSystem;

/// <summary>Lists the shown folder whenever a listing is due.</summary>
public sealed class ShowDirectoryUpdate : UpdateBehavior<ShowDirectory>
{
    public override void update()
    {
        if (takeDirtyData() is { state.v: ShowDirectory.State.Load } shown) shown.refresh();
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case ShowDirectory shown:
                drive<ShowDirectoryObserverUpdate, ShowDirectory>(shown);
                follow(shown.directoryHistory);
                break;
            case DirectoryHistory history: drive<DirectoryHistoryUpdate, DirectoryHistory>(history); break;
        }
    }

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs)
    {
        if (data is not { } shown || slot != shown.directory) return;
        shown.state.v = ShowDirectory.State.Load;
        shown.files.clear();
        // openSelection is null while a copy or cut mark is on, so marked entries outlive the
        // change of folder.
        shown.browser.orLogNull("fileSystemBrowser", this)?.openSelection?.clear();
    }
}

/// <summary>Observes the shown folder, and has no work of its own.</summary>
public sealed class ShowDirectoryObserverUpdate : UpdateBehavior<ShowDirectory>;

namespace FileSystem;

/// <summary>The state of one browser: the folder that it shows, and what is being done to its entries.</summary>
public sealed class FileSystemBrowser : Data
{
    public enum Property { extensions, onClickFile, action, show }

    public delegate void OnClickFile(FileEntry fileInfo);

    public const string SaveFolder = "SaveGame";
    public const string DatabaseFolder = "Database";

    /// <summary>The files to list, in lower case and with the dot. Empty lists them all.</summary>
    public readonly LO<string> extensions;

    /// <summary>When set, it takes the clicks on files, which then select nothing.</summary>
    public readonly VO<OnClickFile?> onClickFile;

    public readonly VD<Action> action;
    public readonly VD<Show> show;

    public FileSystemBrowser()
    {
        extensions = new(this, (byte)Property.extensions);
        onClickFile = new(this, (byte)Property.onClickFile, null);
        action = new(this, (byte)Property.action, new ActionNone());
        show = new(this, (byte)Property.show, new SingleShow());
    }

    /// <summary>The selected entries; none while an operation is under way.</summary>
    public IReadOnlyList<Entry> selection => (action.v as ActionNone)?.selectFiles.vs ?? [];

    /// <summary>The selection while it can change. A mark freezes it, so that it can be pasted elsewhere.</summary>
    public LO<Entry>? openSelection =>
        action.v is ActionNone { state.v: ActionNone.State.None } idle ? idle.selectFiles : null;

    ShowDirectory? shown =>
        (show.v.orLogNull("show", this) as SingleShow)?.showDirectory.v.orLogNull("showDirectory", this);

    /// <summary>Has the shown folder listed again at the next step.</summary>
    public void refresh() => shown?.state.v = ShowDirectory.State.Load;

    public FolderEntry? getCurrentDirectory() => shown?.directory.v;

    public void changeCurrentDirectory(FolderEntry? directoryInfo) => shown?.directory.v = directoryInfo;

    public void selectFile(Entry? file, bool isShift, bool allowRemove)
    {
        if (file.orLogNull("file", this) is not { } picked || openSelection is not { } selected) return;
        var found = selected.vs.Find(picked.hasPathOf);
        if (found != null && !allowRemove) return;
        if (isShift) selected.remove(found);
        else selected.clear();
        if (found == null) selected.add(picked);
    }

    /// <summary>Starts an operation on the selection, which it uses up along with its mark.</summary>
    public void startEdit(ActionEdit.Action kind, FolderEntry? destDir)
    {
        var edit = new ActionEdit { uid = action.makeId(), action = { v = kind }, destDir = { v = destDir } };
        edit.files.vs.AddRange(selection);
        action.v = edit;
    }
}

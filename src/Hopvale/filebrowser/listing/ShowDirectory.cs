/*
 * Holds the folder that a browser shows and reads its entries from the device. State Load asks for
 * a listing; ShowDirectoryUpdate then calls refresh, which replaces the entries and leaves Normal
 * or Fail.
 */
namespace FileSystem;

/// <summary>The shown folder and its listing.</summary>
public sealed class ShowDirectory : Data
{
    public enum Property { state, directory, directoryHistory, files }

    public enum State { Load, Normal, Fail }

    public readonly VO<State> state;
    public readonly VO<FolderEntry?> directory;
    public readonly VD<DirectoryHistory> directoryHistory;

    /// <summary>The subfolders, then the files, each in the device's order.</summary>
    public readonly LO<Entry> files;

    public ShowDirectory()
    {
        // A browser starts in the save folder if that exists, else in the data folder above it.
        var saves = new FolderEntry(Path.Join(App.dataFolder, FileSystemBrowser.SaveFolder));
        state = new(this, (byte)Property.state, State.Load);
        directory = new(this, (byte)Property.directory, saves.exists ? saves : new(App.dataFolder));
        directoryHistory = new(this, (byte)Property.directoryHistory, new());
        files = new(this, (byte)Property.files);
    }

    public FileSystemBrowser? browser => findDataInParent<FileSystemBrowser>();

    /// <summary>Lists the folder now, into new entries.</summary>
    public void refresh()
    {
        var listing = read();
        state.v = listing == null ? State.Fail : State.Normal;
        WrapProperty.refresh(files, listing ?? []);
    }

    List<Entry>? read()
    {
        if (directory.v.orLogNull("directory", this) is not { exists: true } folder) return null;
        try
        {
            // Both spreads run to their end inside the try, so a refusal in the middle of the
            // enumeration is caught too and drops the whole listing.
            return [.. folder.getDirectories(), .. folder.getFiles().Where(passesFilter)];
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            Log.error($"Error: {refusal.Message}");
            return null;
        }
    }

    /// <summary>
    /// With .sav wanted, A.SAV passes because its extension is lowered first. With no browser
    /// above, no file passes.
    /// </summary>
    bool passesFilter(FileEntry file) => browser?.extensions.vs is { } wanted
        && (wanted.Count == 0 || wanted.Contains(file.extension.ToLowerInvariant()));
}

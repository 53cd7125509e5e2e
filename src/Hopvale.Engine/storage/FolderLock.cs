namespace Hopvale.Engine;

/// <summary>
/// Keeps a second copy of the program off a data folder while the first runs, since each would write its files over
/// the other's from memory. The system lets go of it when the process ends, however it ends, so a copy that was
/// killed blocks nothing.
/// </summary>
public sealed class FolderLock : IDisposable
{
    const string FileName = "running.lock";

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// None while another process holds the folder. A folder that cannot be written to needs no guard, and is taken
    /// without a lock.
    /// </summary>
    public static FolderLock? take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold the lock, and works in a folder that is read-only.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}

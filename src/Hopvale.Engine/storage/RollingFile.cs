using System.Text;

namespace Hopvale.Engine;

/// <summary>
/// A file of lines that never outgrows its limit: when it is full it becomes NAME.old and a new one begins.
/// </summary>
public sealed class RollingFile(string path, long maxBytes) : IDisposable
{
    readonly Lock gate = new();
    FileStream? file;

    /// <summary>Safe from any thread. False when the line could not be written.</summary>
    public bool append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                file ??= open();
                if (file.Position + bytes.Length > maxBytes)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    file = open();
                }
                file.Write(bytes);
                return true;
            }
            catch (Exception refusal) when (Files.isRefusal(refusal))
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    FileStream open()
    {
        Files.createFolderFor(path);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}

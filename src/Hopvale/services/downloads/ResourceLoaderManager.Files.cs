using System.Text;

namespace Nivora.Utils;

public sealed partial class ResourceLoaderManager
{
    const string Extension = ".png";

    // What some file system or other does not allow in a name, beside the control characters.
    const string ForbiddenInNames = "<>:\"/\\|?*";

    // File systems allow 255, and the extension and the draft's suffix must fit too.
    const int MaxNameBytes = 240;

    public void SaveToLocalCacheFile(Texture tex, string file) => Files.replace(cachePathOf(file), tex.encodePng());

    public bool CheckExistCacheFile(string file) => File.Exists(cachePathOf(file));

    public string GetPathFileCache(string file) => Http.FileScheme + cachePathOf(file);

    static string cachePathOf(string file)
    {
        var name = string.Concat(file.Select(c => c < ' ' || ForbiddenInNames.Contains(c) ? $"%{(int)c:X2}" : $"{c}"));
        if (Encoding.UTF8.GetByteCount(name) > MaxNameBytes) name = Encryption.GetMD5Hash(name);
        return FileUtilities.GetWritablePath(name.Contains(Extension) ? name : name + Extension);
    }
}

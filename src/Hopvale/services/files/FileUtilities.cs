namespace Nivora.Utils;

/// <summary>
/// Files in the app's data folder, or at absolute paths. What the file system refuses reaches the caller.
/// </summary>
public static class FileUtilities
{
    public static readonly bool IS_ENCYPT_GAME = true;

    static string ENCYPT_GAME_KEY => AppConfig.get().encryptionKey;

    public static string GetWritableFolder() => App.dataFolder;

    public static string GetWritablePath(string relativeFilePath) => $"{GetWritableFolder()}/{relativeFilePath}";

    public static void CreateDirectory(string folder) => Directory.CreateDirectory(GetWritablePath(folder));

    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath) =>
        resolve(filePath, isAbsolutePath) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    public static List<string>? GetFiles(string? directoryPath, bool isAbsolutePath) =>
        resolve(directoryPath, isAbsolutePath) is { } path && Directory.Exists(path)
            ? [.. Directory.GetFiles(path)]
            : null;

    /// <summary>Also creates the file's folder when that is missing.</summary>
    public static bool IsFileExist(string? filePath, bool isAbsolutePath)
    {
        if (resolve(filePath, isAbsolutePath) is not { } path) return false;
        Files.createFolderFor(path);
        return File.Exists(path);
    }

    /// <summary>Answers the full path that it wrote.</summary>
    public static string? SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath, bool isSaveResource = false)
    {
        var path = resolve(filePath, isAbsolutePath);
        if (path != null) Files.replace(path, bytes);
        return path;
    }

    public static string? SaveFileOtherThread(byte[] bytes, string? filePath) => SaveFile(bytes, filePath, true);

    public static bool DeleteFile(string? filePath, bool isAbsolutePath)
    {
        if (resolve(filePath, isAbsolutePath) is not { } path || !File.Exists(path)) return false;
        File.Delete(path);
        return true;
    }

    public static string EncodeData(string rawText) =>
        IS_ENCYPT_GAME ? Encryption.Encrypt(rawText, ENCYPT_GAME_KEY) : rawText;

    /// <summary>A text that was not encoded under the key comes back as it is.</summary>
    public static string DecodeData(string encodeText)
    {
        if (!IS_ENCYPT_GAME) return encodeText;
        var isDecrypted = false;
        var plainText = Encryption.Decrypt(encodeText, ENCYPT_GAME_KEY, result => isDecrypted = result);
        return isDecrypted ? plainText : encodeText;
    }

    static string? resolve(string? path, bool isAbsolute) =>
        string.IsNullOrEmpty(path) ? null : isAbsolute ? path : GetWritablePath(path);
}

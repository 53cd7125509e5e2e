using System.Security.Cryptography;
using System.Text;

namespace Nivora.Utils;

/// <summary>
/// AES-128 in CBC mode as Base64 text. The format uses the key as its IV too, so equal texts encrypt alike:
/// it keeps a file from casual eyes, and no more.
/// </summary>
public static class Encryption
{
    const int KeyBytes = 16;

    /// <summary>The key is the text's first 16 bytes, filled up with zeros.</summary>
    public static Aes GetRijndaelManaged(string secretKey)
    {
        var key = Encoding.UTF8.GetBytes(secretKey);
        Array.Resize(ref key, KeyBytes);
        var cipher = Aes.Create();
        (cipher.Mode, cipher.Padding, cipher.Key, cipher.IV) = (CipherMode.CBC, PaddingMode.PKCS7, key, key);
        return cipher;
    }

    public static byte[] Encrypt(byte[] plainBytes, Aes rijndaelManaged) =>
        rijndaelManaged.EncryptCbc(plainBytes, rijndaelManaged.IV);

    public static byte[] Decrypt(byte[] encryptedData, Aes rijndaelManaged) =>
        rijndaelManaged.DecryptCbc(encryptedData, rijndaelManaged.IV);

    /// <summary>Encrypting reports nothing: <paramref name="result"/> is never called.</summary>
    public static string Encrypt(byte[] plainBytes, string key, Action<bool>? result = null)
    {
        using var cipher = GetRijndaelManaged(key);
        return Convert.ToBase64String(Encrypt(plainBytes, cipher));
    }

    public static string Encrypt(string plainText, string key, Action<bool>? result = null) =>
        Encrypt(Encoding.UTF8.GetBytes(plainText), key, result);

    /// <summary>Empty on failure. <paramref name="result"/> hears once whether it worked.</summary>
    public static string Decrypt(string? encryptedText, string key, Action<bool>? result = null)
    {
        var plainText = tryDecrypt(encryptedText, key, reason => Log.warning($"Decode Exception: {reason}"));
        result?.Invoke(plainText != null);
        return plainText ?? "";
    }

    public static string EncryptNetworkMessage(string plainText, string key) => Encrypt(plainText, key);

    public static string DecryptNetworkMessage(string? encryptedText, string key) =>
        tryDecrypt(encryptedText, key, reason => Log.error($"Decode Exception:{reason}")) ?? "";

    public static string GetMD5Hash(string plainText) => GetMD5Hash(Encoding.UTF8.GetBytes(plainText));

    public static string GetMD5Hash(byte[] plainBytes) => Convert.ToHexString(MD5.HashData(plainBytes));

    public static string EncryptWithChecksum(string plainText, string key) =>
        Encrypt($"{GetMD5Hash(plainText)},{plainText}", key);

    public static bool DecryptWithChecksum(string? encryptedText, string key, out string? result)
    {
        result = Decrypt(encryptedText, key).Split(',', 2) is [var checksum, var body] && checksum == GetMD5Hash(body)
            ? body
            : null;
        return result != null;
    }

    static string? tryDecrypt(string? encryptedText, string key, Action<string> onFailure)
    {
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(encryptedText);
            using var cipher = GetRijndaelManaged(key);
            return Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encryptedText), cipher));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or ArgumentException)
        {
            onFailure(failure.Message);
            return null;
        }
    }
}

/*
 * Checks saving, listing, loading and deleting files, and the cipher and checksum helpers that
 * encode text. The file calls pass false with a relative path such as a/b, and true with the path
 * that SaveFile returned. A test gets its own HeadlessHost, whose log shows what a failed
 * decryption reports.
 */
using Nivora.Utils;

namespace Hopvale.Tests;

public sealed class FileTests : IDisposable
{
    readonly HeadlessHost app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void filesAreSavedListedAndDeletedBelowTheDataFolder()
    {
        Assert.Null(FileUtilities.GetFiles("a/b", false));
        Assert.False(FileUtilities.IsFileExist("a/b/c.txt", false));
        // The call that gave null now gives an empty list, so asking IsFileExist in between must
        // leave the folder behind.
        Assert.Equal([], FileUtilities.GetFiles("a/b", false));

        FileUtilities.SaveFile([1, 2], "a/b/c.txt", false);
        // Saving under the same name replaces the content: one file is listed and it holds 3.
        var path = FileUtilities.SaveFile([3], "a/b/c.txt", false);
        Assert.Equal(path, Assert.Single(FileUtilities.GetFiles("a/b", false) ?? []));
        Assert.Equal([3], FileUtilities.LoadFile(path, true));
        // The tuple is evaluated from left to right, so the first call deletes the file and the
        // second finds none.
        Assert.Equal((true, false), (FileUtilities.DeleteFile(path, true), FileUtilities.DeleteFile(path, true)));
        Assert.Null(FileUtilities.LoadFile(path, true));
        Assert.Null(FileUtilities.SaveFile([1], "", false));
    }

    // The cipher texts are those of `openssl enc -aes-128-cbc`, with the key's 16 bytes as key and IV.
    [Theory]
    [InlineData("xin chào", "key", "CvzYSM6ExXbJqk9DA+JODw==")]
    [InlineData("", "0123456789abcdef and more", "7Uf+4FRcP6fdBw1EuG6Y2Q==")]
    public void cipherKeepsItsFormat(string text, string key, string encrypted)
    {
        var reports = new List<bool>();
        Assert.Equal(encrypted, Encryption.Encrypt(text, key));
        Assert.Equal(text, Encryption.Decrypt(encrypted, key, reports.Add));
        Assert.Equal([true], reports);
    }

    /// <summary>
    /// The cases fail at different stages: the first is no Base64, while the second decodes to 3
    /// bytes, less than one 16-byte cipher block.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void textThatDoesNotDecryptIsReportedOnceAndDecodesToItself(string text)
    {
        var reports = new List<bool>();
        Assert.Equal("", Encryption.Decrypt(text, "key", reports.Add));
        Assert.Equal([false], reports);
        Assert.StartsWith("Decode Exception: ", Assert.Single(app.logged));
        Assert.Equal(text, FileUtilities.DecodeData(text));
    }

    [Fact]
    public void dataIsEncodedUnderTheConfiguredKey()
    {
        AppConfig.get().encryptionKey = "key";
        Assert.Equal(Encryption.Encrypt("text", "key"), FileUtilities.EncodeData("text"));
        Assert.Equal("text", FileUtilities.DecodeData(FileUtilities.EncodeData("text")));
    }

    /// <summary>
    /// The checksum stands before the comma in upper-case hex. The same digits in lower case,
    /// another text and a missing checksum must all give false and null.
    /// </summary>
    [Theory]
    [InlineData("900150983CD24FB0D6963F7D28E17F72,abc", "abc")]
    [InlineData("900150983cd24fb0d6963f7d28e17f72,abc", null)]
    [InlineData("900150983CD24FB0D6963F7D28E17F72,abd", null)]
    [InlineData("abc", null)]
    public void checksumMustMatchTheText(string plainText, string? expected)
    {
        var encrypted = Encryption.Encrypt(plainText, "key");
        // The call stands first in the tuple because it sets text, which the second element reads.
        Assert.Equal((expected != null, expected),
            (Encryption.DecryptWithChecksum(encrypted, "key", out var text), text));
        if (expected != null) Assert.Equal(encrypted, Encryption.EncryptWithChecksum(expected, "key"));
    }
}

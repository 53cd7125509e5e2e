/*
 * Turns spaced hex digits or the output of a writer callback into a byte array, and opens a reader
 * over a byte array, with null read as empty.
 */
namespace Hopvale.Tests;

/// <summary>Writes and reads binary forms in memory.</summary>
static class Bytes
{
    public static byte[] hex(string digits) => Convert.FromHexString(digits.Replace(" ", ""));

    public static byte[] written(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        write(new(stream));
        return stream.ToArray();
    }

    public static BinaryReader reader(this byte[]? bytes) => new(new MemoryStream(bytes ?? []));
}

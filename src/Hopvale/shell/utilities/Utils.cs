using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace GameUtils;

/// <summary>Text forms for logs, an e-mail test and raw DEFLATE. Safe from any thread.</summary>
public static class Utils
{
    /// <summary>
    /// Fails when it is read past its end: the inflater would pass off a cut stream as a shorter whole one.
    /// </summary>
    sealed class WholeStream(byte[] data) : MemoryStream(data)
    {
        public override int Read(byte[] buffer, int offset, int count) => Position < Length
            ? base.Read(buffer, offset, count)
            : throw new InvalidDataException("The compressed data ends too early.");
    }

    public const string MatchEmailPattern =
        $@"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{{1}}|[\w-]{{2,}}))@(({Octet}\.{Octet}\.{Octet}\.{Octet}){{1}}|{HostName})$";

    const int ChunkBytes = 4096;
    const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";
    const string HostName = @"([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4}";

    // The pattern's own "$" lets a last line break pass, and its nested repeats would backtrack exponentially.
    static readonly Regex Email = new($@"{MatchEmailPattern}\z", RegexOptions.NonBacktracking);

    static readonly Regex BlankLines = new(@"^\s*$[\r\n]*", RegexOptions.Multiline);

    public static string FormatBytes(byte[] bytes) => string.Concat(bytes.Select(value => $"{value} "));

    public static bool CompareTwoArrays(byte[] array1, byte[] array2) => array1.SequenceEqual(array2);

    /// <summary>Removes the lines that are empty or hold only white space.</summary>
    public static string trimString(string source) => BlankLines.Replace(source, "");

    public static string getListInt(int[]? list) => describe("List", list);

    public static string getListInt(int[,]? list)
    {
        if (list == null) return "null";
        var text = new StringBuilder($"List: {list.Length}: [");
        for (var row = 0; row < list.GetLength(0); row++)
        {
            for (var column = 0; column < list.GetLength(1); column++) text.Append(' ').Append(list[row, column]);
            text.AppendLine();
        }
        return text.Append(']').ToString();
    }

    public static string getListString(string?[]? list) => describe("List", list?.Select(text => $"({text})").ToList());

    public static string getListString<T>(List<T>? list) => describe($"List {typeof(T).FullName}", list);

    public static bool validateEmail(string? email) => email != null && Email.IsMatch(email);

    public static byte[] Compress(byte[] data)
    {
        // The compressor writes nothing for no input, where a strict reader wants one empty final block.
        if (data.Length == 0) return [3, 0];
        var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal)) deflate.Write(data);
        return packed.ToArray();
    }

    public static byte[] Decompress(byte[] data)
    {
        using var inflate = new DeflateStream(new WholeStream(data), CompressionMode.Decompress);
        var unpacked = new MemoryStream();
        Span<byte> chunk = stackalloc byte[ChunkBytes];
        for (int count; (count = inflate.Read(chunk)) > 0;) unpacked.Write(chunk[..count]);
        return unpacked.ToArray();
    }

    static string describe<T>(string heading, IReadOnlyCollection<T>? items) =>
        items == null ? "null" : $"{heading}: {items.Count}: [{string.Join(", ", items)}]";
}

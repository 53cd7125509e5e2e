using System.Buffers.Binary;

namespace Hopvale.Engine;

/// <summary>
/// The checks that a font file passes before the glyph library reads it. The library follows the offsets and counts in
/// the tables without asking where the file or the table ends, so a damaged font would make it read outside the file
/// and crash the process. A font of the content is trusted as the code is: the checks catch accidental damage, such as
/// a cut-off or garbled copy, not a font made to pass them.
/// </summary>
static class FontFile
{
    // The kinds of outline that the library reads: TrueType (two spellings) and compact.
    const uint TrueType = 0x00010000, AppleTrueType = 0x74727565, Compact = 0x4F54544F;

    const int HeaderBytes = 12, RecordBytes = 16;

    // Where the font header keeps the sum of the whole file, which the header's own checksum counts as zero.
    const int WholeSumOffset = 8;

    /// <summary>
    /// Whether the file is a font whose every table lies inside it and adds up to the checksum in its record.
    /// </summary>
    public static bool hasWholeTables(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderBytes) return false;
        if (BinaryPrimitives.ReadUInt32BigEndian(file) is not (TrueType or AppleTrueType or Compact)) return false;
        var count = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (file.Length < HeaderBytes + count * RecordBytes) return false;
        for (var i = 0; i < count; i++)
        {
            // A record: tag, checksum, offset, length.
            var record = file.Slice(HeaderBytes + i * RecordBytes, RecordBytes);
            var (offset, length) = (BinaryPrimitives.ReadUInt32BigEndian(record[8..]),
                BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            if ((long)offset + length > file.Length) return false;
            var table = file.Slice((int)offset, (int)length);
            var sum = checksumOf(table);
            if (record.StartsWith("head"u8) && table.Length >= WholeSumOffset + 4)
                sum -= BinaryPrimitives.ReadUInt32BigEndian(table[WholeSumOffset..]);
            if (sum != BinaryPrimitives.ReadUInt32BigEndian(record[4..])) return false;
        }
        return true;
    }

    /// <summary>
    /// The table's big-endian words added up, the last one padded with zeros. The padding in the file is not counted,
    /// so a cut-off or changed byte of it, which nothing reads, does no harm.
    /// </summary>
    static uint checksumOf(ReadOnlySpan<byte> table)
    {
        uint sum = 0;
        var whole = table.Length / 4 * 4;
        for (var at = 0; at < whole; at += 4) sum += BinaryPrimitives.ReadUInt32BigEndian(table[at..]);
        Span<byte> last = stackalloc byte[4];
        last.Clear();
        table[whole..].CopyTo(last);
        return sum + BinaryPrimitives.ReadUInt32BigEndian(last);
    }
}

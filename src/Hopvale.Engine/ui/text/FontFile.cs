using System.Buffers.Binary;

namespace Hopvale.Engine;

/// <summary>
/// The table directory at the start of a font file. The glyph library follows its offsets without asking where the
/// file ends, so a damaged one would make it read outside the file and crash the process.
/// </summary>
static class FontFile
{
    // The kinds of outline that the library reads: TrueType (two spellings) and compact.
    const uint TrueType = 0x00010000, AppleTrueType = 0x74727565, Compact = 0x4F54544F;

    const int HeaderBytes = 12, RecordBytes = 16;

    /// <summary>Whether the file is a font whose every table lies inside it.</summary>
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
        }
        return true;
    }
}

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

    // In the font header: the sum of the whole file, which the header's own checksum counts as zero, and whether the
    // glyphs' places are kept in halved 16-bit or in 32-bit numbers.
    const int WholeSumOffset = 8, PlaceFormatOffset = 50;

    // In the profile: the number of glyphs.
    const int GlyphCountOffset = 4;

    /// <summary>
    /// Whether the file is a font whose every table lies inside it and adds up to the checksum in its record, and
    /// whose glyphs lie in the order of their places.
    /// </summary>
    public static bool isIntact(ReadOnlySpan<byte> file) => hasWholeTables(file) && hasGlyphsInOrder(file);

    static bool hasWholeTables(ReadOnlySpan<byte> file)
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

    /// <summary>
    /// Whether each glyph's place in the outlines comes after the one before, and the last inside them. Two places
    /// swapped keep the checksum, and could give a glyph the outline of one that is made of it, which the library would
    /// follow round until the stack runs out. Compact outlines have no places.
    /// </summary>
    static bool hasGlyphsInOrder(ReadOnlySpan<byte> file)
    {
        if (!tryFind(file, "loca"u8, out var places)) return true;
        if (!tryFind(file, "glyf"u8, out var outlines) || !tryFind(file, "head"u8, out var header)
            || !tryFind(file, "maxp"u8, out var profile)) return false;
        if (header.Length < PlaceFormatOffset + 2 || profile.Length < GlyphCountOffset + 2) return false;

        var format = BinaryPrimitives.ReadUInt16BigEndian(header[PlaceFormatOffset..]);
        var placeBytes = format switch { 0 => 2, 1 => 4, _ => 0 };
        var glyphs = BinaryPrimitives.ReadUInt16BigEndian(profile[GlyphCountOffset..]);
        if (placeBytes == 0 || places.Length < (glyphs + 1) * placeBytes) return false;
        long previous = 0;
        for (var i = 0; i <= glyphs; i++)
        {
            long place = placeBytes == 2
                ? 2 * BinaryPrimitives.ReadUInt16BigEndian(places[(i * 2)..])
                : BinaryPrimitives.ReadUInt32BigEndian(places[(i * 4)..]);
            if (place < previous) return false;
            previous = place;
        }
        return previous <= outlines.Length;
    }

    /// <summary>The table of a tag; a table that is not whole was refused before.</summary>
    static bool tryFind(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag, out ReadOnlySpan<byte> table)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        for (var i = 0; i < count; i++)
        {
            var record = file.Slice(HeaderBytes + i * RecordBytes, RecordBytes);
            if (!record.StartsWith(tag)) continue;
            table = file.Slice((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]),
                (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            return true;
        }
        table = default;
        return false;
    }
}

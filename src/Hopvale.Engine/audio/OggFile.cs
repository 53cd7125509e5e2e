using System.Buffers.Binary;

namespace Hopvale.Engine;

/// <summary>An Ogg Vorbis file, measured by its page headers in a fraction of the time a decoder takes.</summary>
/// <param name="seekPoints">
/// Frames that NVorbis finds exactly, ascending. Elsewhere it may land off the mark and then read for ever: in the
/// first and the last page, in the first block of any page, and in a page that ends on a change to short blocks.
/// </param>
sealed record OggFile(string path, long frames, List<long> seekPoints)
{
    /// <summary>The long block of music at this sample rate.</summary>
    public const int BlockFrames = 2048;

    const int PageHeaderBytes = 27;
    const int FlagsAt = 5, GranuleAt = 6, SegmentCountAt = 26;
    const byte EndOfStream = 4;
    const int FormatBytes = 16, ChannelsAt = 11, SampleRateAt = 12;

    /// <exception cref="IOException">The file cannot be read or is cut short.</exception>
    /// <exception cref="InvalidDataException">It is not Ogg Vorbis in the mixer's format.</exception>
    public static OggFile measure(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        Span<byte> header = stackalloc byte[PageHeaderBytes];
        Span<byte> segments = stackalloc byte[byte.MaxValue];
        long frames = 0;
        List<long> seekPoints = [0];
        do
        {
            var isFirst = file.Position == 0;
            file.ReadExactly(header);
            if (!header.StartsWith("OggS"u8)) throw new InvalidDataException("A page is damaged.");
            var sizes = segments[..header[SegmentCountAt]];
            file.ReadExactly(sizes);
            var body = file.Position;
            if (isFirst) checkFormat(file);

            var pageEnd = BinaryPrimitives.ReadInt64LittleEndian(header[GranuleAt..]);
            var isInner = frames > 0 && (header[FlagsAt] & EndOfStream) == 0;
            if (isInner && pageEnd - frames >= 2 * BlockFrames && !endsBeforeShortBlock(file, sizes))
                seekPoints.Add(pageEnd - BlockFrames);
            frames = Math.Max(frames, pageEnd);
            file.Position = body + sum(sizes);
        }
        while ((header[FlagsAt] & EndOfStream) == 0);

        if (frames == 0 || file.Position > file.Length) throw new EndOfStreamException();
        return new(path, frames, seekPoints);
    }

    /// <summary>By the flags of the page's last whole packet. A segment that is not full ends a packet.</summary>
    static bool endsBeforeShortBlock(Stream body, ReadOnlySpan<byte> sizes)
    {
        const int IsLong = 0b0010, NextIsLong = 0b1000;
        var lastSegment = Math.Max(sizes.LastIndexOfAnyExcept(byte.MaxValue), 0);
        var firstSegment = sizes[..lastSegment].LastIndexOfAnyExcept(byte.MaxValue) + 1;
        body.Position += sum(sizes[..firstSegment]);
        return (body.ReadByte() & (IsLong | NextIsLong)) == IsLong;
    }

    static int sum(ReadOnlySpan<byte> sizes)
    {
        var total = 0;
        foreach (var size in sizes) total += size;
        return total;
    }

    static void checkFormat(Stream file)
    {
        Span<byte> format = stackalloc byte[FormatBytes];
        file.ReadExactly(format);
        if (!format.StartsWith("\u0001vorbis"u8) || format[ChannelsAt] != Mixer.Channels
            || BinaryPrimitives.ReadInt32LittleEndian(format[SampleRateAt..]) != Mixer.SampleRate)
            throw new InvalidDataException("It is not stereo Vorbis at 44.1 kHz.");
    }
}

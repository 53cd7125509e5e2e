using System.Buffers.Binary;

namespace Hopvale.Engine;

/// <summary>An Ogg Vorbis file, measured by its page headers in a fraction of the time a decoder takes.</summary>
/// <param name="pageEnds">The frame at which each page of sound ends.</param>
sealed record OggFile(string path, List<long> pageEnds)
{
    const int PageHeaderBytes = 27;
    const int FlagsAt = 5, GranuleAt = 6, SegmentCountAt = 26;
    const byte EndOfStream = 4;
    const int FormatBytes = 16, ChannelsAt = 11, SampleRateAt = 12;

    public long frames => pageEnds[^1];

    /// <exception cref="IOException">The file cannot be read or is cut short.</exception>
    /// <exception cref="InvalidDataException">It is not Ogg Vorbis in the mixer's format.</exception>
    public static OggFile measure(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        Span<byte> header = stackalloc byte[PageHeaderBytes];
        Span<byte> segments = stackalloc byte[byte.MaxValue];
        List<long> pageEnds = [];
        do
        {
            var isFirst = file.Position == 0;
            file.ReadExactly(header);
            if (!header.StartsWith("OggS"u8)) throw new InvalidDataException("A page is damaged.");
            var sizes = segments[..header[SegmentCountAt]];
            file.ReadExactly(sizes);
            var next = file.Position;
            foreach (var size in sizes) next += size;
            if (isFirst) checkFormat(file);
            file.Position = next;

            var pageEnd = BinaryPrimitives.ReadInt64LittleEndian(header[GranuleAt..]);
            if (pageEnd > pageEnds.LastOrDefault()) pageEnds.Add(pageEnd);
        }
        while ((header[FlagsAt] & EndOfStream) == 0);

        if (pageEnds is [] || file.Position > file.Length) throw new EndOfStreamException();
        return new(path, pageEnds);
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

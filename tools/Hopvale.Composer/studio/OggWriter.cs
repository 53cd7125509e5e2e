/*
 * Encodes a track as Ogg Vorbis, replacing the file at the path. Sound goes block by block into
 * the encoder, whose packets collect in the stream and leave it as pages for the file. The three
 * header packets must come first, in this order, for a decoder to start.
 */
using OggVorbisEncoder;

namespace Hopvale.Composer;

static class OggWriter
{
    /// <summary>About 130 kbit/s.</summary>
    const float Quality = 0.4f;

    const int BlockFrames = 1024;

    public static void write(string path, Track track)
    {
        using var file = File.Create(path);
        var info = VorbisInfo.InitVariableBitRate(track.channels.Length, Track.SampleRate, Quality);
        // A fixed serial number: the same score gives the same bytes.
        var stream = new OggStream(1);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        // Forced out although the page is not full, because Vorbis sound has to begin on a fresh
        // page.
        writePages(force: true);

        var encoder = ProcessingState.Create(info);
        // The encoder swallows its first block, which would put every note 23 ms ahead of its beat.
        encoder.WriteData(new Track(BlockFrames).channels, BlockFrames);
        for (var at = 0; at < track.frames; at += BlockFrames)
        {
            // The last block may be shorter: 2500 frames go in as 1024, 1024 and 452.
            encoder.WriteData(track.channels, Math.Min(BlockFrames, track.frames - at), at);
            writePackets();
        }
        // Lets the encoder release what it still holds; the packets must be drained before the
        // last, partly filled page is forced out.
        encoder.WriteEndOfStream();
        writePackets();
        writePages(force: true);

        void writePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                writePages(force: false);
            }
        }

        void writePages(bool force)
        {
            // Without force, a page comes out only once the stream has gathered enough for one.
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}

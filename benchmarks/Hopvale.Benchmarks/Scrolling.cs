using System.Diagnostics;

namespace Hopvale.Benchmarks;

/// <summary>Scrolling the song list, short and long. Without a window, whose cost would hide any difference.</summary>
static class Scrolling
{
    const int Frames = 6000, FramesPerTurn = 150;

    public static void run()
    {
        // Once for nothing, so that both are measured with the same code compiled.
        measure(100);
        Trial.tell("long", measure(100_000));
        Trial.tell("short", measure(100));
    }

    static double measure(int itemCount)
    {
        using var host = new HeadlessHost();
        GlobalSongs.get().songs.add(Enumerable.Range(0, itemCount)
            .Select(i => new ReferenceData<Song>(new() { songName = { v = $"Song {i}" } })));
        var list = Canvas.create("Canvas").part(SongListTemplates.Catalogue);
        list.setData(new());
        host.frames(2);
        list.ScrollTo(itemCount / 4);

        var picture = new DrawList();
        return Enumerable.Range(0, Frames).Select(frame =>
        {
            var start = Stopwatch.GetTimestamp();
            host.wheel(Display.canvasSize / 2, frame / FramesPerTurn % 2 == 0 ? -0.3f : 0.3f);
            host.frame();
            Canvas.drawAll(picture);
            return Trial.millisecondsSince(start);
        }).Average();
    }
}

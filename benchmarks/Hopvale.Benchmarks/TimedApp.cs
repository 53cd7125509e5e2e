using System.Diagnostics;
using Hopvale.Desktop;
using Hopvale.Tests;

namespace Hopvale.Benchmarks;

/// <summary>The game in a window under a hand-turned clock, with a stopwatch on each frame.</summary>
sealed class TimedApp(Window window) : TestApp(beforeLaunch: () =>
{
    Display.resize(window.pixelSize.width, window.pixelSize.height);
    Preferences.setInt(PlayGame.LastSongKey, Song.DefaultSong);
    Mixer.attachDevice();
})
{
    readonly float[] samples = new float[Mixer.SampleRate / 60 * Mixer.Channels];
    double drawMilliseconds;

    public Renderer renderer { get; } = new(window.gl);

    /// <summary>Above 1, frames are left undrawn, to get through a song faster.</summary>
    public int drawEvery { get; set; } = 1;

    public double frameMilliseconds { get; private set; }
    public double logicMilliseconds => frameMilliseconds - drawMilliseconds;
    public double longestFrame { get; set; }

    public override void frame(double seconds)
    {
        // The sound device's work, which a player's machine does on another thread: its garbage counts, its time does
        // not.
        Mixer.mix(samples);

        var start = Stopwatch.GetTimestamp();
        base.frame(seconds);
        frameMilliseconds = Trial.millisecondsSince(start);
        longestFrame = Math.Max(longestFrame, frameMilliseconds);
    }

    public override void draw()
    {
        var start = Stopwatch.GetTimestamp();
        if (Clock.frameCount % drawEvery == 0)
        {
            renderer.draw();
            window.present();
        }
        drawMilliseconds = Trial.millisecondsSince(start);
    }
}

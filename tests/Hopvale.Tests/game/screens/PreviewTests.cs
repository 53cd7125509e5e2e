/*
 * Checks that switching the sound off and on neither stops nor rewinds the song previewed at home,
 * with listen mixing each frame's samples as a device would.
 */
namespace Hopvale.Tests;

/// <summary>Stands in for the sound device while the home screen previews its song.</summary>
public sealed class PreviewTests
{
    [Fact]
    public void switchingTheSoundLeavesThePreviewPlayingOn()
    {
        using var app = TestApp.atHome(beforeLaunch: Mixer.attachDevice);
        var preview = Assert.IsType<AudioSource>(app.waitFor<HomeUI>().myAudioSource);
        listen(app, 3);
        app.click("Settings");
        foreach (var sound in (bool[])[false, true])
        {
            var before = preview.time;
            app.click("Sound");
            listen(app, 1);
            Assert.Equal(sound, Settings.get().sound.v);
            Assert.True(preview.isPlaying);
            Assert.InRange(preview.time, before + 0.9f, before + 1.2f);
        }
    }

    static void listen(TestApp app, double seconds)
    {
        // Holds one frame's samples for all channels: at 1/60 s and 48000 samples a second, that
        // would be 800 per channel.
        var samples = new float[(int)Math.Round(app.frameSeconds * Mixer.SampleRate) * Mixer.Channels];
        for (var frame = 0; frame < Math.Round(seconds / app.frameSeconds); frame++)
        {
            Mixer.mix(samples);
            app.frame();
        }
    }
}

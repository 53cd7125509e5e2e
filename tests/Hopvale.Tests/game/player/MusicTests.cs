using NVorbis;

namespace Hopvale.Tests;

/// <summary>Stands in for the sound device, and looks for what it is given in the song's own samples.</summary>
public sealed class MusicTests : IDisposable
{
    const int Rate = Mixer.SampleRate, Channels = Mixer.Channels;
    const int Tolerance = Rate * 30 / 1000;

    /// <summary>The samples that are looked for: the last of each frame, past any fade at its start.</summary>
    const int ProbeSamples = 32;

    readonly TestApp app = TestApp.atStartOfRun(beforeLaunch: () =>
    {
        Mixer.attachDevice();
        Preferences.setInt(SettingsPref.Settings_Sound, 0);
        Preferences.setInt(SettingsPref.Settings_CanPause, 1);
        Preferences.setInt(SettingsPref.Settings_EndlessMode, 1);
    });

    readonly float[] song = decode("songs/ode-to-joy.ogg");

    public void Dispose() => app.Dispose();

    [Fact]
    public void theMusicKeepsToTheClockThroughStallsAPauseAContinueAndTheLoop()
    {
        assertSilence();
        listenUntil(8);
        app.pilot.letGo();
        assertSilence();

        listenUntil(16);
        app.pilot.aim = Pilot.AwayFromTheRoof;
        listenUntil(30);
        app.pilot.aim = Pilot.AtTheRoof;
        app.pilot.letGo();
        assertSilence();
        app.waitFor<EndAdsUI>();
        app.click("Continue");
        app.waitFor<StartUI>();
        assertSilence();

        var secondPass = PlayGame.GetSongDuration(app.game) + 5;
        listenUntil(secondPass);
        Assert.InRange(app.game.time, secondPass, secondPass + 1);

        Settings.get().music.v = false;
        assertSilence();
    }

    void listenUntil(float songSeconds)
    {
        // Too short to be cut by the clock, cut by less than the tolerance, and cut by more.
        double[] stalls = [0.08, 0.12, 0.125, 0.14, 0.6];

        app.pilot.steer();
        pass(app.frameSeconds);
        for (var frame = 1; app.isRunning && app.game.time < songSeconds; frame++)
        {
            app.pilot.steer();
            var isStall = frame % 100 == 0;
            var seconds = isStall ? stalls[frame / 100 % stalls.Length] : app.frameSeconds;
            var heard = pass(seconds);

            // During a stall the device plays on, and no frame runs that could hold it back.
            if (!isStall) Assert.True(isNearTheClock(heard), $"The music is astray at {app.game.time} s.");
        }
    }

    bool isNearTheClock(float[] heard)
    {
        var now = (long)((double)app.game.time * Rate);
        var probe = heard[^ProbeSamples..];
        for (var frame = now - Tolerance; frame <= now + Tolerance; frame++)
        {
            var (start, same) = (frame * Channels - ProbeSamples + song.Length, 0);
            while (same < ProbeSamples && probe[same] == song[(start + same) % song.Length]) same++;
            if (same == ProbeSamples) return true;
        }
        return false;
    }

    void assertSilence()
    {
        pass(0.1);
        pass(0.1);
        Assert.DoesNotContain(pass(0.1), sample => sample != 0);
    }

    float[] pass(double seconds)
    {
        var samples = new float[(int)Math.Round(seconds * Rate) * Channels];
        Mixer.mix(samples);
        app.frame(seconds);
        return samples;
    }

    static float[] decode(string name)
    {
        using var reader = new VorbisReader(Content.pathOf(name));
        var samples = new float[reader.TotalSamples * Channels];
        reader.ReadSamples(samples);
        return samples;
    }
}

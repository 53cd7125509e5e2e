/*
 * Checks clips, sources and the mixer against samples that NVorbis decodes straight from the same
 * files. The tests act as the sound device: playOnDevice attaches one and starts the source, pull
 * asks the mixer for the next frames, and host.frame moves the game clock, so the two can be kept
 * in step or set apart. Expected sound is cut from Reference, which the tests share, while xUnit
 * gives each test its own host, song and source.
 */
using NVorbis;

namespace Hopvale.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    // A song with many sharp attacks, whose short blocks are the hardest to seek among.
    const string Song = "songs/korobeiniki", Click = "sounds/click";
    const int Rate = Mixer.SampleRate, FadeFrames = 256;

    /// <summary>The song as one pass of the decoder gives it, without any seek.</summary>
    static readonly float[] Reference = decode(Song);

    readonly HeadlessHost host = new();
    readonly AudioClip song;
    readonly AudioSource source = SceneObject.create("Speaker").add<AudioSource>();

    public AudioTests() => source.clip = song = Assert.IsType<AudioClip>(AudioClip.load(Song));

    public void Dispose() => host.Dispose();

    [Fact]
    public void missingOrDamagedClipLoadsAsNone()
    {
        Assert.Equal(Reference.Length / 2, song.frames);
        Assert.Null(AudioClip.load("songs/unwritten"));

        var whole = File.ReadAllBytes(Content.pathOf(Song + ".ogg"));
        Content.overrideFolder = App.dataFolder;
        // In turn: an empty file, the first 20 bytes, all but the last byte, all but the first
        // 100, and a copy with 100 bytes cut out of the middle.
        byte[][] damaged = [[], whole[..20], whole[..^1], whole[100..], [.. whole[..9000], .. whole[9100..]]];
        Assert.All(damaged.Index(), copy =>
        {
            File.WriteAllBytes(Path.Combine(App.dataFolder, $"damaged{copy.Index}.ogg"), copy.Item);
            Assert.Null(AudioClip.load($"damaged{copy.Index}"));
        });

        // Missing or damaged, each sound is told once, however often it is asked for.
        Assert.Null(AudioClip.load("songs/unwritten"));
        List<string> told = [];
        while (Log.takeUnshown() is { } words) told.Add(words);
        // Five damaged copies and the one unwritten song make six, although that song was asked
        // for twice.
        Assert.Equal(damaged.Length + 1, told.Count);
    }

    [Fact]
    public void seekReachesTheVerySampleAnywhereInTheClip()
    {
        playOnDevice();
        // Places 97 frames apart at both ends of the clip. The last is 600 frames short of the
        // end, which leaves room for the 256 + 64 frames pulled after each seek.
        var edges = Enumerable.Range(0, 150).SelectMany(i => new[] { i * 97, song.frames - 600 - i * 97 });
        foreach (var frame in edges.Concat(Enumerable.Range(1, 600).Select(i => song.frames * i / 601)))
        {
            // Seconds in a float may not hold the frame exactly, so the expected place is worked
            // out from the time that was set, not from the frame.
            var time = source.time = (float)frame / Rate;
            pull(FadeFrames);
            Assert.Equal(reference((long)Math.Round((double)time * Rate) + FadeFrames, 64), pull(64));
        }
    }

    [Fact]
    public void loopGoesOnWithoutAGap()
    {
        source.loop = true;
        source.time = song.length - 0.5f;
        var left = (int)(song.frames - Math.Round((double)source.time * Rate));
        playOnDevice();
        pull(left);
        Assert.Equal(reference(0, Rate), pull(Rate));
        // Half a second to the end and one second of the next round: the clock has to catch up
        // with what was pulled before the time reads 1.
        host.frame(1.5);
        Assert.Equal(1, source.time, 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void timeRunsPausesAndEndsAlikeWithAndWithoutADevice(bool hasDevice)
    {
        if (hasDevice) Mixer.attachDevice();
        source.play();
        pass(2);
        source.pause();
        Assert.Equal(2, source.time, 0.001);
        pass(1);
        source.resume();
        pass(1);
        Assert.Equal(3, source.time, 0.001);

        App.setPaused(this, true);
        pass(5);
        App.setPaused(this, false);
        pass(1);
        Assert.Equal(4, source.time, 0.01);

        // Playing a source that already plays starts it over, whereas a time set before the first
        // play is kept, as the loop and fade tests need.
        source.play();
        Assert.Equal(0, source.time);
        source.time = song.length - 1.5f;
        pass(1);
        Assert.True(source.isPlaying);
        pass(1);
        Assert.False(source.isPlaying);
    }

    [Theory]
    [InlineData(512, 144)]
    [InlineData(1024, 30)]
    [InlineData(2048, 60)]
    public void timeIsSmoothBetweenTheDevicesBuffers(int bufferFrames, int framesPerSecond)
    {
        playOnDevice();
        var pulled = 0;
        for (var frame = 1; frame <= 10 * framesPerSecond; frame++)
        {
            var now = (double)frame / framesPerSecond;
            // A buffer is pulled once half of it is due, so a time that only counted pulled frames
            // would jump by a whole buffer instead of following the clock.
            for (; pulled + bufferFrames / 2 <= now * Rate; pulled += bufferFrames) pull(bufferFrames);
            host.frame(1.0 / framesPerSecond);
            Assert.Equal(now, source.time, 0.006);
        }
    }

    [Fact]
    public void timeOwnsUpToADeviceThatFellBehind()
    {
        playOnDevice();
        pass(1);
        // The clock moves on 60 ms without a pull, so it reads 2.06 s at the end, but the source
        // has to report the 2 s that were played.
        host.frame(0.06);
        pass(1);
        Assert.Equal(2, source.time, 0.002);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("minimise")]
    [InlineData("destroy")]
    public void soundFadesInAndOutInsteadOfClicking(string ending)
    {
        const int Loud = 20 * Rate;
        source.time = 20;
        playOnDevice();
        assertRamp(pull(FadeFrames), reference(Loud, FadeFrames), share => share);

        if (ending == "pause") source.pause();
        if (ending == "stop") source.stop();
        if (ending == "mute") source.volume = 0;
        if (ending == "minimise") App.setPaused(this, true);
        if (ending == "destroy") source.destroy();
        // The frame lets the ending take effect, as destroying is deferred to it. The fade then
        // goes on from where the first ramp stopped.
        host.frame();
        assertRamp(pull(FadeFrames), reference(Loud + FadeFrames, FadeFrames), share => 1 - share);
        Assert.All(pull(1000), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void otherSourcesSoundOverTheMusicAndNeverOverloadTheDevice()
    {
        var click = Assert.IsType<AudioClip>(AudioClip.load(Click));
        playOnDevice();
        playClick();
        // Zip ends with its shorter side, so the click must last at least 2000 frames for the
        // lengths to match.
        var sum = reference(0, 2000).Zip(decode(Click), (music, shot) => Math.Clamp(music + shot, -1, 1));
        Assert.Equal(sum, pull(2000));

        for (var i = 0; i < 9; i++) playClick();
        Assert.Equal(1, pull(2000).Max(Math.Abs));

        void playClick() => SceneObject.create("click").add(new AudioSource { clip = click }).play();
    }

    static void assertRamp(float[] heard, float[] music, Func<double, double> gainAt)
    {
        // Silence would match any gain, so the stretch has to be loud enough to tell.
        Assert.True(music.Max() > 0.05);
        for (var i = 0; i < heard.Length; i++)
            Assert.Equal(music[i] * gainAt((double)i / heard.Length), heard[i], 0.005);
    }

    void playOnDevice()
    {
        Mixer.attachDevice();
        source.play();
    }

    /// <summary>One long frame, during which the device goes on pulling.</summary>
    void pass(int seconds)
    {
        if (Mixer.hasDevice) pull(seconds * Rate);
        host.frame(seconds);
    }

    static float[] pull(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        Mixer.mix(samples);
        return samples;
    }

    static float[] reference(long frame, int frames) => Reference.AsSpan((int)frame * 2, frames * 2).ToArray();

    static float[] decode(string name)
    {
        using var reader = new VorbisReader(Content.pathOf(name + ".ogg"));
        var samples = new float[reader.TotalSamples * Mixer.Channels];
        reader.ReadSamples(samples);
        return samples;
    }
}

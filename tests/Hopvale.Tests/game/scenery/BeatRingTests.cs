/*
 * Checks the ring that pulses to the song preview on the home screen. The formula is tested by
 * itself through pulseAt; the other tests add the ring by setting followMusic in the home data and
 * wait until its state is Success. From then on they move the preview, the pause or the
 * highlighted song and look at the ring's image and width.
 */
using Hopvale.HieuUngToa;

namespace Hopvale.Tests;

public sealed class BeatRingTests
{
    /// <summary>
    /// The second number counts down to the next beat. With 0.1 left the pulse is 0.5 and with 0.05
    /// left 0.75, a straight climb over the last 0.2. A window of 0.3 is too short for a full fall
    /// and rise, so it starts at 0.75 instead of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0.9f, 0.5f)]
    [InlineData(1.02f, 0.205f, 0)]
    [InlineData(1.02f, 0.235f, 0.05f)]
    [InlineData(1.02f, 0.26f, 0)]
    [InlineData(1, 0.05f, 0.75f)]
    [InlineData(0.3f, 0.3f, 0.75f)]
    [InlineData(0.3f, 0.1f, 0.5f)]
    public void pulseFallsAfterABeatWobblesAndRisesToTheNext(float window, float left, float pulse) =>
        Assert.Equal(pulse, SuccessUpdate.pulseAt(window, left), 1e-3f);

    [Fact]
    public void ringSwellsOnEveryBeatThroughTheLoopsOfThePreviewAndHoldsInAPause()
    {
        using var app = TestApp.atHome();
        var (home, ring) = addRing(app);
        var pulse = waitForPulse(app, ring);
        var beats = TestApp.song(0).beatData?.beats?.Select(beat => beat.timePoint.v).ToList() ?? [];
        var length = home.myAudioSource?.clip?.length ?? 0;
        // The first ten beats are repeated one clip length later, so playTime has to run on when
        // the preview loops instead of returning to 0.
        foreach (var beat in beats.Concat(beats.Take(10).Select(time => time + length)).Where(time => time > 3))
        {
            // Stops at the last frame before the beat, where the ring is close to its widest.
            app.runUntil(() => pulse.playTime.v + app.frameSeconds >= beat);
            Assert.True(ring.image?.enabled);
            Assert.InRange(ring.rectTransform.rect.width, 296, 306.26f);
        }

        app.run(0.1);
        // Paused shortly after a beat, in the middle of the fall, where a ring that went on would
        // change its width.
        home.data?.isPause.v = true;
        var held = ring.rectTransform.rect.width;
        app.run(1);
        Assert.InRange(held, 245, 296);
        Assert.Equal(held, ring.rectTransform.rect.width);
    }

    [Fact]
    public void ringThatComesLateStaysHiddenUntilThePreviewStartsOver()
    {
        using var app = TestApp.atHome();
        var (home, ring) = addRing(app);
        var preview = Assert.IsType<AudioSource>(home.myAudioSource);
        // Three seconds before the end: after one second the loop is still to come, and after
        // three more it has passed.
        preview.time = preview.clip?.length - 3 ?? 0;
        // Sends the ring back to its first state, so it gets ready again with the preview already
        // under way.
        ring.data?.enter<None>();
        waitForPulse(app, ring);
        app.run(1);
        Assert.False(ring.image?.enabled);
        app.run(3);
        Assert.True(ring.image?.enabled);
    }

    [Fact]
    public void ringHidesForASongWithoutAMapAndReturnsWithTheNext()
    {
        using var app = TestApp.atHome();
        var (home, ring) = addRing(app);
        waitForPulse(app, ring);
        // The path must be broken before the song is highlighted, as that is when the map is
        // loaded.
        TestApp.song(1).resource.v?.beatMapPath.v = "songs/missing";
        home.data?.highlightSong.v = new(TestApp.song(1));
        app.run(0.5);
        Assert.IsType<Fail>(ring.data?.state.v);
        Assert.False(ring.image?.enabled);

        home.data?.highlightSong.v = new(TestApp.song(2));
        app.run(0.5);
        Assert.True(ring.image?.enabled);

        home.data?.followMusic.v = null;
        app.frames(2);
        Assert.Empty(Scenes.findAll<SuccessUpdate>());
        // A removed ring must also stop observing the home data, or it would still be called after
        // its end.
        Assert.DoesNotContain(home.data?.callBacks ?? [], observer => observer is Component { isAlive: false });
    }

    static (HomeUI, FollowMusicUI) addRing(TestApp app)
    {
        var home = app.waitFor<HomeUI>();
        home.data?.followMusic.v = new();
        return (home, app.waitFor<FollowMusicUI>());
    }

    static Success waitForPulse(TestApp app, FollowMusicUI ring)
    {
        // Waits at most a second; the type check then fails if the state is another one.
        app.runUntil(() => ring.data?.state.v is Success, 1);
        return Assert.IsType<Success>(ring.data?.state.v);
    }
}

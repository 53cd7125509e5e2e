/*
 * Checks when routines resume, by recording Clock.frameCount at every tick of an endless iterator
 * and comparing the list with the expected frames. The iterator notes the frame, runs an optional
 * action, then yields the same wait again. The first tick comes at frame 0, before the host has
 * run a frame. xUnit builds a new instance per test, so the list starts empty.
 */
namespace Hopvale.Engine.Tests;

public sealed class RoutineTests
{
    readonly List<long> frames = [];

    sealed class Owner : Component;

    IEnumerator<Wait> ticks(Wait wait, Action? eachTick = null)
    {
        while (true)
        {
            frames.Add(Clock.frameCount);
            eachTick?.Invoke();
            yield return wait;
        }
    }

    [Theory]
    [InlineData(0.04, new long[] { 0, 3, 6, 9, 12 })]
    [InlineData(1.0 / 60, new long[] { 0, 6, 12 })]
    public void aWaitEndsOnTheFrameThatReachesItAndCarriesNothingOver(double frameSeconds, long[] expected)
    {
        // At 0.04 s a 0.1 s wait ends after three frames (0.12 s). Carrying the spare 0.02 s over
        // would put the second wait's end at frame 5 instead of 6.
        using var host = new HeadlessHost { frameSeconds = frameSeconds };
        Routines.start(ticks(Wait.seconds(0.1f)));
        host.frames(12);
        Assert.Equal(expected, frames);
    }

    [Fact]
    public void aRoutineCanPauseAndStopItself()
    {
        using var host = new HeadlessHost();
        var routine = Routines.start(ticks(Wait.nextFrame, () =>
        {
            if (frames.Count == 1) Routines.current.pause();
            else Routines.current.stop();
        }));
        host.frames(2);
        Assert.True(routine.isPaused);
        routine.resume();
        host.frames(3);
        Assert.Equal([0, 3], frames);
        Assert.True(routine.isEmpty);
    }

    [Fact]
    public void aRoutineOutlivesItsOwnersSleepButNotItsOwner()
    {
        using var host = new HeadlessHost();
        var owner = SceneObject.create("owner").add<Owner>();
        var routine = owner.runRoutine(ticks(Wait.nextFrame));
        owner.enabled = false;
        // Destruction takes effect after frame 1's tick, so that tick also proves that the
        // disabled owner did not stop the routine.
        owner.destroy();
        host.frames(3);
        Assert.Equal([0, 1], frames);
        Assert.True(routine.isEmpty);
    }

    [Fact]
    public void onlyARealWaitCountsAPause()
    {
        using var host = new HeadlessHost { frameSeconds = 0.1 };
        Routines.start(ticks(Wait.realSeconds(1)));
        Routines.start(ticks(Wait.seconds(1)));
        App.setPaused(this, true);
        host.frames(20);
        App.setPaused(this, false);
        host.frames(10);
        // Neither routine ticks in paused frames 1–20. The real wait has run out by then and ticks
        // at 21; the other needs ten unpaused frames, 21–30.
        Assert.Equal([0, 0, 21, 30], frames);
    }
}

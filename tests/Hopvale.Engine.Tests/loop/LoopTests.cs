/*
 * Checks in which order and how often the engine calls the hooks of components, and how frames
 * treat switching, destroying, faults, pauses and scene changes. Each test starts a HeadlessHost,
 * adds probes and runs frames. The probes write their name and the hook into the shared calls
 * list, which the test compares with what it expects. takeCalls also empties that list, so the
 * next assertion sees only what came since.
 */
namespace Hopvale.Engine.Tests;

public sealed class LoopTests
{
    readonly List<string> calls = [];

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? duringFrame;

        public override void onCreated() => note("created");
        public override void onActivated() => note("on");
        public override void onStarted() => note("started");
        public override void onDeactivated() => note("off");
        public override void onDestroyed() => note("destroyed");
        public override void onInputEvent(GuiEvent e) => note(e.type.ToString());
        public override void fixedStep() => note("fixed");
        public override void lateFrameStep() => note("late");
        public override void onAppPaused(bool isPaused) => note($"paused {isPaused}");

        public override void frameStep()
        {
            note("frame");
            duringFrame?.Invoke();
        }

        void note(string hook) => calls.Add($"{name} {hook}");
    }

    Probe probe(string name, Transform? parent = null) => SceneObject.create(name, parent).add(new Probe(name, calls));

    /// <summary>
    /// Matches the end of an entry, so "frame" finds "a frame". The entries that do not match are
    /// dropped as well.
    /// </summary>
    string[] takeCalls(params string[] hooks)
    {
        string[] taken = [.. calls.Where(call => hooks.Length == 0 || hooks.Any(call.EndsWith))];
        calls.Clear();
        return taken;
    }

    [Fact]
    public void aFrameRunsItsHooksInOrderAndLosesNoKeyStroke()
    {
        // The tests expect 300 fixed steps a second, so this frame holds two.
        using var host = new HeadlessHost { frameSeconds = 2.0 / 300 };
        probe("a");
        host.tap(KeyCode.Escape);
        Assert.Equal(
            ["a created", "a on", "a started", "a KeyDown", "a KeyUp", "a frame", "a fixed", "a fixed", "a late"],
            calls);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.0 / 60, 5)]
    [InlineData(7, 30)]
    public void frameTimeIsAboveZeroAndCapped(double seconds, int fixedSteps)
    {
        // 1/60 s makes 5 steps of 1/300 s. 7 s is capped at 0.1 s and makes 30, though realTime
        // takes all 7. Zero seconds make no step, yet frameTime stays above zero.
        using var host = new HeadlessHost();
        probe("a");
        host.frame(seconds);
        Assert.InRange(Clock.frameTime, float.Epsilon, 0.1f);
        Assert.Equal(fixedSteps, takeCalls("fixed").Length);
        Assert.Equal(seconds, Clock.realTime);
    }

    [Fact]
    public void aPassCallsEachComponentOnceInCreationOrderWhateverItsHooksDo()
    {
        using var host = new HeadlessHost();
        var (a, b, c) = (probe("a"), probe("b"), probe("c"));
        // a has had its turn when b switches all three off and then a and b on again, so neither
        // may be called twice. c is still off, and d has to wait for the next pass.
        b.duringFrame = () =>
        {
            (a.enabled, b.enabled, c.enabled) = (false, false, false);
            (a.enabled, b.enabled) = (true, true);
            probe("d");
            b.duringFrame = null;
        };
        host.frame();
        Assert.Equal(["a frame", "b frame"], takeCalls("frame"));

        // Enough holes for the table to be compacted.
        for (var i = 0; i < 200; i++) probe("doomed").sceneObject.destroy();
        host.frame();
        calls.Clear();
        // Back on, c keeps its place by creation, between b and d.
        c.enabled = true;
        host.frame();
        Assert.Equal(["a frame", "b frame", "c frame", "d frame"], takeCalls("frame"));
    }

    [Fact]
    public void switchingIsReportedOnlyOnARealChange()
    {
        using var host = new HeadlessHost();
        var parent = probe("parent");
        var child = probe("child", parent.transform);
        calls.Clear();

        parent.enabled = false;
        Assert.Equal(["parent off"], takeCalls());
        // The parent probe is off already, so only the child has a change to report. Switching the
        // child while its object is inactive reports nothing.
        parent.sceneObject.setActive(false);
        child.enabled = false;
        child.enabled = true;
        Assert.Equal(["child off"], takeCalls());
        child.transform.setParent(null);
        Assert.Equal(["child on"], takeCalls());
    }

    [Fact]
    public void destroyingIsDeferredAndTakesTheSubtreeAsItThenStands()
    {
        using var host = new HeadlessHost();
        var parent = probe("parent");
        var rescued = probe("rescued", parent.transform);
        // Destroyed twice but reported once. What counts is the tree when the frame comes: rescued
        // has left it by then, and the late child has joined.
        parent.sceneObject.destroy();
        parent.sceneObject.destroy();
        rescued.transform.setParent(null);
        var late = probe("late child", parent.transform);
        Assert.True(parent.isAlive);

        host.frame();
        Assert.Equal(["parent destroyed", "late child destroyed"], takeCalls("destroyed"));
        Assert.True(rescued.isRunning);
        // A destroyed object can be neither switched on nor given a new parent.
        late.sceneObject.setActive(true);
        late.transform.setParent(rescued.transform);
        Assert.False(late.isAlive || late.sceneObject.activeInHierarchy);
        Assert.Empty(rescued.transform.children);
    }

    [Fact]
    public void aFaultyHookFailsTheTestButNotTheFrame()
    {
        using var host = new HeadlessHost();
        probe("a").duringFrame = () => throw new DivideByZeroException();
        probe("b");
        // The host finishes the frame, b included, and then throws with the hook's fault inside.
        Assert.IsType<DivideByZeroException>(Assert.Throws<InvalidOperationException>(host.frame).InnerException);
        Assert.Contains("b frame", calls);
    }

    [Fact]
    public void aFaultGivesTheTerminalOneLineAndTheLogItsTrace()
    {
        var folder = Directory.CreateTempSubdirectory("hopvale-").FullName;
        using (var host = new HeadlessHost(dataFolder: folder))
        {
            var terminal = Log.terminal = new StringWriter();
            probe("a").duringFrame = () => throw new InvalidDataException("Damaged.", new EndOfStreamException());
            Assert.Throws<InvalidOperationException>(host.frame);
            Assert.Equal(
                "a (Probe): System.IO.InvalidDataException: Damaged. ---> System.IO.EndOfStreamException: "
                + new EndOfStreamException().Message, $"{terminal}".TrimEnd());
        }
        // Read after the host is disposed, which lets go of the log. File and line stand in a
        // trace only where there are debug symbols.
        Assert.Contains($"{nameof(LoopTests)}.cs:line", File.ReadAllText(Path.Combine(folder, "log.txt")));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void aFailureEndsTheFrameItCameInWithItsFaultOnce()
    {
        using var host = new HeadlessHost();
        var damage = new InvalidDataException("Nothing to play.");
        var failing = probe("a");
        failing.duringFrame = () => App.fail(damage);
        probe("b");
        // The very fault comes out, not wrapped as a hook's would be, and only after the late
        // steps have run.
        Assert.Same(damage, Assert.Throws<InvalidDataException>(host.frame));
        Assert.Equal(["a late", "b late"], takeCalls("late"));

        // Thrown once: a host that went on would not be stopped again by the same failure.
        failing.duringFrame = null;
        host.frame();
    }

    [Fact]
    public void aPauseHoldsGameTimeUntilItsLastReasonGoes()
    {
        using var host = new HeadlessHost();
        probe("a");
        host.frame();
        var time = Clock.time;
        calls.Clear();

        App.setPaused("ad", true);
        App.setPaused("minimised", true);
        App.setFocus(false);
        App.setPaused("ad", false);
        App.setPaused("minimised", false);
        // Lost focus is the last reason left, so this frame moves no game time and gives the probe
        // neither key nor step.
        host.tap(KeyCode.Escape);
        Assert.Equal(time, Clock.time);
        App.setFocus(true);
        Assert.Equal(["a paused True", "a paused False"], calls);
    }

    [Fact]
    public void aSceneChangeKeepsOnlyTheSurvivors()
    {
        using var host = new HeadlessHost([
            new("first", () =>
            {
                probe("leaves");
                probe("stays").sceneObject.survivesSceneChange = true;
            }),
            new("second", () => probe("new")),
        ]);
        // By the first frame after the load the scene has changed: the probe that leaves gets no
        // step, and the new one gets its first, after the survivor's.
        Scenes.load(1);
        host.frame();
        Assert.Equal(["stays frame", "new frame"], takeCalls("frame"));
    }
}

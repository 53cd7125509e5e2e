using System.Collections.Concurrent;

namespace Hopvale.Engine;

/// <summary>
/// Runs an app without a window, under a hand-turned clock. A fault in any hook is thrown at the caller.
/// </summary>
public partial class HeadlessHost : IHost, IDisposable
{
    readonly ConcurrentQueue<LogEntry> entries = [];
    readonly ConcurrentQueue<Exception> faults = [];
    readonly string? temporaryFolder;
    readonly int seed;
    readonly Action? beforeFirstScene;

    /// <param name="dataFolder">None: a new temporary folder, which is removed with the host.</param>
    public HeadlessHost(IReadOnlyList<Scene>? scenes = null, int seed = 1, string? dataFolder = null,
        Action? beforeFirstScene = null)
    {
        this.seed = seed;
        this.beforeFirstScene = beforeFirstScene;
        dataFolder ??= temporaryFolder = Directory.CreateTempSubdirectory("hopvale-").FullName;
        Loop.start(this, dataFolder, scenes ?? []);
        throwFaults();
    }

    /// <summary>The length of the frames that are turned without naming one.</summary>
    public double frameSeconds { get; set; } = 1.0 / 60;

    public IEnumerable<string> logged => entries.Select(entry => entry.message);
    public List<string> openedUrls { get; } = [];

    /// <summary>Each a program followed by its arguments. None is really started.</summary>
    public List<string[]> startedProcesses { get; } = [];

    /// <summary>Where the pointer was last put, in canvas units.</summary>
    public Vector2 pointer { get; private set; }

    /// <summary>Empties <see cref="logged"/>, which would otherwise grow for as long as the app runs.</summary>
    public void forgetLog() => entries.Clear();

    public void frame() => frame(frameSeconds);

    public virtual void frame(double seconds)
    {
        Loop.frame(seconds);
        Workers.finish();
        throwFaults();
    }

    public void frames(int count)
    {
        for (var i = 0; i < count; i++) frame();
    }

    public void run(double seconds) => frames((int)Math.Ceiling(seconds / frameSeconds - 1e-6));

    public void runUntil(Func<bool> isDone, double limitSeconds = 30)
    {
        var deadline = Clock.realTime + limitSeconds;
        while (!isDone())
        {
            if (Clock.realTime > deadline) throw new TimeoutException($"Still waiting after {limitSeconds} s.");
            frame();
        }
    }

    /// <summary>
    /// As <see cref="runUntil"/>, for what another thread must finish: the limit is on the wall clock.
    /// </summary>
    public void runUntilWorkersDone(Func<bool> isDone)
    {
        var deadline = Environment.TickCount64 + 60_000;
        while (!isDone())
        {
            if (Environment.TickCount64 > deadline) throw new TimeoutException("A worker never finished.");
            frame();
            Thread.Yield();
        }
    }

    // Input is delivered by the next frame, through the same queue as a window's.
    public void press(Vector2 at) => Input.post(GuiEvent.pointerDown(pointer = at));
    public void moveTo(Vector2 at) => Input.post(GuiEvent.pointerMove(pointer = at));
    public void release() => Input.post(GuiEvent.pointerUp(pointer));
    public void wheel(Vector2 at, float notches) => Input.post(GuiEvent.wheel(pointer = at, notches));

    public void click(Vector2 at)
    {
        press(at);
        release();
        frame();
    }

    public void click(Component target) => click(target.rectTransform.canvasRect.centre);

    public void drag(Vector2 from, Vector2 to, int steps = 10)
    {
        press(from);
        for (var step = 1; step <= steps; step++)
        {
            frame();
            moveTo(Vector2.Lerp(from, to, (float)step / steps));
        }
        release();
        frame();
    }

    public void tap(KeyCode key)
    {
        Input.post(GuiEvent.keyDown(key));
        Input.post(GuiEvent.keyUp(key));
        frame();
    }

    public void type(string text)
    {
        Input.post(GuiEvent.typed(text));
        frame();
    }

    void IHost.prepare()
    {
        Rng.source = new Random(seed);
        App.systemLanguage = "en";
        Processes.starter = (program, arguments) =>
        {
            startedProcesses.Add([program, .. arguments]);
            return Task.FromResult(0);
        };
        Log.terminal = TextWriter.Null;
        Log.written += entry =>
        {
            entries.Enqueue(entry);
            if (entry.fault != null) faults.Enqueue(entry.fault);
        };
        beforeFirstScene?.Invoke();
    }

    public virtual void draw() { }

    public virtual Texture? captureScreen() => new(Display.width, Display.height);

    public void openUrl(string url) => openedUrls.Add(url);

    public void Dispose()
    {
        Loop.shutDown();
        ProcessWide.reset();
        if (Directory.Exists(temporaryFolder)) Directory.Delete(temporaryFolder, recursive: true);
        GC.SuppressFinalize(this);
        throwFaults();
    }

    void throwFaults()
    {
        if (!faults.TryDequeue(out var first)) return;
        faults.Clear();
        throw new InvalidOperationException("A hook threw.", first);
    }
}

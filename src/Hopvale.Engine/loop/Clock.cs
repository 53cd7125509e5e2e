using System.Diagnostics;

namespace Hopvale.Engine;

/// <summary>Game time and real time, in seconds. Both move only when the host turns a frame.</summary>
public static class Clock
{
    public const double FixedStepSeconds = 1.0 / 300;
    public const float MaxFrameSeconds = 0.1f;

    // Timers that write their own progress to stay awake would sleep for good after a frame of no length.
    const float MinFrameSeconds = 1e-5f;

    // So that 1/60 s is five fixed steps whichever way it was rounded.
    const double RoundingSeconds = 1e-7;

    static double frameGameTime;
    static long fixedSteps;

    static Clock() => ProcessWide.onReset(() =>
    {
        time = frameGameTime = realTime = 0;
        fixedSteps = frameCount = 0;
        frameTime = MinFrameSeconds;
        startedAt = DateTimeOffset.UtcNow;
        stopwatch = readSystemStopwatch;
    });

    /// <summary>How far this frame moves the game on: above 0 and at most <see cref="MaxFrameSeconds"/>.</summary>
    public static float frameTime { get; private set; } = MinFrameSeconds;

    /// <summary>How long this frame really took, stalls included.</summary>
    public static double realFrameTime { get; private set; }

    /// <summary>
    /// Game time since the start. It stands still in a pause, and inside a fixed step it is that step's.
    /// </summary>
    public static double time { get; private set; }

    public static double realTime { get; private set; }
    public static long frameCount { get; private set; }

    /// <summary>The calendar time at which the app started. A test may set it.</summary>
    public static DateTimeOffset startedAt { get; set; } = DateTimeOffset.UtcNow;

    public static DateTimeOffset now => startedAt.AddSeconds(realTime);

    /// <summary>Seconds that run on inside a frame too, to keep work within a budget. A test may replace it.</summary>
    public static Func<double> stopwatch { get; set; } = readSystemStopwatch;

    static double readSystemStopwatch() => Stopwatch.GetElapsedTime(0).TotalSeconds;

    internal static void beginFrame(double realSeconds)
    {
        frameCount++;
        realFrameTime = Math.Max(realSeconds, 0);
        realTime += realFrameTime;
        frameTime = Math.Clamp((float)realSeconds, MinFrameSeconds, MaxFrameSeconds);
        if (!App.isPaused) frameGameTime += frameTime;
        time = frameGameTime;
    }

    internal static bool beginFixedStep()
    {
        var next = (fixedSteps + 1) * FixedStepSeconds;
        var isDue = next <= frameGameTime + RoundingSeconds;
        if (isDue) fixedSteps++;
        time = isDue ? next : frameGameTime;
        return isDue;
    }
}

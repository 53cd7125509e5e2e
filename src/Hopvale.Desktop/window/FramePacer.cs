using System.Diagnostics;
using static SDL.SDL3;

namespace Hopvale.Desktop;

/// <summary>Keeps frames from coming faster than the game asks for, or than the monitor can show them.</summary>
sealed class FramePacer(Window window)
{
    const double AssumedRefreshRate = 60;

    // Two clocks of nearly one rate would drop a frame now and then, so ours yields to the monitor's by this factor.
    const double VsyncLeeway = 1.02;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double dueAt = double.NegativeInfinity;
    double lastTakenAt;

    public void waitForNextFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        dueAt = Math.Max(dueAt + 1 / framesPerSecond(), now);
        if (dueAt > now) SDL_DelayNS((ulong)((dueAt - now) * 1e9));
    }

    public double takeElapsedSeconds()
    {
        var before = lastTakenAt;
        lastTakenAt = clock.Elapsed.TotalSeconds;
        return lastTakenAt - before;
    }

    // There is always a limit: vertical sync holds nothing back in a covered window, nor with some drivers.
    double framesPerSecond()
    {
        var (target, refresh) = (Display.targetFrameRate, window.refreshRate);
        if (refresh <= 0) return target > 0 ? target : AssumedRefreshRate;
        if (target > 0 && target < MathF.Round(refresh)) return target;
        return window.hasVsync ? refresh * VsyncLeeway : refresh;
    }
}

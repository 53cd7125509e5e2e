namespace Hopvale.Engine;

/// <summary>
/// A handle to a routine. It reads as empty when it is the default, or once the routine has ended or is stopped.
/// </summary>
public readonly struct Routine
{
    readonly RoutineRun? run;

    internal Routine(RoutineRun? run) => this.run = run;

    public bool isEmpty => run is not { isOver: false };
    public bool isPaused => run is { isOver: false, isPaused: true };

    public void pause() => run?.isPaused = true;
    public void resume() => run?.isPaused = false;
    public void stop() => run?.stop();
}

/*
 * Drives an iterator from one Wait to the next. stepIfDue measures time waits and
 * stepIfAtEndOfFrame serves the others; both go through step, which advances the iterator and
 * records the new wait. A routine is over once it is stopped, ends, throws or loses an owner.
 */
namespace Hopvale.Engine;

/// <summary>A routine under way: its steps, its owner, and how far it is through its current wait.</summary>
sealed class RoutineRun(IEnumerator<Wait> steps, SceneObject? ownerObject, Component? ownerComponent)
{
    // So that six frames of 1/60 s make 0.1 s whichever way they were rounded.
    const double RoundingSeconds = 1e-6;

    bool isStopped, isStepping;
    Wait wait;
    double waited, waitBeganAt;
    long waitBeganInFrame;

    public SceneObject? owner => ownerComponent?.sceneObject ?? ownerObject;
    public bool isPaused { get; set; }
    public bool isOver => isStopped || ownerObject?.isAlive == false || ownerComponent?.isAlive == false;

    bool mayStep => !isOver && !isPaused && (!App.isPaused || ownerComponent?.runsWhilePaused == true);

    public void stop()
    {
        isStopped = true;
        // An iterator cannot be disposed from inside its own step, so step does it afterwards.
        if (!isStepping) steps.Dispose();
    }

    public void stepIfDue()
    {
        // The frame in which a wait began does not count towards it.
        if (!mayStep || waitBeganInFrame == Clock.frameCount || wait.kind == Wait.Kind.EndOfFrame) return;
        // Real time is a difference of clock readings and so runs on through a pause; game time
        // adds up only in frames that get this far.
        waited = wait.kind == Wait.Kind.RealTime ? Clock.realTime - waitBeganAt : waited + Clock.frameTime;
        if (waited + RoundingSeconds >= wait.length) step();
    }

    public void stepIfAtEndOfFrame()
    {
        if (mayStep && wait.kind == Wait.Kind.EndOfFrame) step();
    }

    public void step()
    {
        // A step may set off another routine's step, so the outer one is put back afterwards.
        var outer = Routines.stepping;
        Routines.stepping = this;
        isStepping = true;
        try
        {
            if (!steps.MoveNext()) isStopped = true;
        }
        catch (Exception fault)
        {
            isStopped = true;
            Log.exception(fault, owner);
        }
        isStepping = false;
        Routines.stepping = outer;

        if (isStopped) steps.Dispose();
        else (wait, waited, waitBeganAt, waitBeganInFrame) = (steps.Current, 0, Clock.realTime, Clock.frameCount);
    }
}

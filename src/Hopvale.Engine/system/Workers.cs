namespace Hopvale.Engine;

/// <summary>Short jobs on other threads. An app does not end, nor a headless frame, while one is under way.</summary>
public static class Workers
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    static int underWay;

    /// <summary>Safe from any thread.</summary>
    public static void run(Action job)
    {
        Interlocked.Increment(ref underWay);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                job();
            }
            catch (Exception fault)
            {
                Log.exception(fault);
            }
            Interlocked.Decrement(ref underWay);
        });
    }

    internal static void finish() => SpinWait.SpinUntil(static () => Volatile.Read(ref underWay) == 0, Patience);
}

/*
 * Sends each line to the engine's log at the level its kind calls for, unless logging is switched
 * off. The switch is volatile, so a change on one thread is seen by the others, and a process-wide
 * reset turns it on again.
 */
using EngineLog = Hopvale.Engine.Log;

public enum LogKind { Error, Assert, Warning, Plain, Exception }

/// <summary>The gate that the services' diagnostic lines pass through. Safe from any thread.</summary>
public static class Development
{
    static volatile bool isActiveLog = true;

    static Development() => ProcessWide.onReset(() => isActiveLog = true);

    public static void SetActiveLog(bool isActive) => isActiveLog = isActive;

    public static void Log(string s, LogKind type = LogKind.Plain)
    {
        if (!isActiveLog) return;
        switch (type)
        {
            // Dropped on purpose, or it would fall to the default as an error.
            case LogKind.Assert: break;
            case LogKind.Warning: EngineLog.warning(s); break;
            case LogKind.Plain: EngineLog.info(s); break;
            default: EngineLog.error(s); break;
        }
    }
}

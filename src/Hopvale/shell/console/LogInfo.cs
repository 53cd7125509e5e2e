namespace Tarn.GMConsole;

public enum LogInfoFilter { VERBOSE, INFO, WARNING, ERROR, EXCEPTION }

/// <summary>A line of the log, as the console keeps it.</summary>
public sealed record LogInfo(string logString, string logTrace, LogKind logType)
{
    const int MaxLength = 1000;

    /// <summary>The one filter besides VERBOSE that shows this line.</summary>
    public LogInfoFilter filter => logType switch
    {
        LogKind.Error => LogInfoFilter.ERROR,
        LogKind.Warning => LogInfoFilter.WARNING,
        LogKind.Exception => LogInfoFilter.EXCEPTION,
        _ => LogInfoFilter.INFO,
    };

    public string shownText(bool withTrace)
    {
        var message =
            logString.Length < MaxLength ? $"{logString}\n" : $"{logString[^(MaxLength - 1)..]}\n... (limit show)";
        return $"{message}{(withTrace && logTrace != "" ? $"<= {logTrace}" : "")}\n-------------------------";
    }
}

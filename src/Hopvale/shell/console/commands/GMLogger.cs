namespace Tarn.GMConsole;

/// <summary>Names the class that a command provider's log lines come from.</summary>
public sealed record GMLogger(Type sender)
{
    public static GMLogger GetLogger(Type type) => new(type);
}

namespace Tarn.GMConsole;

/// <summary>A command in brackets inside a command line. Its result takes its place.</summary>
public sealed record ConsoleCommandWrapper(string command)
{
    public override string ToString() => $"[{command}]";
}

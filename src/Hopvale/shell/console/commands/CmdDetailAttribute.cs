namespace Tarn.GMConsole;

/// <summary>What the help of a single command says beyond its brief description.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CmdDetailAttribute(string detail) : Attribute
{
    public string Detail { get; } = detail;
}

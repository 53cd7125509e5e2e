namespace Tarn.GMConsole;

/// <summary>A mistake that the console answers with its message, as opposed to a fault inside a command.</summary>
public sealed class ConsoleCommandException(string message) : Exception(message);

namespace Hopvale.Desktop;

/// <summary>This machine cannot show the game. The message is one line, meant for the player.</summary>
public sealed class WindowException(string problem, string detail)
    : Exception($"{problem} ({detail.ReplaceLineEndings(" ").Trim()}).");

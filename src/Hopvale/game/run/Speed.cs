namespace Hopvale;

/// <summary>A run's speed. Every run goes at the song's own pace, so there is nothing to keep.</summary>
public sealed class Speed : Data;

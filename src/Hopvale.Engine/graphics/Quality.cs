namespace Hopvale.Engine;

/// <summary>How much work the renderer puts into the 3D picture.</summary>
public static class Quality
{
    const int DefaultLevel = 1;

    static Quality() => ProcessWide.onReset(() => level = DefaultLevel);

    public static IReadOnlyList<string> names { get; } = ["low", "medium", "high"];

    /// <summary>An index into <see cref="names"/>.</summary>
    public static int level { get; set => field = Math.Clamp(value, 0, names.Count - 1); } = DefaultLevel;
}

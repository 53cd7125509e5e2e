namespace Hopvale.Composer;

/// <param name="root">Semitones above C.</param>
/// <param name="intervals">Semitones above the root: the root itself, the third, the fifth and any seventh.</param>
readonly record struct Chord(int root, int[] intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["aug"] = [0, 4, 8],
    };

    public int third => intervals[1];
    public int fifth => intervals[2];

    public static Chord parse(string name) =>
        Pitch.parseName(name) is var (root, kind) && Kinds.TryGetValue(kind, out var intervals)
            ? new(root, intervals)
            : throw new FormatException($"'{name}' is no chord.");

    public bool has(int key) => intervals.Contains(Pitch.fold(key - root, 0));

    /// <summary>The chord's keys from the lowest one upwards, without end.</summary>
    public IEnumerable<int> keysFrom(int lowest) => Enumerable.InfiniteSequence(lowest, 1).Where(has);
}

namespace Hopvale.Composer;

/// <summary>Which keys a player takes for a chord.</summary>
static class Voicing
{
    // Each role keeps to its own octave, so it moves by the smallest step from chord to chord and leaves the rest room.
    static readonly int LowestBass = Pitch.parseKey("G1");
    static readonly int LowestPower = Pitch.parseKey("E2");
    static readonly int LowestChord = Pitch.parseKey("G3");

    const int MinorThird = 3, Tritone = 6;

    public static IEnumerable<int> keys(Voice voice, Chord chord, char symbol) => voice.role switch
    {
        Role.Bass => [Pitch.fold(chord.root, LowestBass) + bassInterval(chord, symbol)],
        Role.Power => new[] { 0, chord.fifth, Pitch.Octave }.Select(up => Pitch.fold(chord.root, LowestPower) + up),
        Role.Chords => chord.keysFrom(LowestChord).Take(chord.intervals.Length),
        Role.Arp => [chord.keysFrom(LowestChord).ElementAt(symbol - '1')],
        _ => [voice.sound],
    };

    /// <summary>The nearest note of the chord that sounds well under a note of the melody.</summary>
    public static int secondVoice(Chord chord, int key) =>
        chord.keysFrom(key - Pitch.Octave).TakeWhile(below => below <= key - MinorThird)
            .Last(below => key - below != Tritone);

    static int bassInterval(Chord chord, char symbol) => symbol switch
    {
        '3' => chord.third,
        '5' => chord.fifth,
        '8' => Pitch.Octave,
        'v' => chord.fifth - Pitch.Octave,
        _ => 0,
    };
}

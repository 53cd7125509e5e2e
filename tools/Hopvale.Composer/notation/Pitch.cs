namespace Hopvale.Composer;

/// <summary>Note names and MIDI keys. C4 is middle C, key 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    /// <summary>Splits "F#m" into the semitones from C up to F sharp, and "m".</summary>
    public static (int semitone, string rest) parseName(string text)
    {
        var semitone = char.IsAsciiLetter(text[0]) ? "C D EF G A B".IndexOf(text[0]) : -1;
        if (semitone < 0) throw new FormatException($"'{text}' is no note.");
        return text[1..] switch
        {
            ['#', .. var rest] => (semitone + 1, rest),
            ['b', .. var rest] => (semitone - 1, rest),
            var rest => (semitone, rest),
        };
    }

    public static int parseKey(string text)
    {
        var (semitone, octave) = parseName(text);
        return (int.Parse(octave) + 1) * Octave + semitone;
    }

    /// <summary>The same note in the octave that begins at the lowest key.</summary>
    public static int fold(int key, int lowest) => lowest + ((key - lowest) % Octave + Octave) % Octave;
}

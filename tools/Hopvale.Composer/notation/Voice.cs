namespace Hopvale.Composer;

enum Role { Melody, Harmony, Bass, Chords, Power, Arp, Drum }

/// <summary>What one player does.</summary>
/// <param name="sound">The number of an <see cref="Instrument"/> or, for a drummer, of a <see cref="Drum"/>.</param>
/// <param name="level">Decibels above the usual level of the role.</param>
/// <param name="pan">From -1, left, to 1.</param>
/// <param name="pattern">One character a step, repeated for as long as the voice plays.</param>
sealed record Voice(Role role, int sound, double level, int octaves, double pan, string pattern)
{
    public const char Rest = '.', Hold = '-', Accent = 'X', Ghost = 'o';

    const double SidePan = 0.45;

    public bool followsMelody => role is Role.Melody or Role.Harmony;

    public bool isDrum(Drum drum) => role == Role.Drum && sound == (int)drum;

    public static Voice parse(string[] words, int stepsPerBar)
    {
        if (words is not [var roleName, var soundName, var level, .. var rest])
            throw new FormatException("A voice needs a role, a sound and a level.");
        var role = ScoreReader.named<Role>(roleName);
        var sound = role == Role.Drum
            ? (int)ScoreReader.named<Drum>(soundName)
            : (int)ScoreReader.named<Instrument>(soundName);
        var voice = rest.Aggregate(new Voice(role, sound, double.Parse(level), 0, 0, ""), (voice, word) => word switch
        {
            "up" => voice with { octaves = voice.octaves + 1 },
            "down" => voice with { octaves = voice.octaves - 1 },
            "left" => voice with { pan = -SidePan },
            "right" => voice with { pan = SidePan },
            _ => voice with { pattern = voice.pattern + word },
        });
        return voice.fits(stepsPerBar)
            ? voice
            : throw new FormatException($"'{voice.pattern}' does not fit the voice.");
    }

    bool fits(int stepsPerBar)
    {
        if (followsMelody) return pattern == "";
        var strokes = role switch { Role.Bass => "1358v", Role.Arp => "1234567", _ => "xXo" };
        return pattern != "" && pattern.All(step => step is Rest or Hold || strokes.Contains(step))
            && (pattern.Length % stepsPerBar == 0 || stepsPerBar % pattern.Length == 0);
    }
}

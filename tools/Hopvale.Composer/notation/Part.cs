namespace Hopvale.Composer;

enum Role { Melody, Harmony, Bass, Chords, Power, Arp, Drum }

/// <summary>What one player does.</summary>
/// <param name="sound">The number of an <see cref="Instrument"/> or, for a drummer, of a <see cref="Drum"/>.</param>
/// <param name="level">Decibels above the usual level of the role.</param>
/// <param name="pan">From -1, left, to 1.</param>
/// <param name="pattern">One character a step, repeated for as long as the part plays.</param>
sealed record Part(Role role, int sound, double level, int octaves, double pan, string pattern)
{
    public const char Rest = '.', Hold = '-', Accent = 'X', Ghost = 'o';

    const double SidePan = 0.45;

    public bool followsMelody => role is Role.Melody or Role.Harmony;

    public bool isDrum(Drum drum) => role == Role.Drum && sound == (int)drum;

    public static Part parse(string[] words, int stepsPerBar)
    {
        if (words is not [var roleName, var soundName, var level, .. var rest])
            throw new FormatException("A part needs a role, a sound and a level.");
        var role = ScoreReader.named<Role>(roleName);
        var sound = role == Role.Drum
            ? (int)ScoreReader.named<Drum>(soundName)
            : (int)ScoreReader.named<Instrument>(soundName);
        var part = rest.Aggregate(new Part(role, sound, double.Parse(level), 0, 0, ""), (part, word) => word switch
        {
            "up" => part with { octaves = part.octaves + 1 },
            "down" => part with { octaves = part.octaves - 1 },
            "left" => part with { pan = -SidePan },
            "right" => part with { pan = SidePan },
            _ => part with { pattern = part.pattern + word },
        });
        return part.fits(stepsPerBar) ? part : throw new FormatException($"'{part.pattern}' does not fit the part.");
    }

    bool fits(int stepsPerBar)
    {
        if (followsMelody) return pattern == "";
        var strokes = role switch { Role.Bass => "1358v", Role.Arp => "1234567", _ => "xXo" };
        return pattern != "" && pattern.All(step => step is Rest or Hold || strokes.Contains(step))
            && (pattern.Length % stepsPerBar == 0 || stepsPerBar % pattern.Length == 0);
    }
}

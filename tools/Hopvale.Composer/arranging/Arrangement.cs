namespace Hopvale.Composer;

/// <summary>A note as it is played. The times are seconds of the clip.</summary>
readonly record struct Stroke(double start, double end, int key, int velocity);

/// <summary>When something is struck, and how strong its place in the bar is: 0 between the eighths.</summary>
readonly record struct Onset(double time, int strength);

/// <summary>A score played through: every stroke of every part.</summary>
sealed class Arrangement
{
    public const int EighthStrength = 1, BeatStrength = 2;

    /// <summary>The share of its written length that a note is held, so that a repeated one is heard anew.</summary>
    const double HeldShare = 0.88;

    const int AccentVelocity = 120, PlainVelocity = 100, GhostVelocity = 68;
    const int MelodyVelocity = 94, VelocityPerStrength = 5;

    public readonly Dictionary<Part, List<Stroke>> strokes = [];
    public readonly List<Onset> melody = [];

    /// <summary>The strokes of the kick and the snare.</summary>
    public readonly List<Onset> pulse = [];

    readonly Score score;
    Section section;
    double sectionStart;

    public Arrangement(Score score)
    {
        this.score = score;
        section = score.form[0];
        sectionStart = firstBarTime = score.countIn.Length * beatSeconds / Score.StepsPerBeat;
        countIn();
        foreach (var next in score.form)
        {
            section = next;
            playSection();
            sectionStart = timeOf(section.tune.steps);
        }
    }

    public double firstBarTime { get; }

    double beatSeconds => 60 / section.tempo;

    void countIn()
    {
        var sticks = new Part(Role.Drum, (int)Drum.Sticks, 0, 0, 0, score.countIn);
        foreach (var (step, _) in score.countIn.Index().Where(step => step.Item != Part.Rest))
        {
            var time = step * beatSeconds / Score.StepsPerBeat;
            strokesOf(sticks).Add(new(time, time + beatSeconds / 2, sticks.sound, AccentVelocity));
        }
    }

    void playSection()
    {
        var steps = section.tune.steps;
        var lastBar = steps - score.stepsPerBar;
        var hasFill = section.layers.Any(layer => layer.kind == Layer.Kind.Fill);
        foreach (var layer in section.layers)
            foreach (var part in layer.parts)
            {
                if (part.followsMelody) playMelody(part);
                else if (layer.kind == Layer.Kind.Opening) playPattern(part, 0, score.stepsPerBar);
                else if (layer.kind == Layer.Kind.Fill) playPattern(part, lastBar, steps);
                else playPattern(part, 0, hasFill && part.role == Role.Drum ? lastBar : steps);
            }
    }

    void playMelody(Part part)
    {
        foreach (var note in section.tune.notes)
        {
            var onset = onsetOf(note.step);
            var velocity = MelodyVelocity + VelocityPerStrength * onset.strength;
            if (part.role == Role.Melody)
            {
                melody.Add(onset);
                play(part, note.step, note.length, note.key + section.key, velocity);
            }
            else if (note.step >= 0 && note.length > 1)
            {
                var key = Voicing.secondVoice(section.tune.chords[note.step], note.key);
                play(part, note.step, note.length, key + section.key, velocity);
            }
        }
    }

    void playPattern(Part part, int from, int to)
    {
        var chords = section.tune.chords;
        var symbol = Part.Rest;
        for (int step = from, length; step < to; step += length)
        {
            // A note that is held across a change of chord is struck again in the new one.
            if (at(step) != Part.Hold) symbol = at(step);
            length = 1;
            while (step + length < to && at(step + length) == Part.Hold && chords[step + length] == chords[step])
                length++;
            if (symbol == Part.Rest) continue;

            var velocity = symbol switch
            {
                Part.Accent => AccentVelocity,
                Part.Ghost => GhostVelocity,
                _ => PlainVelocity,
            };
            var chord = chords[step] with { root = chords[step].root + section.key };
            foreach (var key in Voicing.keys(part, chord, symbol)) play(part, step, length, key, velocity);
            if (symbol != Part.Ghost && (part.isDrum(Drum.Kick) || part.isDrum(Drum.Snare))) pulse.Add(onsetOf(step));
        }

        char at(int step) => part.pattern[(step - from) % part.pattern.Length];
    }

    void play(Part part, int step, int length, int key, int velocity)
    {
        var start = timeOf(step);
        var end = start + (timeOf(step + length) - start) * HeldShare;
        strokesOf(part).Add(new(start, end, key + part.octaves * Pitch.Octave, velocity));
    }

    /// <summary>One player's patterns share a track, and so a level.</summary>
    List<Stroke> strokesOf(Part part)
    {
        var player = part with { pattern = "" };
        return strokes.TryGetValue(player, out var played) ? played : strokes[player] = [];
    }

    Onset onsetOf(int step) => new(timeOf(step),
        step % score.stepsPerBar == 0 ? BeatStrength + 1
        : step % Score.StepsPerBeat == 0 ? BeatStrength
        : step % 2 == 0 ? EighthStrength
        : 0);

    double timeOf(int step)
    {
        var beats = (double)step / Score.StepsPerBeat;
        var share = beats - Math.Floor(beats);
        var swung = share < 0.5 ? 2 * share * score.swing : 1 - 2 * (1 - share) * (1 - score.swing);
        return sectionStart + (Math.Floor(beats) + swung) * beatSeconds;
    }
}

/*
 * Plays a score through in its constructor and leaves the strokes of each voice, the onsets of the
 * melody and those of kick and snare, from which BeatMap picks landings and diamonds. The count-in
 * comes first, then the sections of the form in turn. The fields section and sectionStart say
 * where the playing has got to; timeOf and beatSeconds read them, so both must be right before a
 * step is turned into a time.
 */
namespace Hopvale.Composer;

/// <summary>A note as it is played. The times are seconds of the clip.</summary>
readonly record struct Stroke(double start, double end, int key, int velocity);

/// <summary>When something is struck, and how strong its place in the bar is: 0 between the eighths.</summary>
readonly record struct Onset(double time, int strength);

/// <summary>A score played through: every stroke of every voice.</summary>
sealed class Arrangement
{
    public const int EighthStrength = 1, BeatStrength = 2;

    /// <summary>The share of its written length that a note is held, so that a repeated one is heard anew.</summary>
    const double HeldShare = 0.88;

    const int AccentVelocity = 120, PlainVelocity = 100, GhostVelocity = 68;
    const int MelodyVelocity = 94, VelocityPerStrength = 5;

    public readonly Dictionary<Voice, List<Stroke>> strokes = [];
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
        // Needs section to be set already, as beatSeconds takes its tempo. A count-in of 16 steps
        // at tempo 120 puts the first bar at 16 * 0.5 / 4 = 2 seconds.
        sectionStart = firstBarTime = score.countIn.Length * beatSeconds / Score.StepsPerBeat;
        countIn();
        foreach (var next in score.form)
        {
            section = next;
            playSection();
            // Must run before section moves on: the end of this section is worked out with its own
            // tempo and start.
            sectionStart = timeOf(section.tune.steps);
        }
    }

    public double firstBarTime { get; }

    double beatSeconds => 60 / section.tempo;

    void countIn()
    {
        var sticks = new Voice(Role.Drum, (int)Drum.Sticks, 0, 0, 0, score.countIn);
        foreach (var (step, _) in score.countIn.Index().Where(step => step.Item != Voice.Rest))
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
            foreach (var voice in layer.voices)
            {
                if (voice.followsMelody) playMelody(voice);
                else if (layer.kind == Layer.Kind.Opening) playPattern(voice, 0, score.stepsPerBar);
                else if (layer.kind == Layer.Kind.Fill) playPattern(voice, lastBar, steps);
                else playPattern(voice, 0, hasFill && voice.role == Role.Drum ? lastBar : steps);
            }
    }

    /// <summary>
    /// The melody alone feeds the onsets. The harmony leaves out notes of a single step and those
    /// before step 0, for which there is no chord to look up.
    /// </summary>
    void playMelody(Voice voice)
    {
        foreach (var note in section.tune.notes)
        {
            var onset = onsetOf(note.step);
            var velocity = MelodyVelocity + VelocityPerStrength * onset.strength;
            if (voice.role == Role.Melody)
            {
                melody.Add(onset);
                play(voice, note.step, note.length, note.key + section.key, velocity);
            }
            else if (note.step >= 0 && note.length > 1)
            {
                var key = Voicing.secondVoice(section.tune.chords[note.step], note.key);
                play(voice, note.step, note.length, key + section.key, velocity);
            }
        }
    }

    void playPattern(Voice voice, int from, int to)
    {
        var chords = section.tune.chords;
        var symbol = Voice.Rest;
        for (int step = from, length; step < to; step += length)
        {
            // A note that is held across a change of chord is struck again in the new one.
            if (at(step) != Voice.Hold) symbol = at(step);
            // Example: X--- with a change of chord at its third step gives a stroke of 2 steps.
            // The next pass finds a hold, keeps the symbol X and strikes the new chord for the
            // other 2.
            length = 1;
            while (step + length < to && at(step + length) == Voice.Hold && chords[step + length] == chords[step])
                length++;
            if (symbol == Voice.Rest) continue;

            var velocity = symbol switch
            {
                Voice.Accent => AccentVelocity,
                Voice.Ghost => GhostVelocity,
                _ => PlainVelocity,
            };
            var chord = chords[step] with { root = chords[step].root + section.key };
            foreach (var key in Voicing.keys(voice, chord, symbol)) play(voice, step, length, key, velocity);
            if (symbol != Voice.Ghost && (voice.isDrum(Drum.Kick) || voice.isDrum(Drum.Snare)))
                pulse.Add(onsetOf(step));
        }

        // Counts from the step where the playing starts, so a fill begins with its first character
        // wherever the last bar lies.
        char at(int step) => voice.pattern[(step - from) % voice.pattern.Length];
    }

    void play(Voice voice, int step, int length, int key, int velocity)
    {
        var start = timeOf(step);
        var end = start + (timeOf(step + length) - start) * HeldShare;
        strokesOf(voice).Add(new(start, end, key + voice.octaves * Pitch.Octave, velocity));
    }

    /// <summary>One player's patterns share a track, and so a level.</summary>
    List<Stroke> strokesOf(Voice voice)
    {
        // Emptying the pattern keeps it out of the key, so voices that differ only there find the
        // same list.
        var player = voice with { pattern = "" };
        return strokes.TryGetValue(player, out var played) ? played : strokes[player] = [];
    }

    /// <summary>
    /// With 16 steps to the bar, step 0 has strength 3, step 4 has 2, step 6 has 1 and step 7 has
    /// 0.
    /// </summary>
    Onset onsetOf(int step) => new(timeOf(step),
        step % score.stepsPerBar == 0 ? BeatStrength + 1
        : step % Score.StepsPerBeat == 0 ? BeatStrength
        : step % 2 == 0 ? EighthStrength
        : 0);

    /// <summary>
    /// Stretches the first half of each beat to the share that swing gives it and fits the second
    /// half into the rest. With a swing of 0.6, steps 0 to 3 fall at 0, 0.3, 0.6 and 0.8 of the
    /// beat. Floor rounds down, so step -1 lies late in the beat before the section.
    /// </summary>
    double timeOf(int step)
    {
        var beats = (double)step / Score.StepsPerBeat;
        var share = beats - Math.Floor(beats);
        var swung = share < 0.5 ? 2 * share * score.swing : 1 - 2 * (1 - share) * (1 - score.swing);
        return sectionStart + (Math.Floor(beats) + swung) * beatSeconds;
    }
}

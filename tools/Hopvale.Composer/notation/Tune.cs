/*
 * Builds a tune from text in which '|' parts the bars, and keeps its notes in step order of
 * writing beside a list with one chord per step. Both note methods read their text through parse,
 * which carries the last note length from call to call. Since clashes looks up a note's chord by
 * its step, checkComplete should pass first.
 */
namespace Hopvale.Composer;

/// <summary>A note of a tune. The step counts from the first bar line, so a pick-up's is negative.</summary>
readonly record struct Note(int step, int length, int key);

/// <summary>Some bars of melody and their chords.</summary>
sealed class Tune(string name, int stepsPerBar)
{
    public readonly List<Note> notes = [];

    /// <summary>The chord of each step.</summary>
    public readonly List<Chord> chords = [];

    int writtenSteps;
    /// <summary>
    /// A note without ':length' takes the length last given, even in an earlier bar or the pick-up.
    /// </summary>
    int noteLength = Score.StepsPerBeat;

    public int steps => chords.Count;

    public void addNotes(string bars)
    {
        foreach (var bar in bars.Split('|'))
        {
            var (barNotes, length) = parse(bar);
            if (length != stepsPerBar) throw new FormatException($"'{bar.Trim()}' lasts {length} steps.");
            // Steps from parse count from the bar's own start. With 16 steps to a bar, step 4 of
            // the third bar becomes 36. AddRange runs the query at once, before writtenSteps moves
            // on.
            notes.AddRange(barNotes.Select(note => note with { step = note.step + writtenSteps }));
            writtenSteps += length;
        }
    }

    public void addPickUp(string text)
    {
        var (pickUp, length) = parse(text);
        // Shifted to end where the first bar starts: two notes of 2 steps land on -4 and -2.
        // writtenSteps stays as it was, so checkComplete ignores the pick-up.
        notes.AddRange(pickUp.Select(note => note with { step = note.step - length }));
    }

    public void addChords(string bars)
    {
        foreach (var bar in bars.Split('|'))
        {
            var names = ScoreReader.words(bar);
            // In a bar of 16 steps, two chords get 8 steps each, while three are refused.
            if (names is [] || stepsPerBar % names.Length != 0)
                throw new FormatException($"'{bar.Trim()}' does not divide a bar evenly.");
            foreach (var chord in names.Select(Chord.parse))
                chords.AddRange(Enumerable.Repeat(chord, stepsPerBar / names.Length));
        }
    }

    public void checkComplete()
    {
        if (steps == 0 || writtenSteps != steps)
            throw new FormatException($"The notes and the chords of '{name}' differ in length.");
    }

    /// <summary>Notes on a beat that grind against their chord by a semitone: meant, or a slip of the pen.</summary>
    public IEnumerable<string> clashes() =>
        from note in notes
        where note.step >= 0 && note.step % Score.StepsPerBeat == 0 && note.length >= Score.StepsPerBeat
        let chord = chords[note.step]
        where !chord.has(note.key) && (chord.has(note.key - 1) || chord.has(note.key + 1))
        select $"{name}, bar {note.step / stepsPerBar + 1}, beat {note.step % stepsPerBar / Score.StepsPerBeat + 1}: "
            + "the melody is a semitone from the chord";

    (List<Note> notes, int length) parse(string text)
    {
        List<Note> parsed = [];
        var step = 0;
        foreach (var voices in ScoreReader.words(text).Select(word => word.Split(':')))
        {
            if (voices is [_, var length]) noteLength = int.Parse(length);
            // A rest adds no note but still takes its time: "G5:2 r G5" gives notes at 0 and 4 and
            // a length of 6.
            if (voices[0] != "r") parsed.Add(new(step, noteLength, Pitch.parseKey(voices[0])));
            step += noteLength;
        }
        return (parsed, step);
    }
}

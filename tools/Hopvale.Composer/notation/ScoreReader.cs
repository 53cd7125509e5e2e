/*
 * Builds a Score from two files with one reader, the shared one first, so that a song can use the
 * shared layers or replace one by writing its name again. Each line goes either to readHeading,
 * which sets a value or opens a block, or to the open block's action, which adds to a tune, a
 * layer or the form. A line of the form finds only tunes and layers written above it. A
 * FormatException raised by a line is thrown again with the path and line number.
 */
namespace Hopvale.Composer;

/// <summary>Reads the notation that the README beside the project describes.</summary>
sealed class ScoreReader(Score score)
{
    /// <summary>Takes the indented lines of the block that is open.</summary>
    Action<string[]>? block;
    /// <summary>
    /// Both hold from their line of the form onwards, until set again. While tempo is null, the
    /// score's own tempo counts.
    /// </summary>
    double? tempo;
    int key;

    public static Score read(string sharedPath, string path)
    {
        // Drops what stands before the first hyphen: 03-my-song becomes my-song, as the split
        // makes two pieces at most. A name without a hyphen stays whole.
        var score = new Score(Path.GetFileNameWithoutExtension(path).Split('-', 2)[^1]);
        var reader = new ScoreReader(score);
        reader.readFile(sharedPath);
        reader.readFile(path);
        return score.form is [] ? throw new FormatException($"{path}: The song has no form.") : score;
    }

    public static string[] words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static T named<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name.Replace("-", ""), ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"'{name}' is no {typeof(T).Name.ToLowerInvariant()}.");

    void readFile(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            if (words(line) is not [[not '#', ..], ..] all) continue;
            try
            {
                // A heading that opens no block leaves null here, so an indented line after it is
                // read as a heading too.
                if (line[0] == ' ' && block is not null) block(all);
                else block = readHeading(all[0], string.Join(' ', all[1..]));
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{path}({index + 1}): {fault.Message}");
            }
        }
    }

    Action<string[]>? readHeading(string keyword, string value)
    {
        switch (keyword)
        {
            case "title": score.title = value; break;
            case "source": score.source = value; break;
            case "unlock" when value is "Default" or "Ad": score.unlock = value; break;
            case "tempo": score.tempo = double.Parse(value); break;
            case "beats": score.stepsPerBar = int.Parse(value) * Score.StepsPerBeat; break;
            case "swing": score.swing = double.Parse(value); break;
            case "kit": score.kit = named<Kit>(value); break;
            case "count-in": score.countIn = value.Replace(" ", ""); break;
            case "longest-jump": score.longestJump = double.Parse(value); break;
            case "tune":
                var tune = score.tunes[value] = new(value, score.stepsPerBar);
                return line => readTuneLine(tune, line[0], string.Join(' ', line[1..]));
            case "layer" or "opening" or "fill":
                var layer = score.layers[value] = new(named<Layer.Kind>(keyword), []);
                return line => layer.voices.Add(Voice.parse(line, score.stepsPerBar));
            case "form": return readFormLine;
            default: throw new FormatException($"'{keyword} {value}' means nothing here.");
        }
        return null;
    }

    static void readTuneLine(Tune tune, string keyword, string bars)
    {
        switch (keyword)
        {
            case "pick-up": tune.addPickUp(bars); break;
            case "notes": tune.addNotes(bars); break;
            case "chords": tune.addChords(bars); break;
            default: throw new FormatException($"'{keyword}' means nothing in a tune.");
        }
    }

    void readFormLine(string[] line)
    {
        switch (line)
        {
            case ["tempo", var value]: tempo = double.Parse(value); break;
            case ["key", var value]: key = int.Parse(value); break;
            default:
                var tune = find(score.tunes, line[0]);
                tune.checkComplete();
                var layers = line[1..].Select(name => find(score.layers, name));
                // The spread runs the lazy lookups at once, inside readFile's try, so an unknown
                // layer is reported with the line that names it.
                score.form.Add(new(tune, [.. layers], tempo ?? score.tempo, key));
                break;
        }
    }

    static T find<T>(Dictionary<string, T> written, string name) =>
        written.TryGetValue(name, out var found) ? found : throw new FormatException($"'{name}' is not written above.");
}

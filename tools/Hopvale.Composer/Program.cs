/*
 * Turns a folder of scores into the game's content: an Ogg recording and a text of beat times for
 * each chosen song, then a click sound and a JSON catalogue. All the scores are read first, so a
 * fault in one ends the run before anything is written. Each song goes from Arrangement to
 * BeatMap, which sets the clip's length, and then to Studio, which records it. The exit code is 0
 * on success, 1 for a format or I/O fault and 2 for missing arguments.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Hopvale.Composer;
using MeltySynth;

// Players' progress is stored under these ids: give a new song the next number, and never reorder the old ones.
const int FirstSongId = 872100031;

if (args is not [var fontPath, var scoreFolder, var content, .. var only])
{
    Console.Error.WriteLine("Usage: Hopvale.Composer SOUND_FONT SCORE_FOLDER CONTENT_FOLDER [SONG...]");
    return 2;
}

try
{
    var shared = Path.Combine(scoreFolder, "shared.layers");
    // The sorted paths decide each song's place and so its id: the third file gets 872100033.
    var scores = Directory.GetFiles(scoreFolder, "*.score").Order().Select(path => ScoreReader.read(shared, path))
        .ToList();
    if (only.Except(scores.Select(score => score.file)).FirstOrDefault() is { } unknown)
        throw new FormatException($"There is no song called {unknown}.");

    var studio = new Studio(new SoundFont(fontPath));
    var songs = Directory.CreateDirectory(Path.Combine(content, "songs")).FullName;
    foreach (var score in scores.Where(score => only is [] || only.Contains(score.file)))
    {
        var arrangement = new Arrangement(score);
        var beats = new BeatMap(score, arrangement);
        var sound = studio.record(score, arrangement, beats.clipSeconds);
        OggWriter.write(Path.Combine(songs, score.file + ".ogg"), sound);
        File.WriteAllText(Path.Combine(songs, score.file + ".beats.txt"), beats.text);
        Console.WriteLine($"{score.file}: {beats.summary}");
        foreach (var clash in score.tunes.Values.SelectMany(tune => tune.clashes())) Console.WriteLine($"  {clash}");
    }

    var sounds = Directory.CreateDirectory(Path.Combine(content, "sounds")).FullName;
    OggWriter.write(Path.Combine(sounds, "click.ogg"), studio.recordClick());

    // Lists every score, even when only some songs were asked for, so that ids do not depend on
    // the arguments.
    var catalogue = scores.Select((score, index) =>
        new { id = FirstSongId + index, name = score.title, score.file, score.unlock, score.source });
    var format = new JsonSerializerOptions
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
    File.WriteAllText(Path.Combine(songs, "catalogue.json"), JsonSerializer.Serialize(catalogue, format) + "\n");
    return 0;
}
catch (Exception fault) when (fault is FormatException or IOException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

using System.Text;
using System.Text.Json;

namespace Hopvale;

/// <summary>One entry of the authored song list, content/songs/catalogue.json.</summary>
/// <param name="file">The name that the song's audio and beat map share.</param>
/// <param name="source">Where the melody comes from.</param>
public sealed record SourceSongScriptable(int id, string name, string file, SourceSongScriptable.TypeSong unlock,
    string source)
{
    const string FileName = "songs/catalogue.json";

    /// <summary>Room for thousands of songs of a few lines each: a longer list was not written for the game.</summary>
    const long MaxBytes = 1 << 20;

    /// <summary>Where the list is read from, on this machine.</summary>
    public static string path => Content.pathOf(FileName);

    /// <summary>How a song is opened. A default song is open from the start.</summary>
    public enum TypeSong { Default, Ad, Currency_Soft }

    /// <summary>In catalogue order. Damage ends the list where it begins: the songs before it are kept.</summary>
    public static List<SourceSongScriptable> readAll()
    {
        List<SourceSongScriptable> songs = [];
        var list = new Utf8JsonReader(Encoding.UTF8.GetBytes(Content.readText(FileName, MaxBytes) ?? "[]"));
        try
        {
            if (!list.Read() || list.TokenType != JsonTokenType.StartArray)
                throw new JsonException("It is not a list.");
            while (list.Read() && list.TokenType != JsonTokenType.EndArray)
                songs.Add(of(JsonElement.ParseValue(ref list)));

            // The reader refuses anything but space after the list.
            list.Read();
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException)
        {
            Log.tellPlayer($"The song list is damaged: {damage.Message}",
                "The song list is damaged, so some songs are missing.");
        }
        return songs;
    }

    static SourceSongScriptable of(JsonElement entry)
    {
        string text(string key) => entry.GetProperty(key).ToString();
        return new(entry.GetProperty("id").GetInt32(), text("name"), text("file"), unlockOf(text("unlock")),
            text("source"));
    }

    /// <summary>By its name only: a number would pass for a way to open a song that there is not.</summary>
    static TypeSong unlockOf(string name) =>
        Enum.TryParse<TypeSong>(name, out var unlock) && Enum.GetName(unlock) == name
            ? unlock
            : throw new FormatException($"No song is opened by '{name}'.");
}

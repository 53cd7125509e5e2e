/*
 * Keeps named doubles and strings in memory, where the getters read them and the setters change
 * them; only load and save touch the disk. load has to come first, since it drops whatever the
 * dictionary holds and fills it from the file. The setters go through set, which raises hasUnsaved
 * on a real change, and save then writes the whole dictionary anew. A file that cannot be read is
 * moved aside, and the values start empty.
 */
using System.Buffers;
using System.Text.Json;

namespace Hopvale.Engine;

/// <summary>
/// Numbers and texts kept between launches in preferences.json. A value of another type reads as absent.
/// </summary>
public static class Preferences
{
    // Each value is a double or a string.
    static readonly Dictionary<string, object> values = [];
    /// <summary>
    /// A failed write leaves this raised, so the next save tries again.
    /// </summary>
    static bool hasUnsaved;

    static string path => Path.Combine(App.dataFolder, "preferences.json");

    public static bool hasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// A number counts only if it survives the cast unchanged: 3.0 gives 3, while 2.5 and 3e9 give
    /// absent.
    /// </summary>
    public static int getInt(string key, int absent = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : absent;

    /// <summary>
    /// A double beyond the range of float, such as 1e300, turns infinite in the cast and reads as
    /// absent.
    /// </summary>
    public static float getFloat(string key, float absent = 0) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : absent;

    public static string getString(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    public static void setInt(string key, int value) => set(key, (double)value);

    public static void setFloat(string key, float value)
    {
        // JSON has no form for the others.
        if (float.IsFinite(value)) set(key, (double)value);
    }

    public static void setString(string key, string value) => set(key, value);

    public static void save()
    {
        if (!hasUnsaved) return;
        try
        {
            Files.replace(path, toJson());
            hasUnsaved = false;
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            Log.tellPlayer($"Cannot write to {App.dataFolder}: settings and progress will not be kept.",
                "Settings and progress will not be kept: the data folder cannot be written to.");
        }
    }

    internal static void load()
    {
        values.Clear();
        hasUnsaved = false;
        if (!File.Exists(path)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // Throws InvalidOperationException when the root is not an object, as with a file
            // holding [], and that counts as damage below.
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String) values[member.Name] = member.Value.ToString();
                else if (member.Value.ValueKind == JsonValueKind.Number && double.IsFinite(member.Value.GetDouble()))
                    values[member.Name] = member.Value.GetDouble();
            }
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException || Files.isRefusal(damage))
        {
            // A fault midway can leave some members stored already; they go too, so no half-read
            // state remains.
            values.Clear();
            setDamagedFileAside();
        }
    }

    static void set(string key, object value)
    {
        // A missing key yields null, which equals no value, so a new key is stored.
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        hasUnsaved = true;
    }

    static ReadOnlySpan<byte> toJson()
    {
        var json = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(json, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number) writer.WriteNumber(key, number);
                else writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        // Read only after the writer is disposed, since disposing flushes its last bytes into
        // json.
        return json.WrittenSpan;
    }

    // Each damaged file gets a name of its own: an earlier one may hold the progress that the player misses.
    static void setDamagedFileAside()
    {
        var aside = path + ".damaged";
        // With .damaged taken, the next names tried are .damaged.2 and .damaged.3.
        for (var copy = 2; Path.Exists(aside); copy++) aside = $"{path}.damaged.{copy}";
        try
        {
            File.Move(path, aside, overwrite: false);
            Log.tellPlayer($"The preferences could not be read; starting with defaults. The old file is {aside}.",
                "Your saved progress could not be read, so the game starts afresh. The old file is kept.");
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            Log.tellPlayer($"Cannot read {path}; starting with defaults.",
                "Your saved progress could not be read, so the game starts afresh.");
        }
    }
}

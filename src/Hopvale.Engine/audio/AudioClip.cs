namespace Hopvale.Engine;

/// <summary>A sound or a piece of music: an Ogg Vorbis file of the content, in the mixer's format.</summary>
public sealed class AudioClip
{
    const float LongestDecodedSeconds = 3;

    readonly OggFile file;
    readonly DecodedSamples? decoded;

    AudioClip(string name, string path)
    {
        this.name = name;
        file = OggFile.measure(path);
        if (length <= LongestDecodedSeconds) decoded = new(path, frames);
    }

    public string name { get; }

    /// <summary>The number of stereo sample pairs.</summary>
    public long frames => file.frames;

    /// <summary>In seconds.</summary>
    public float length => (float)((double)frames / Mixer.SampleRate);

    /// <summary>Whether a content path without extension names a file, which may yet be damaged.</summary>
    public static bool exists(string name) => File.Exists(pathOf(name));

    /// <summary>
    /// The clip of a content path without extension, or null when it is missing or damaged, which the player is told.
    /// </summary>
    public static AudioClip? load(string name)
    {
        try
        {
            return new(name, pathOf(name));
        }
        catch (Exception fault) when (Files.isRefusal(fault) || fault is InvalidDataException)
        {
            Log.tellPlayer($"Cannot load the sound {name}: {fault.Message}",
                "A song or a sound is damaged and cannot be played.");
            return null;
        }
    }

    static string pathOf(string name) => Content.pathOf(name + ".ogg");

    internal ISamples open() => decoded ?? (ISamples)new StreamedSamples(file);
}

namespace Hopvale;

/// <summary>Where a song's audio and beat map are, and how far the map has been loaded.</summary>
public sealed class Resource : Data
{
    public enum Property { typeSong, id, audioClipPath, beatMapPath, beatData = 6 }

    /// <summary>
    /// Only the song of a first launch is known to the code; the song list gives the others their numbers.
    /// </summary>
    public enum Id { BuiltinSong1 = 872100031 }

    AudioClip? audioClip;

    public readonly VO<SourceSongScriptable.TypeSong> typeSong;
    public readonly VO<Id> id;
    public readonly VO<string> audioClipPath, beatMapPath;
    public readonly VD<BeatData> beatData;

    public Resource()
    {
        typeSong = new(this, (byte)Property.typeSong, default);
        id = new(this, (byte)Property.id, Id.BuiltinSong1);
        audioClipPath = new(this, (byte)Property.audioClipPath, "");
        beatMapPath = new(this, (byte)Property.beatMapPath, "");
        beatData = new(this, (byte)Property.beatData, new());
    }

    /// <summary>Whether the song's two files are there. Whether they can be read shows when they are loaded.</summary>
    public bool isThere => AudioClip.exists(audioClipPath.v) && File.Exists(Content.pathOf(beatMapPath.v));

    /// <summary>None when it cannot be loaded; the next call tries again.</summary>
    public AudioClip? getAudioClip() => audioClip ??= AudioClip.load(audioClipPath.v);
}

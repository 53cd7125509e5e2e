namespace Hopvale;

/// <summary>An entry of the catalogue, with the player's progress in it.</summary>
public sealed class Song : Data
{
    public enum Property { songName, resource, bestScore, isOpen, percentCompleted }

    public const int DefaultSong = (int)Resource.Id.BuiltinSong1;

    public readonly VO<string> songName;
    public readonly VD<Resource> resource;
    public readonly VO<int> bestScore;
    public readonly VO<bool> isOpen;

    /// <summary>The furthest that a run has got, from 0 to 100.</summary>
    public readonly VO<int> percentCompleted;

    public Song()
    {
        songName = new(this, (byte)Property.songName, "");
        resource = new(this, (byte)Property.resource, new());
        bestScore = new(this, (byte)Property.bestScore, 0);
        isOpen = new(this, (byte)Property.isOpen, false);
        percentCompleted = new(this, (byte)Property.percentCompleted, 0);
    }

    public int id => (int)(resource.v?.id.v ?? 0);

    public BeatData? beatData => resource.v?.beatData.v;

    /// <summary>A star for each quarter of the song, up to three.</summary>
    public static int starsFor(int percent) => Math.Min(percent / 25, 3);

    public string getSongName() => songName.v;
}

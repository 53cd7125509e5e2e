namespace Hopvale;

/// <summary>The song catalogue. There is one for the whole app, empty until its logic has filled it.</summary>
public sealed class GlobalSongs : Data
{
    public enum Property { songs }

    static readonly ProcessWide<GlobalSongs> instance = new(() => new());

    public readonly LO<ReferenceData<Song>> songs;

    public GlobalSongs() => songs = new(this, (byte)Property.songs);

    public IEnumerable<Song> all => songs.vs.Select(entry => entry.data).OfType<Song>();

    public static GlobalSongs get() => instance.value;

    public Song? findSong(int id) => all.FirstOrDefault(song => song.id == id);
}

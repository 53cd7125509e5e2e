/*
 * Turns the authored song list into the shared catalogue on creation, joining each entry to the
 * progress stored under its id. It then follows the catalogue down through songs and resources to
 * their beat data. A change in a song's own slot marks that song, and the next update that takes
 * dirty data writes the marked songs out before serving map requests.
 */
namespace Hopvale;

/// <summary>
/// Fills the catalogue, stores each change of a song's progress, and loads the beat maps that are asked for.
/// </summary>
public sealed class GlobalSongsUpdate : UpdateBehavior<GlobalSongs>
{
    const string BestScoreKey = "BestScore", IsOpenKey = "IsOpen", PercentKey = "PercentCompleted";

    /// <summary>
    /// A set, so a song with several changes between two saves is written once.
    /// </summary>
    readonly HashSet<Song> unsaved = [];

    public override void onCreated()
    {
        base.onCreated();
        var catalogue = GlobalSongs.get();
        foreach (var source in SourceSongScriptable.readAll())
            catalogue.songs.add(new ReferenceData<Song>(makeSong(source)));

        // The root screen waits for a song to open, and would leave the window empty for ever.
        if (!catalogue.all.Any(song => song.resource.v?.isThere == true))
            App.fail(new InvalidDataException($"No song in the song list {SourceSongScriptable.path} can be played."));
        setData(catalogue);
    }

    public override void update()
    {
        if (takeDirtyData() is not { } catalogue) return;
        if (unsaved.Count > 0) saveProgress();
        // The map is read within this call. Entering Success or Fail replaces Load, so a failed
        // map is not tried again until another Load is entered.
        foreach (var song in catalogue.all)
            if (song.resource.v is { beatData.v: { state.v: Beat.Load } map } resource)
                map.enter(BeatMap.load(resource));
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case GlobalSongs catalogue: follow(catalogue.songs); break;
            case Song song: follow(song.resource); break;
            case Resource resource: follow(resource.beatData); break;
        }
    }

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs)
    {
        // Beat states are slots of BeatData, not of Song, so loading a map saves nothing.
        if (slot.p is Song song) unsaved.Add(song);
    }

    /// <summary>
    /// Stored numbers are forced into range: a percentage of 130 becomes 100, a best score of -5
    /// becomes 0. A Default song is open whatever was stored.
    /// </summary>
    static Song makeSong(SourceSongScriptable source) => new()
    {
        songName = { v = source.name },
        bestScore = { v = Math.Max(Preferences.getInt(BestScoreKey + source.id), 0) },
        percentCompleted = { v = Math.Clamp(Preferences.getInt(PercentKey + source.id), 0, 100) },
        isOpen = { v =
            source.unlock == SourceSongScriptable.TypeSong.Default || Preferences.getInt(IsOpenKey + source.id) == 1 },
        resource =
        {
            v = new()
            {
                typeSong = { v = source.unlock },
                id = { v = (Resource.Id)source.id },
                audioClipPath = { v = $"songs/{source.file}" },
                beatMapPath = { v = $"songs/{source.file}.beats.txt" },
            },
        },
    };

    void saveProgress()
    {
        foreach (var song in unsaved)
        {
            // song.id is the source.id that makeSong put in the resource, so these keys match the
            // ones it reads.
            Preferences.setInt(BestScoreKey + song.id, song.bestScore.v);
            Preferences.setInt(IsOpenKey + song.id, song.isOpen.v ? 1 : 0);
            Preferences.setInt(PercentKey + song.id, song.percentCompleted.v);
        }
        unsaved.Clear();
        Preferences.save();
    }
}

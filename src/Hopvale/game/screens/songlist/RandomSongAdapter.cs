/*
 * Picks up to two songs once the result is ready, and plays the highlighted one as a preview.
 * refreshItems drives both: the preview at each call, the pick only while the list is empty. The
 * data is itself the ISongPreview that the rows find above them, so a tap in a row changes it and
 * the next refresh turns that into sound.
 */
namespace Hopvale;

/// <summary>The result's two suggestions, picked once: a locked song and an open one, where there are such.</summary>
public sealed class RandomSongAdapter : ItemListAdapter<RandomSongAdapter.UIData, RandomSongHolder.UIData, Song>
{
    public sealed class UIData : ItemListData<Song, RandomSongHolder.UIData>, ISongPreview
    {
        public enum Property { holders, highlightSong, isPause }

        public UIData()
        {
            highlightSong = new(this, (byte)Property.highlightSong, default);
            isPause = new(this, (byte)Property.isPause, false);
        }

        public VO<ReferenceData<Song>> highlightSong { get; }
        public VO<bool> isPause { get; }
        public List<Song> songs => items;
    }

    bool needReset;

    public Label? tvNoSongs;
    public SceneObject? noSongs;
    public AudioSource? myAudioSource;

    EndResultUI.UIData? endResultUIData => data?.findDataInParent<EndResultUI.UIData>();

    public override void onAddCallBack<M>(M added)
    {
        if (added is not UIData) return;
        watch(GlobalSongs.get());
        watch(endResultUIData);
        needReset = true;
    }

    /// <summary>
    /// The holders are filled by this adapter itself, so a change to them is no cause to refresh.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) => slot != data?.holders;

    protected override void refreshItems(UIData list)
    {
        if (myAudioSource != null) preview(myAudioSource, list);

        // Not before the result knows its run, or the song just played could be suggested.
        if (endResultUIData is { endNormal.v.data: null }) return;
        // Without this test, each refresh would swap the suggestions at random.
        if (Parameters.songs.Count == 0)
            mirror(pickSongs(endResultUIData?.endNormal.v.data?.findDataInParent<PlayGame>()?.song.v.data));
        noSongs?.setActive(!showsAnyItem);
    }

    static List<Song> pickSongs(Song? current)
    {
        List<Song> songs = [];
        // The open song is picked first, but each pick goes in at 0, so the locked one ends up in
        // front.
        foreach (var isOpen in (bool[])[true, false])
        {
            List<Song> anySongs = [.. GlobalSongs.get().all.Where(song => song != current && !songs.Contains(song))];
            // Where no song of the wanted kind is left, another takes its place. With a single
            // song besides the current one, the second round finds none and the list has one
            // entry.
            var candidates =
                anySongs.FindAll(song => song.isOpen.v == isOpen) is { Count: > 0 } wanted ? wanted : anySongs;
            if (candidates.Count > 0) songs.Insert(0, candidates[Rng.range(0, candidates.Count)]);
        }
        return songs;
    }

    void preview(AudioSource source, UIData list)
    {
        if (needReset) source.time = 0;
        needReset = false;
        var clip = list.highlightSong.v.data?.resource.v?.getAudioClip();
        if (clip != null) source.clip = clip;
        if (clip == null || list.isPause.v) source.pause();
        else if (!source.isPlaying) source.play();
    }
}

/*
 * Mirrors the songs of GlobalSongs into the list at each refresh, shows a notice when there are
 * none, and scrolls once to the song that HomeUI's data highlights.
 */
namespace Hopvale;

/// <summary>The home screen's list of all songs. It opens at the highlighted one.</summary>
public sealed class ChooseSongAdapter : ItemListAdapter<ChooseSongAdapter.UIData, ChooseSongHolder.UIData, Song>
{
    public sealed class UIData : ItemListData<Song, ChooseSongHolder.UIData>
    {
        public enum Property { holders }

        public List<Song> songs => items;
    }

    bool firstTime;

    public RectTransform? contentTransform;
    public Label? tvNoSongs;
    public SceneObject? noSongs;

    public override void onAddCallBack<M>(M added)
    {
        if (added is not UIData) return;
        watch(GlobalSongs.get());
        firstTime = true;
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is GlobalSongs;

    protected override void refreshItems(UIData list)
    {
        mirror([.. GlobalSongs.get().all]);
        noSongs?.setActive(!showsAnyItem);
        // firstTime stays set until a highlighted song is known, so the scroll may come at a later
        // refresh. After that, refreshes leave the list where the player has moved it.
        if (!firstTime || list.findDataInParent<HomeUI.UIData>()?.highlightSong.v.data is not { } highlighted) return;
        ScrollTo(Parameters.songs.IndexOf(highlighted), normalizedOffsetFromViewportStart: 0.5f);
        firstTime = false;
    }
}

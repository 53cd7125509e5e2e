/*
 * Shows the home screen from its data and plays the preview of the highlighted song. onAddCallBack
 * attaches a view to each child node and follows the song down to its resource, so that a new name
 * or clip path leads to a refresh. refresh redraws everything at once, and it leaves itself dirty
 * while the song or its clip is not yet available, which makes it try again. Clicks go up to
 * MainUI, or to the song when it is locked.
 */
using Hopvale.GameBackground;
using Hopvale.HieuUngToa;

namespace Hopvale;

/// <summary>
/// The home screen: the highlighted song with its preview and Play button, over the list of all songs.
/// </summary>
public sealed partial class HomeUI : UIBehavior<HomeUI.UIData>
{
    static readonly UIRectTransform ListPlace = UIRectTransform.CreateFullRect(20, 20, 0, 10);

    public Label? tvSong, tmpSong, tvCoin;
    public AudioSource? myAudioSource;
    public AutoRotate? autoRotate;
    public RectTransform? contentContainer, headerContainer;

    /// <summary>The parent of the effect container and the beat ring.</summary>
    public Transform? header;

    public Template<ChooseSongAdapter>? chooseSongAdapterPrefab;
    public Template<GameBackgroundUI>? gameBackgroundPrefab;
    public Template<HieuUngToaUI>? hieuUngToaPrefab;
    public Template<FollowMusicUI>? followMusicPrefab;

    public override void refresh()
    {
        if (takeDirtyData() is not { } home) return;
        // Stored in the data and not just used here, so that the other readers of highlightSong
        // see the same song.
        if (home.highlightSong.v.data == null) home.highlightSong.v = new(lastOrFirstSong());
        // With no songs to choose from the view stays dirty, and a later refresh looks again.
        if (home.highlightSong.v.data is { } song)
        {
            tvSong?.text = song.getSongName();
            tmpSong?.text = song.getSongName();
            preview(song, home.isPause.v);
        }
        else dirty = true;

        tvCoin?.text = $"{Global.get().coin.v}";
        autoRotate?.isPause = home.isPause.v;
        // The two zeros do not compete: the backdrop is a child of this view and goes behind its
        // siblings, while the ring and the effects are children of header, where the ring comes
        // first and the effects after it.
        UIRectTransform.SetSiblingIndex(home.gameBackground.v, 0);
        UIRectTransform.SetSiblingIndex(home.followMusic.v, 0);
        UIRectTransform.SetSiblingIndex(home.hieuUngToa.v, 1);
    }

    public void onClickBtnPlay()
    {
        // A locked song can be highlighted too, for its preview.
        if (data?.highlightSong.v.data is not { } song) return;
        // An open song starts a run; a locked one offers a video instead.
        if (song.isOpen.v) data.findDataInParent<MainUI.UIData>()?.startPlay(song);
        else song.offerVideo();
    }

    public void onClickBtnOptions() => MainUI.UIData.above(data)?.openSettings();

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData home:
                watch(Settings.get());
                watch(Global.get());
                follow(home.highlightSong, home.chooseSongAdapter, home.homeScrollFollowAdapter, home.gameBackground,
                    home.hieuUngToa, home.followMusic);
                break;
            // The clip belongs to the resource, so without this a path that arrives later would
            // not reach dependsOn.
            case Song song: follow(song.resource); break;
            case ChooseSongAdapter.UIData list: show(list, chooseSongAdapterPrefab, contentContainer, ListPlace); break;
            case GameBackgroundUI.UIData backdrop: show(backdrop, gameBackgroundPrefab, transform); break;
            case HieuUngToaUI.UIData effects: show(effects, hieuUngToaPrefab, header); break;
            case FollowMusicUI.UIData ring: show(ring, followMusicPrefab, header); break;
            case HomeScrollFollowAdapterUI.UIData follower:
                // The follower has no template: it is added as a component to this view, which is
                // why onRemoveCallBack has to take it off by type. Otherwise it would outlive its
                // data.
                UpdateUtils.makeComponentUpdate<HomeScrollFollowAdapterUI, HomeScrollFollowAdapterUI.UIData>(follower,
                    transform);
                break;
        }
    }

    public override void onRemoveCallBack<M>(M removed, bool isHide) =>
        (removed as HomeScrollFollowAdapterUI.UIData)?.removeCallBackAndRemoveComponent(
            typeof(HomeScrollFollowAdapterUI));

    // Narrow on purpose: a refresh redraws the whole screen.
    protected override bool dependsOn(WrapProperty slot) => slot.p switch
    {
        UIData => true,
        Settings settings => slot == settings.language || slot == settings.sound || slot == settings.music,
        Global screen => slot == screen.coin,
        Song song => slot == song.songName,
        Resource resource => slot == resource.audioClipPath,
        _ => false,
    };

    /// <summary>
    /// Looks for the song stored under LastSongKey, then takes the first in the list. Null when the
    /// list is empty too.
    /// </summary>
    static Song? lastOrFirstSong() =>
        GlobalSongs.get().findSong(Preferences.getInt(PlayGame.LastSongKey)) ??
            GlobalSongs.get().songs.vs.FirstOrDefault().data;

    /// <summary>
    /// The music setting comes first: when it is off, the source is paused and no clip is asked
    /// for. A clip that is not there yet marks the view dirty for another try. The clip is set even
    /// while paused, so that resuming plays the right song.
    /// </summary>
    void preview(Song song, bool isPaused)
    {
        if (myAudioSource is not { } source) return;
        if (!Settings.get().music.v) source.pause();
        else if (song.resource.v?.getAudioClip() is not { } clip) dirty = true;
        else
        {
            source.clip = clip;
            if (isPaused) source.pause();
            // Playing again would start over, and any setting that redraws the screen would cut into the song.
            else if (!source.isPlaying) source.play();
        }
    }
}

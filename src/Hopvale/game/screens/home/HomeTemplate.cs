/*
 * Builds the object tree of the home screen and hands its parts to HomeUI, which fills them with
 * the song, the coins and the child views. The tree has two halves: the list's container, starting
 * StartTop below the top edge, and the header with the disc, song name and buttons.
 * HomeScrollFollowAdapterUI, when in use, rewrites the rectangles of both, so anything that should
 * slide away belongs inside the header.
 */
using Hopvale.GameBackground;
using Hopvale.HieuUngToa;

namespace Hopvale;

public static class HomeTemplate
{
    public const float DiscSize = 150;

    const float DiscTop = 56;
    /// <summary>
    /// A full turn takes a little over five seconds (360 / 70).
    /// </summary>
    const float DiscDegreesPerSecond = -70;

    static readonly TxtLanguage txtPlay = new("Play", vi: "Chơi");

    public static readonly Template<HomeUI> Home = Template.of<HomeUI>("Home", (view, root) =>
    {
        view.myAudioSource = root.add(new AudioSource { loop = true, volume = 0.8f });
        view.chooseSongAdapterPrefab = SongListTemplates.Catalogue;
        view.gameBackgroundPrefab = GameBackgroundTemplate.Backdrop;
        view.hieuUngToaPrefab = RingTemplates.Effects;
        view.followMusicPrefab = RingTemplates.Ring;

        // A mist over the streets, so that they do not flicker between the rows.
        var songs = root.image(null, Theme.PaleSky.withAlpha(0), Place.inset(top: HomeScrollFollowAdapterUI.StartTop));
        songs.bottomColor = Theme.PaleSky.withAlpha(0.9f);
        view.contentContainer = songs.rectTransform;

        var header = root.node("Header");
        view.headerContainer = header.rectTransform;
        // Lines the ring's centre up with the disc's, which lies 56 + 75 = 131 units below the
        // header's top. Taking CentreBelowTop from that gives the node's own top, so the ring
        // follows if DiscTop or DiscSize changes.
        view.header = header.node("Around the disc",
            Place.top(0, DiscTop + DiscSize / 2 - FollowMusicUI.CentreBelowTop)).transform;
        addDisc(view, header.node("Disc", Place.topCentre(DiscSize, DiscSize, y: DiscTop)));

        view.tmpSong = header.label(Theme.Banner.sized(32), Place.top(46, 222, Theme.Margin, Theme.Margin));
        header.button(txtPlay, Theme.Primary, Place.topCentre(220, 74, y: 274), view.onClickBtnPlay, Icons.Play);
        header.settingsButton(view.onClickBtnOptions);
        view.tvCoin = header.purse();
    });

    /// <summary>A record, with the song's name on its label.</summary>
    static void addDisc(HomeUI view, SceneObject holder)
    {
        // The negative inset makes a white rim that reaches 5 units beyond the disc. It hangs on
        // the holder, so it does not turn.
        holder.image(Sprite.circle, Theme.White, Place.fill(-5));
        var disc = holder.image(Sprite.circle, Theme.Ink).sceneObject;
        // Sits on the disc itself, so the grooves, the label and the song name added below turn
        // with it. HomeUI pauses it along with the preview.
        view.autoRotate = disc.add(new AutoRotate { speedZ = DiscDegreesPerSecond });
        disc.icon(Icons.Grooves, Theme.White.withAlpha(0.35f));

        var label = disc.image(Sprite.circle, Theme.Orange, Place.centre(76, 76));
        label.bottomColor = Theme.Coral;
        label.sceneObject.icon(Icons.Note, Theme.White, Place.centre(34, 34, y: 10));
        view.tvSong =
            label.sceneObject.label(Theme.Caption.sized(9).colored(Theme.White).wrapped, Place.centre(56, 22, y: -18));
    }
}

namespace Hopvale;

public static class HomeTemplate
{
    const float DiscSize = 150;
    const float DiscDegreesPerSecond = -70;

    static readonly TxtLanguage txtPlay = new("Play", vi: "Chơi");

    public static readonly Template<HomeUI> Home = Template.of<HomeUI>("Home", (view, root) =>
    {
        view.myAudioSource = root.add(new AudioSource { loop = true, volume = 0.8f });
        view.chooseSongAdapterPrefab = SongListTemplate.List;
        view.gameBackgroundPrefab = GameBackgroundTemplate.Backdrop;
        view.hieuUngToaPrefab = HieuUngToaTemplate.Effects;
        view.followMusicPrefab = FollowMusicTemplate.Ring;
        view.contentContainer = root.node("Songs", Place.inset(top: HomeScrollFollowAdapterUI.StartTop)).rectTransform;

        var header = root.node("Header");
        view.headerContainer = header.rectTransform;
        var discPlace = Place.topCentre(DiscSize, DiscSize, y: 62);
        view.header = header.node("Around the disc", discPlace).transform;
        addDisc(view, header.node("Disc", discPlace));

        view.tmpSong = header.label(Theme.Banner.sized(32), Place.top(46, 222, Theme.Margin, Theme.Margin));
        header.button(txtPlay, Theme.Primary, Place.topCentre(220, 74, y: 274), view.onClickBtnPlay, Icons.Play);
        header.settingsButton(view.onClickBtnOptions);

        var purse = header.plate(Theme.Glass, Theme.Pill, Place.topLeft(92, 40, Theme.Margin, 26));
        purse.icon(Icons.Coin, Theme.Gold, Place.left(30, 30, x: 5));
        view.tvCoin = purse.label(Theme.Heading.colored(Theme.White), Place.inset(left: 36, right: 12));
    });

    /// <summary>A record, with the song's name on its label.</summary>
    static void addDisc(HomeUI view, SceneObject holder)
    {
        holder.image(Sprite.circle, Theme.White, Place.fill(-5));
        var disc = holder.image(Sprite.circle, Theme.Ink).sceneObject;
        view.autoRotate = disc.add(new AutoRotate { speedZ = DiscDegreesPerSecond });
        disc.icon(Icons.Grooves, Theme.White.withAlpha(0.35f));

        var label = disc.image(Sprite.circle, Theme.Orange, Place.centre(76, 76));
        label.bottomColor = Theme.Coral;
        label.sceneObject.icon(Icons.Note, Theme.White, Place.centre(34, 34, y: 10));
        view.tvSong = label.sceneObject.label(Theme.Caption.sized(9).colored(Theme.White).wrapped, Place.centre(56, 22, y: -18));
    }
}

/*
 * Lays out the loading screen and hands it, with the run's scene, to the play's screen. The
 * loading screen has two groups, Progress and Failure, and PlayLoadUI.refresh shows one or the
 * other by hasFailed. PlayGameUI picks the prefab that matches the play's state.
 */
namespace Hopvale;

public static class PlayGameTemplate
{
    static readonly TxtLanguage txtLoading = new("Loading…", vi: "Đang tải…");
    static readonly TxtLanguage txtFailed = new("This song cannot be loaded.", vi: "Không thể tải bài hát này.");
    static readonly TxtLanguage txtHome = new("Home", vi: "Trang chính");

    static readonly Template<PlayLoadUI> Loading = Template.of<PlayLoadUI>("Loading", (view, root) =>
    {
        root.backdrop(Theme.Sky).bottomColor = Theme.Blue;
        root.image(Sprite.circle, Theme.White, Place.centre(120, 120, y: 120))
            .sceneObject.icon(Icons.Note, Theme.Coral, Place.fill(26));
        view.tvSong = root.label(Theme.Banner.sized(32), Place.middle(50, 10, Theme.Margin, Theme.Margin));

        view.loading = root.node("Progress");
        var bar = view.loading.progressBar(Theme.Gold, Theme.Glass, Place.centre(280, 20, y: -50));
        // PlayLoadUpdate starts the run no sooner than this animation's Duration, even when the
        // beat map is there earlier.
        view.loading.add(new DizurLoadAnimation { imgLoad = bar });
        view.loading.label(txtLoading, Theme.Heading.colored(Theme.White), Place.middle(30, -86));

        view.failure = root.node("Failure");
        view.failure.label(txtFailed, Theme.Heading.colored(Theme.White), Place.middle(30, -44));
        // Shares its handler with the back key and the automatic return after a failure.
        view.failure.button(txtHome, Theme.Primary, Place.centre(290, 68, y: -120), view.onClickBtnHome, Icons.Home);
    });

    public static readonly Template<PlayGameUI> PlayGame = Template.of<PlayGameUI>("Play of a song", (view, _) =>
        (view.playLoadPrefab, view.gamePrefab) = (Loading, GameTemplate.Scene));
}

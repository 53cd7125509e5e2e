/*
 * Builds the two song lists and the row layout that they share. Each list gets a window, a row
 * template and a notice for when it is empty; the suggestions also get the audio source for
 * previews. buildRow places the parts and wires the buttons, but leaves what depends on the song
 * to SongHolder.refresh. The two kinds of row differ in the method that a tap on the card calls.
 */
namespace Hopvale;

public static class SongListTemplates
{
    public const float RowHeight = 84;

    /// <summary>
    /// The preview button ends at 12 + 54 = 66 and the play button takes 12 + 80 = 92 on the right,
    /// so the texts keep 12 clear of both.
    /// </summary>
    const float TextLeft = 78, ButtonRoom = 104;

    static readonly TxtLanguage txtNoSongs = new("No songs", vi: "Không có bài hát");
    static readonly TxtLanguage txtLocked = new("Watch an ad to open", vi: "Xem quảng cáo để mở");

    static readonly Template<ChooseSongHolder> CatalogueRow =
        Template.of<ChooseSongHolder>("Song", (view, root) => buildRow(view, root, view.onClickBtnSetHighlight));

    static readonly Template<RandomSongHolder> SuggestionRow =
        Template.of<RandomSongHolder>("Suggestion", (view, root) => buildRow(view, root, view.onClickBtnHighlight));

    public static readonly Template<ChooseSongAdapter> Catalogue =
        Template.of<ChooseSongAdapter>("Songs", (view, root) =>
    {
        root.listWindow(view.Parameters, RowHeight);
        (view.holderPrefab, view.contentTransform) = (CatalogueRow, view.Parameters.content);
        (view.noSongs, view.tvNoSongs) = root.emptyNotice();
    });

    public static readonly Template<RandomSongAdapter> Suggestions =
        Template.of<RandomSongAdapter>("Suggestions", (view, root) =>
    {
        root.listWindow(view.Parameters, RowHeight);
        view.holderPrefab = SuggestionRow;
        view.myAudioSource = root.add(new AudioSource { loop = true, volume = 0.8f });
        (view.noSongs, view.tvNoSongs) = root.emptyNotice();
    });

    static (SceneObject, Label) emptyNotice(this SceneObject list)
    {
        var notice = list.plate(Theme.Glass, Theme.Pill, Place.centre(260, 48));
        notice.setActive(false);
        return (notice, notice.label(txtNoSongs, Theme.Heading.colored(Theme.White)));
    }

    static void buildRow<T>(SongHolder<T> view, SceneObject root, Action onHighlight) where T : SongHolderData
    {
        view.verticalFit = RolvexHolderBehavior<T>.Fit.Unconstrained;
        // The shadow ends 2 above the row's lower edge and the card 6, so 4 of it shows beneath
        // the card.
        root.plate(Theme.Shadow, Theme.RowRadius, Place.inset(top: 30, bottom: 2));
        var card = root.plate(Theme.White, Theme.RowRadius, Place.inset(top: 3, bottom: 6));
        view.choseSongHighlightIndicator = card.plate(Theme.Cream, Theme.RowRadius);
        view.choseSongHighlightIndicator.image(Sprite.roundedOutline(Theme.RowRadius, 3), Theme.Orange);
        // Covers the whole card, so it is added before the preview and play buttons, which then
        // lie over it and get their own taps.
        view.btnSetHighlight = card.bareButton("Highlight", Place.fill(), onHighlight);
        view.tvName = card.label(Theme.Heading.left, Place.top(30, 9, TextLeft, ButtonRoom));

        view.btnPlay = card.bareButton("Preview", Place.left(54, 54, x: 12), view.onClickBtnPlayOrPause);
        var disc = view.btnPlay.sceneObject.image(Sprite.circle, Theme.Ink).sceneObject;
        view.ivPlay = disc.icon(null, Theme.White, Place.fill(14));
        view.highlightAnimator = disc.add<PopIn>();
        (view.spritePlay, view.spritePause, view.spriteViewAds) = (Icons.Note, Icons.Pause, Icons.Lock);

        view.cup = card.node("Progress", Place.bottom(26, 10, TextLeft, ButtonRoom));
        (view.starOn1, view.starOn2, view.starOn3) = (star(0), star(1), star(2));
        view.cup.icon(Icons.Cup, Theme.DeepGold, Place.left(20, 20, x: 92));
        view.tvBestScore = view.cup.label(Theme.Caption.sized(17).left, Place.inset(left: 118));

        // onClickBtnPlay decides by the song: an open one is chosen, a locked one gets the video
        // offer.
        view.btnPlayOrViewAds = card.bareButton("Play or open", Place.right(80, 52, x: 12), view.onClickBtnPlay);
        view.btnPlayOrViewAds.face(Theme.Secondary);
        view.ivPlayOrViewAds = view.btnPlayOrViewAds.sceneObject.icon(null, Theme.White, Place.centre(30, 30, y: 2));
        (view.spriteOrPlay, view.spriteOrViewAds) = (Icons.Play, Icons.Video);

        // Shares its place with the cup; refresh shows one of the two.
        view.lockedLook = card.label(txtLocked, Theme.Caption.left.colored(Theme.Violet),
            Place.bottom(26, 10, TextLeft, ButtonRoom)).sceneObject;

        // Returns the gold star that lies on the faint one, so hiding it leaves the faint one
        // visible. The stars start at 0, 26 and 52; the last ends at 76, short of the cup at 92.
        SceneObject star(int index) =>
            view.cup.icon(Icons.Star, Theme.Faint, Place.left(24, 24, x: index * 26)).sceneObject.star().sceneObject;
    }
}

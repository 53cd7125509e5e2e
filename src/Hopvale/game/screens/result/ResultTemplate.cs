/*
 * Builds the result panel in a tall and a short version from one builder. Both have the same parts
 * and differ only in the flag first passed to placeParts, a closure left on the view so that
 * EndResultUI.fit can lay the open panel out again. It stacks the card's parts from the top, takes
 * the card's height from the sum, then centres the whole column. The stars and the score are small
 * templates set into the card.
 */
namespace Hopvale;

public static class ResultTemplate
{
    static readonly TxtLanguage txtScore = new("SCORE", vi: "ĐIỂM");
    static readonly TxtLanguage txtBest = new("Best", vi: "Kỷ lục");
    static readonly TxtLanguage txtReplay = new("Replay", vi: "Chơi lại");
    static readonly TxtLanguage txtNext = new("Try these next", vi: "Thử các bài này");

    // The room between the card's lines, and the height of the score, in canvas units.
    const float TallGap = 18, TallScoreHeight = 92, ShortGap = 4, ShortScoreHeight = 66;

    static readonly Template<EndResultStarUI> Stars = Template.of<EndResultStarUI>("Stars", (view, root) =>
    {
        var (left, right) = (socket(88, x: -96, y: -10, degrees: 12), socket(88, x: 96, y: -10, degrees: -12));
        // The stars light up in the order of their numbers, so this runs from left to right.
        var middle = socket(112, x: 0, y: 4, degrees: 0);
        (view.star1, view.star2, view.star3) = (star(left), star(middle), star(right));

        SceneObject socket(float size, float x, float y, float degrees)
        {
            var rim = root.icon(Icons.StarRim, Theme.White, Place.centre(size, size, x, y)).sceneObject;
            rim.transform.localRotation = Rotation.euler(0, 0, degrees);
            // The faint star's margin is 6% of the socket: 6.72 units for 112. The lit star below
            // uses the same share, so it covers the faint one exactly.
            rim.icon(Icons.Star, Theme.Faint, Place.fill(size * 0.06f));
            return rim;
        }

        static SceneObject star(SceneObject socket)
        {
            // As a child of the socket, the lit star takes on its tilt. The socket's sizeDelta is
            // its real size, because it is placed about a centre point.
            var lit = socket.star(Place.fill(socket.rectTransform.sizeDelta.X * 0.06f)).sceneObject;
            // It stays hidden until EndResultStarUI has a star to show.
            lit.setActive(false);
            return lit;
        }
    });

    static readonly Template<ScoreAnimation> CountUp = Template.of<ScoreAnimation>("Score", (view, root) =>
        view.tvScore = root.label(Theme.Title.sized(72).colored(Theme.Blue)));

    public static readonly Template<EndResultUI> Tall = layout("Result", tall: true);
    public static readonly Template<EndResultUI> Short = layout("Short result", tall: false);

    /// <summary>
    /// One column, centred on the canvas: the card, the buttons on its lower edge, and the suggestions. The short
    /// layout packs the card tighter, and the view may change between the two while it is open.
    /// </summary>
    static Template<EndResultUI> layout(string name, bool tall) => Template.of<EndResultUI>(name, (view, root) =>
    {
        const float Width = 440, StarsAbove = 56, ButtonHeight = 68, HeadingHeight = 28;
        const float ListHeight = 2 * SongListTemplates.RowHeight;
        // The card and most of its parts are made without a final place, which placeParts gives
        // them at the end.
        var card = root.card();
        card.add<PopIn>();

        var song = (view.tvSong = card.label(Theme.Title.sized(26))).sceneObject;
        var caption = card.label(txtScore, Theme.Caption).sceneObject;
        var score = (view.scoreAnimation = card.part(CountUp)).sceneObject;

        var best = card.node("Best");
        var pill = best.plate(Theme.Paper, Theme.Pill, Place.centre(190, 34));
        pill.icon(Icons.Cup, Theme.DeepGold, Place.left(22, 22, x: 16));
        pill.label(txtBest, Theme.Heading.left.colored(Theme.Muted), Place.inset(left: 46, right: 74));
        view.tmpBestScore = pill.label(Theme.Heading.right, Place.right(58, 34, x: 18));

        var bar = card.node("Bar");
        view.imgPercentFillCompleted = bar.progressBar(Theme.Green, Theme.Faint, Place.fill());
        var percent = (view.tvPercentCompleted = card.label(Theme.Caption.sized(17))).sceneObject;
        // A point at the middle of the card's top edge: the sockets are centred about it and so
        // reach above the card. StarsAbove allows for that room.
        view.endResultStar = card.part(Stars, Place.topCentre(0, 0));

        var buttons = card.node("Buttons");
        buttons.button("Home", Icons.Home, Theme.Secondary, Place.left(60, 60), view.onClickBtnHome);
        buttons.button(txtReplay, Theme.Primary, Place.centre(220, ButtonHeight), view.onClickBtnReset, Icons.Replay);
        var share = buttons.button("Share", Icons.Share, Theme.Secondary, Place.right(60, 60), view.onClickBtnShare);

        var heading = root.label(txtNext, Theme.Heading.colored(Theme.White)).sceneObject;
        view.randomSongAdapterPrefab = SongListTemplates.Suggestions;

        var timeStamp = card.label(Theme.Caption.sized(12).right, Place.bottomRight(84, 40, 14, 24));
        view.pluginShare = root.add(new PluginShare { shareButton = share, timeStamp = timeStamp });

        // It only moves parts that exist and makes none, so it can be called again at will.
        view.placeParts = isTall =>
        {
            var (gap, scoreHeight) = isTall ? (TallGap, TallScoreHeight) : (ShortGap, ShortScoreHeight);
            // The distance from the card's top to the next part, moved on by each stack call. The
            // order of the calls is thus the order on the card.
            var y = 44f;
            stack(song, 36);
            // A negative gap draws the score 4 units up under its caption.
            stack(caption, 20, after: -4);
            stack(score, scoreHeight, after: 0);
            stack(best, 34);
            y += 4;
            stack(bar, 16, after: 2);
            stack(percent, 26);
            stack(buttons, ButtonHeight);

            // The tall layout comes to 410 + 10 = 420, the short one to 328 + 10 = 338.
            var cardHeight = y + 10;
            // Half of the column's full height, less the room for the stars, is the card's top
            // edge measured up from the canvas centre. For the tall layout that is (56 + 420 + 36
            // + 28 + ListHeight) / 2 - 56.
            var top = (StarsAbove + cardHeight + 2 * gap + HeadingHeight + ListHeight) / 2 - StarsAbove;
            card.at(Place.centre(Width, cardHeight, y: top - cardHeight / 2));
            top -= cardHeight + 2 * gap;
            heading.at(Place.centre(Width, HeadingHeight, y: top - HeadingHeight / 2));
            // Only noted here. The view uses it when it shows the list, and fit applies it to a
            // list already open.
            view.randomSongAdapterRect = Place.centre(Width, ListHeight, y: top - HeadingHeight - ListHeight / 2);

            void stack(SceneObject part, float height, float? after = null)
            {
                part.at(Place.top(height, y, left: 32, right: 32));
                y += height + (after ?? gap);
            }
        };
        // Called last, when all the parts it moves have been made.
        view.placeParts(tall);
    });
}

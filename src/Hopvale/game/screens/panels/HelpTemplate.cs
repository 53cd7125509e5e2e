/*
 * Builds the "how to play" page from four lesson cards, each with a title, a text and a small
 * picture. The method lesson lays out a card and answers the frame, into which the builder then
 * draws with character, tower and plain icons. The pictures are put together from circles and
 * plates. HelpUI supplies only the page title, so the lesson texts are given straight to their
 * labels.
 */
namespace Hopvale;

public static class HelpTemplate
{
    static readonly TxtLanguage txtSteer = new("Drag to steer", vi: "Kéo để lái");
    static readonly TxtLanguage txtSteerHow = new(
        "Hold the mouse button and move left or right. The hops come by themselves.",
        vi: "Giữ nút chuột rồi kéo sang trái hoặc phải. Nhân vật sẽ tự nhảy.");

    static readonly TxtLanguage txtLand = new("Land on the beat", vi: "Đáp đúng nhịp");
    static readonly TxtLanguage txtLandHow = new(
        "Be over the next blue tower when the beat comes. Your shadow shows where you are.",
        vi: "Hãy ở trên tòa tháp xanh khi nhịp tới. Cái bóng cho biết bạn đang ở đâu.");

    static readonly TxtLanguage txtCatch = new("Catch stars and diamonds", vi: "Bắt sao và kim cương");
    static readonly TxtLanguage txtCatchHow = new(
        "The closer to the centre, the more points: up to 4 for each.",
        vi: "Càng trúng tâm càng nhiều điểm: tối đa 4 điểm mỗi lần.");

    static readonly TxtLanguage txtAvoid = new("Avoid the grey towers", vi: "Tránh tòa tháp xám");
    static readonly TxtLanguage txtAvoidHow = new(
        "A crash or a missed roof ends the run. You may continue once.",
        vi: "Va chạm hoặc trượt mái là thua. Bạn được chơi tiếp một lần.");

    public static readonly Template<HelpUI> Panel = Template.of<HelpUI>("Help", (view, root) =>
    {
        var page = new Page(root, view.onClickBtnBack);
        // HelpUI writes the heading through this label on each refresh.
        view.lbTitle = page.title;

        var steer = page.lesson(txtSteer, txtSteerHow);
        steer.character(Place.topCentre(38, 38, y: 17));
        steer.icon(Icons.Back, Theme.Blue, Place.topCentre(20, 20, -40, 26));
        steer.icon(Icons.Forward, Theme.Blue, Place.topCentre(20, 20, 40, 26));
        // The hand hangs from a node of no size that carries MoveHand, so its own place is only an
        // offset from that node.
        steer.node("Swing", Place.bottomCentre(0, 0)).add<MoveHand>()
            .sceneObject.hand(Place.bottomCentre(44, 44, y: 4));

        var land = page.lesson(txtLand, txtLandHow);
        land.tower(Theme.Blue, Theme.White, Place.bottomCentre(60, 42));
        land.character(Place.topCentre(38, 38, y: 17));

        var score = page.lesson(txtCatch, txtCatchHow);
        score.star(Place.centre(56, 56, -18, -12));
        score.icon(Icons.Diamond, Theme.Pink, Place.centre(42, 42, 26, 22));

        var avoid = page.lesson(txtAvoid, txtAvoidHow);
        avoid.tower(Theme.Blue, Theme.White, Place.bottomLeft(40, 40, x: 8));
        avoid.tower(Theme.Grey, Theme.Gold, Place.bottomRight(44, 76, x: 10));
        avoid.image(Sprite.circle, Theme.Coral, Place.topRight(32, 32, 16, 6))
            .sceneObject.icon(Icons.Close, Theme.White, Place.fill(6));
    });

    /// <summary>A card with its texts. Answers the frame for its picture.</summary>
    static SceneObject lesson(this Page page, TxtLanguage title, TxtLanguage text)
    {
        var card = page.addCard(124);
        // The title ends at 14 + 30 = 44, just where the text below starts. Both begin at 136,
        // clear of the picture.
        card.label(title, Theme.Heading.left, Place.top(30, 14, left: 136, right: 12));
        card.label(text, Theme.Body.wrapped.colored(Theme.Muted) with { alignment = TextAlign.TopLeft },
            Place.inset(left: 136, right: 12, top: 44, bottom: 6));
        // The frame reaches from 10 to 122 across, which leaves 14 units before the texts.
        return card.plate(Theme.PaleSky, 14, Place.left(112, 104, x: 10));
    }

    /// <summary>
    /// The wall's height is read from place.sizeDelta, so the place must have a fixed size and not
    /// stretch with its parent.
    /// </summary>
    static void tower(this SceneObject parent, Color wall, Color roof, UIRectTransform place)
    {
        var tower = parent.image(null, wall, place).sceneObject;
        // The roof juts out by 2 units at the top and on both sides: a wall 60 wide gets a roof 64
        // wide.
        tower.plate(roof, 3, Place.top(8, -2, left: -2, right: -2));
        // A row of two windows is added every 15 units while its lower edge stays above the
        // tower's foot. A height of 42 gives rows at 14 and 29, a height of 40 only the one at 14,
        // and a height of 76 gives four.
        for (var y = 14; y + 12 < place.sizeDelta.Y; y += 15)
            foreach (var x in (int[])[-9, 9]) tower.plate(Theme.White.withAlpha(0.6f), 2, Place.topCentre(9, 9, x, y));
    }

    /// <summary>
    /// Parts are set out in pairs about the middle, in fixed sizes that suit the 38 by 38 box both
    /// callers pass. Only the body takes its size from the box, so another size would need new
    /// offsets.
    /// </summary>
    static void character(this SceneObject parent, UIRectTransform place)
    {
        var figure = parent.node("Character", place);
        foreach (var x in (int[])[-9, 9]) figure.image(Sprite.circle, Theme.Orange, Place.topCentre(11, 24, x, -13));
        foreach (var x in (int[])[-19, 19]) figure.plate(Theme.Ink, Theme.Pill, Place.centre(10, 19, x));
        var body = figure.image(Sprite.circle, Theme.Orange);
        foreach (var x in (int[])[-7, 7])
            body.sceneObject.image(Sprite.circle, Theme.White, Place.centre(12, 14, x, 3)).sceneObject
                .image(Sprite.circle, Theme.Ink, Place.centre(6, 7));
    }
}

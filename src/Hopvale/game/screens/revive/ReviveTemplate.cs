/*
 * Lays out the offer to continue: a card with the count-down dial and the share reached, and two
 * buttons below it. The builder stores on EndAdsUI the parts that change with time, and the view
 * sets their text, fill and visibility. The buttons are made at the centre, and refreshTransform
 * moves them down to suit the canvas.
 */
namespace Hopvale;

public static class ReviveTemplate
{
    static readonly TxtLanguage txtTitle = new("One more chance!", vi: "Thêm một cơ hội!");
    static readonly TxtLanguage txtContinue = new("Continue", vi: "Chơi tiếp");
    static readonly TxtLanguage txtNoThanks = new("No thanks", vi: "Không, cảm ơn");

    public static readonly Template<EndAdsUI> Offer = Template.of<EndAdsUI>("Offer", (view, root) =>
    {
        var card = root.card(Place.centre(380, 350, y: 70));
        card.add<PopIn>();
        card.label(txtTitle, Theme.Title, Place.top(44, y: 24, left: 20, right: 20));

        var dial = card.image(Sprite.circle, Theme.Sky, Place.topCentre(170, 170, y: 80));
        dial.bottomColor = Theme.Blue;
        dial.sceneObject.image(Sprite.circle, Theme.White.withAlpha(0.25f), Place.fill(9));
        // The ring is what shows between two discs: this one is 170 - 18 = 152 across and the blue
        // one over it 170 - 42 = 128, which leaves a band 12 wide. The view fills it as the
        // seconds pass.
        view.whiteCircle = dial.sceneObject.image(Sprite.circle, Theme.White, Place.fill(9));
        view.whiteCircle.fillMethod = FillMethod.Radial;
        var middle = dial.sceneObject.image(Sprite.circle, Theme.Blue, Place.fill(21)).sceneObject;
        view.tvCountDown = middle.label(Theme.Title.sized(84).colored(Theme.White));

        view.imgPercentFillCompleted =
            card.progressBar(Theme.Green, Theme.Faint, Place.bottom(16, y: 58, left: 40, right: 40));
        view.tvPercentCompleted = card.label(Theme.Heading.colored(Theme.Muted), Place.bottom(30, y: 22));

        // The view moves these three to suit the canvas's height.
        var glow = root.image(Sprite.roundedRect(Theme.Pill), Theme.Orange, Place.centre(280, 76));
        glow.sceneObject.add(new Ripple(glow));
        view.effectBtnContinueTransform = glow.rectTransform;
        view.btnContinueTransform =
            root.button(txtContinue, Theme.Primary, Place.centre(280, 76), view.onClickBtnContinue, Icons.Play)
                .rectTransform;
        view.btnNoThank = root.button(txtNoThanks, Theme.Quiet, Place.centre(190, 50), view.onClickBtnNoThank);
        // The button is switched on only after some seconds, so it has a PopIn of its own besides
        // the card's.
        view.btnNoThank.sceneObject.add<PopIn>();
        view.btnNoThanksTransform = view.btnNoThank.rectTransform;
    });
}

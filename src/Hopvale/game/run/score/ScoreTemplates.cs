/*
 * Builds the score display over a run and the rating pop-up it spawns. The builder stores the
 * parts in GamePositionUI's fields, and that view fills them from the run. For an added AddScore
 * it shows addScorePrefab under the Ratings node.
 */
namespace Hopvale;

public static class ScoreTemplates
{
    const float BarWidth = 220;

    public static readonly Template<AddScoreUI> PopUp = Template.of<AddScoreUI>("Rating", (view, root) =>
    {
        view.fade = root.add<Fade>();
        view.tvRating = root.label(Theme.Banner.sized(30));
    }, pooled: true);

    public static readonly Template<GamePositionUI> Display =
        Template.of<GamePositionUI>("Score display", (view, root) =>
    {
        var content = view.content = root.node("Content");
        view.tvCoin = content.purse();

        // A mark at each share of the song that earns a star.
        view.imgProgress = content.progressBar(Theme.Gold, Theme.Glass, Place.topCentre(BarWidth, 12, x: 10, y: 40));
        // The marks are centred on the quarters of the bar, at 55, 110 and 165 of 220, 12 being
        // half a mark's width. Their order matters, as GamePositionUI lights them by index.
        for (var star = 1; star <= 3; star++)
            view.imgStars.Add(view.imgProgress.sceneObject.icon(Icons.StarRim, Theme.Ink,
                Place.left(24, 24, star * BarWidth / 4 - 12, y: 1))
                .sceneObject.icon(Icons.Star, Theme.White, Place.fill(3)));

        view.tvScore = content.node("Score", Place.topCentre(300, 76, y: 60)).label(Theme.Banner.sized(60));
        view.scorePop = view.tvScore.sceneObject.add(new PopIn { startScale = 1.18f });
        view.popUps = content.node("Ratings", Place.topCentre(340, 46, y: 134)).transform;
        view.addScorePrefab = PopUp;
    });
}

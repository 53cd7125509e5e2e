/// <summary>
/// Builds the two views that take the place of real ads: a card that covers the window with a
/// countdown, and a strip for a banner. The Card template lays out the card and fills the public
/// fields of AdCard, which AdCard then updates as time runs down. Both views sit on canvases that
/// survive a scene change, so one that is in use outlives the screen that asked for it.
/// </summary>
public static class AdTemplate
{
    const int BannerOrder = 5, CardOrder = 20;

    static readonly TxtLanguage Title = new("Ad break", "Giờ quảng cáo");
    static readonly TxtLanguage NoService = new("No ad service is connected.", "Chưa kết nối dịch vụ quảng cáo nào.");
    static readonly TxtLanguage Skip = new("Click or press Esc to close", "Nhấp chuột hoặc nhấn Esc để đóng");
    static readonly TxtLanguage RewardIn = new("Your reward comes in", "Bạn sẽ nhận thưởng sau");

    static readonly Template<AdCard> Card = Template.of<AdCard>("AdCard", (view, root) =>
    {
        root.backdrop(Theme.Ink);
        var card = root.card(Place.centre(400, 390));
        card.plate(Theme.PaleSky, Theme.Pill, Place.topCentre(104, 104, y: 32))
            .icon(Icons.Video, Theme.Blue, Place.fill(22));
        card.label(Title, Theme.Title.sized(36), Place.top(48, 150, Theme.Margin, Theme.Margin));
        card.label(NoService, Theme.Body.colored(Theme.Muted), Place.top(28, 200, Theme.Margin, Theme.Margin));

        var hint = Place.bottom(76, 60, Theme.Margin, Theme.Margin);
        view.skipHint = card.label(Skip, Theme.Heading, hint).sceneObject;
        // Both hints share one place, because AdCard.show turns on exactly one of them: skip or
        // reward.
        view.rewardHint = card.node("Reward", hint);
        view.rewardHint.label(RewardIn, Theme.Heading, Place.top(28));
        view.tvSecondsLeft = view.rewardHint.label(Theme.Title.sized(36).colored(Theme.Violet), Place.bottom(48));
        view.imgTimeLeft = card.progressBar(Theme.Blue, Theme.Faint, Place.bottom(12, 36, 40, 40));
        // AdCard.isUp reads this active state, so a card that started active would count as an ad
        // already on show and block the first request.
        root.setActive(false);
    });

    public static AdCard createCard() => lastingCanvas("Ads", CardOrder).part(Card);

    public static SceneObject createBanner(int width, int height, AdsBannerPosition position)
    {
        var canvas = lastingCanvas("Banner", BannerOrder);
        // A value other than TOP lands at the bottom.
        var place =
            position == AdsBannerPosition.TOP ? Place.topCentre(width, height) : Place.bottomCentre(width, height);
        canvas.card(place, Theme.Paper, Theme.FieldRadius).label(NoService, Theme.Caption, Place.fill(Theme.Margin));
        return canvas;
    }

    static SceneObject lastingCanvas(string name, int order)
    {
        var canvas = Canvas.create(name, order);
        canvas.survivesSceneChange = true;
        return canvas;
    }
}

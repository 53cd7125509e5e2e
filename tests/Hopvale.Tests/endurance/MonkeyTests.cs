/*
 * Plays the app with seeded random input until its clock passes one hour, and draws after each
 * move so that a fault in drawing fails the test too. Now and then the monkey has to find its way
 * home and the census looks for dead observers, and at the end no listed screen may be left
 * unseen.
 */
namespace Hopvale.Tests;

public sealed class MonkeyTests
{
    const double HourSeconds = 3600;

    static readonly Type[] Screens =
    [
        typeof(HomeUI), typeof(PlayLoadUI), typeof(StartUI), typeof(NormalUI), typeof(PauseUI), typeof(EndStartUI),
        typeof(EndAdsUI), typeof(EndResultUI), typeof(FireworksUI), typeof(SettingsUI), typeof(HelpUI),
        typeof(CreditUI), typeof(ChooseLanguageUI), typeof(AdCard),
    ];

    readonly DrawList ui = new();
    readonly WorldDrawList world = new();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void anHourOfRandomInputBreaksNothingAndAlwaysLeavesAWayHome(int seed)
    {
        using var app = new TestApp(seed);
        var monkey = new Monkey(app, seed);
        var unseen = Screens.ToHashSet();
        for (var moves = 1; Clock.time < HourSeconds; moves++)
        {
            monkey.act();
            draw();
            // A screen counts once it was active after a single move, since the set is never
            // refilled.
            unseen.RemoveWhere(isOnShow);
            if (moves % 150 != 0) continue;
            monkey.findTheWayHome();
            Census.assertNoDeadObserver(app);
        }
        Assert.Empty(unseen);
    }

    /// <summary>All of a picture's making that needs no window.</summary>
    void draw()
    {
        Canvas.drawAll(ui);
        if (Camera.current is { } camera) world.collect(camera);
    }

    static bool isOnShow(Type screen) =>
        Scenes.findAll<Component>().Any(view => view.GetType() == screen && view.sceneObject.activeInHierarchy);
}

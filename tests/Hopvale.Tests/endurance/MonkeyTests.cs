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

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("SEEDS") ?? "2"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void anHourOfRandomInputBreaksNothingAndAlwaysLeavesAWayHome(int seed)
    {
        using var app = new TestApp(seed);
        var monkey = new Monkey(app, seed);
        var unseen = Screens.ToHashSet();
        for (var moves = 1; Clock.time < HourSeconds; moves++)
        {
            monkey.act();
            unseen.RemoveWhere(isOnShow);
            if (moves % 150 != 0) continue;
            monkey.findTheWayHome();
            Census.assertNoDeadObserver(app);
        }
        Assert.Empty(unseen);
    }

    static bool isOnShow(Type screen) =>
        Scenes.findAll<Component>().Any(view => view.GetType() == screen && view.sceneObject.activeInHierarchy);
}

namespace Hopvale;

/// <summary>What stands in each scene of the game when it is loaded.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Scene> all { get; } = [new("Boot", StartupTemplate.createBoot), new("Main", buildMain)];

    static void buildMain()
    {
        Poolwick.create();
        BtnClickAudioSource.create();
        ToastTemplate.create();
        Canvas.create("Screens");
        StartupTemplate.createServices();
        StartupTemplate.createCover();
    }
}

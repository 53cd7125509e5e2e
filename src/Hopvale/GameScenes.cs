/*
 * Names the game's two scenes and pairs each with the method that builds it; Main fills its object
 * pools first and puts up its cover last.
 */
using Tarn.GMConsole;

namespace Hopvale;

/// <summary>What stands in each scene of the game when it is loaded.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Scene> all { get; } = [new("Boot", StartupTemplate.createBoot), new("Main", buildMain)];

    static void buildMain()
    {
        Poolwick.create([
            .. TrackTemplates.Pooled, .. DressingTemplates.Pooled, .. BackgroundTemplates.Pooled,
            .. RoadsideTemplates.Pooled, ScoreTemplates.PopUp,
        ]);
        var screens = ShellScene.create();
        SceneObject.create("Songs").add<GlobalSongsUpdate>();
        screens.part(MainTemplate.Main);
        // C# runs the call on the left first, so the services are created before the console.
        StartupTemplate.createServices().gmCommand = ConsoleTemplate.create();
        StartupTemplate.createCover();
    }
}

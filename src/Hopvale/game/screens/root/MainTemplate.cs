/*
 * Builds the root view: gives it the templates of its three screens, and a frame rate label that
 * stays hidden until MainUI.refresh turns it on.
 */
namespace Hopvale;

public static class MainTemplate
{
    public static readonly Template<MainUI> Main = Template.of<MainUI>("Main", (view, root) =>
    {
        view.homePrefab = HomeTemplate.Home;
        view.playGamePrefab = PlayGameTemplate.PlayGame;
        view.optionsPrefab = SettingsTemplate.Panel;

        var rate = root.label(Theme.Banner.sized(16).left, Place.bottomLeft(120, 24, 8, 4));
        rate.sceneObject.add(new FrameCounter(rate));
        rate.sceneObject.setActive(false);
        view.fpsCounter = rate.sceneObject;
    });
}

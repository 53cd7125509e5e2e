/*
 * Builds the fireworks view with two particle launchers, one on each side of the middle. It raises
 * needReset, so that the view's first refresh with an ended run restarts both.
 */
namespace Hopvale;

public static class FireworksTemplate
{
    /// <summary>Just beyond the finish house and low enough for the high camera, which looks down on it.</summary>
    public static readonly Template<FireworksUI> Fireworks = Template.world<FireworksUI>("Fireworks", (view, root) =>
    {
        view.needReset = true;
        // The second starts 0.22 seconds late, about half of the 0.45 second repeat, so the two
        // sides burst in turn.
        view.myParticleSystems = [rockets(x: -5, delaySeconds: 0), rockets(x: 5, delaySeconds: 0.22f)];

        Particles rockets(float x, float delaySeconds)
        {
            var launcher = SceneObject.create("Rockets", root.transform);
            // FireworksUI puts its root at -5, so 23 comes to a height of 18 in the world.
            launcher.transform.localPosition = new(x, 23, 16);
            return launcher.add(new Particles
            {
                burstCount = 70,
                delaySeconds = delaySeconds,
                repeatSeconds = 0.45f,
                area = new(9, 12, 10),
                speed = (11, 15),
                drag = 2.6f,
                gravity = new(0, -5, 0),
                lifeSeconds = (0.9f, 1.4f),
                size = (1.5f, 0.2f),
                spinDegreesPerSecond = 200,
                palette = Palette.Fireworks,
            });
        }
    });
}

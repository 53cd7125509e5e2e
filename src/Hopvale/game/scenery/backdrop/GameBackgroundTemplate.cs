/*
 * Builds the backdrop's character, which hops on a child node so that the hop leaves its root's
 * position alone, and hands it to GameBackgroundUI with the run's own scene.
 */
namespace Hopvale.GameBackground;

public static class GameBackgroundTemplate
{
    static readonly Template<PlayerBackgroundUI> Character =
        Template.world<PlayerBackgroundUI>("Character", (_, root) =>
        CharacterModel.addTo(SceneObject.create("Hop", root.transform).add<IdleHop>().transform));

    public static readonly Template<GameBackgroundUI> Backdrop = Template.of<GameBackgroundUI>("Backdrop", (view, _) =>
        (view.gameUIPrefab, view.playerPrefab) = (GameTemplate.Scene, Character));

    sealed class IdleHop : Component
    {
        const double Seconds = 0.7;

        /// <summary>In the character's own widths.</summary>
        const float Height = 0.8f;

        public override void frameStep()
        {
            var share = (float)(Clock.time / Seconds % 1);
            // A parabola: 0 at share 0 and 1, so the hop repeats without a jump, 0.6 at 0.25 and
            // the full 0.8 at 0.5.
            transform.localPosition = Vector3.UnitY * 4 * Height * share * (1 - share);
        }
    }
}

/*
 * Wires the end screens together: End receives the pause, the stage and the fireworks, and the
 * stage receives the offer and both result layouts. The pause is built empty, so the scrim comes
 * with the stage.
 */
namespace Hopvale;

public static class EndTemplate
{
    static readonly Template<EndStartUI> Pause = Template.of<EndStartUI>("End pause", (_, _) => { });

    static readonly Template<EndNormalUI> Stage = Template.of<EndNormalUI>("End stage", (view, root) =>
    {
        root.backdrop(Theme.Scrim);
        view.endAdsPrefab = ReviveTemplate.Offer;
        view.endResultPrefab = ResultTemplate.Tall;
        view.endResultSmallPrefab = ResultTemplate.Short;
    });

    public static readonly Template<EndUI> End = Template.of<EndUI>("End", (view, _) =>
        (view.endStartPrefab, view.endNormalPrefab, view.fireworksPrefab) =
            (Pause, Stage, FireworksTemplate.Fireworks));
}

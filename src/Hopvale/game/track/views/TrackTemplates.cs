/*
 * Describes how the scene objects of the track are made: each template's callback gives a new view
 * its meshes and parts, and the view's own refresh fills in what depends on the data. Stop passes
 * the House and Collectible templates on to its view, which uses them to show its children.
 */
namespace Hopvale;

public static class TrackTemplates
{
    static readonly Template<ZudOveridizMainUI> House = Template.world<ZudOveridizMainUI>("House", (view, root) =>
        view.model = MeshView.create("Model", root.transform, TrackModels.Tower), pooled: true);

    static readonly Template<ZudOveridizExtraUI> Collectible =
        Template.world<ZudOveridizExtraUI>("Collectible", (view, root) =>
    {
        // Only a first mesh: refresh swaps in the diamond where the data asks for it.
        view.model = MeshView.create("Model", root.transform, TrackModels.Star, Material.Unlit);
        view.autoRotate = view.model.sceneObject.add<AutoRotate>();
        view.sparks =
            root.add(new Particles { speed = (9, 16), drag = 4, lifeSeconds = (0.3f, 0.5f), size = (1.5f, 0.2f) });
    }, pooled: true);

    public static readonly Template<ZudOveridizGroupUI> Stop = Template.world<ZudOveridizGroupUI>("Stop", (view, _) =>
        (view.housePrefab, view.collectiblePrefab) = (House, Collectible), pooled: true);

    public static readonly Template<JumpStartUI> StartAndFinish =
        Template.world<JumpStartUI>("Start and finish", (view, root) =>
    {
        view.house = MeshView.create("House", root.transform, TrackModels.StartAndFinish).transform;
        // Set once here, since JumpStartUI only ever moves the house.
        view.house.localScale = ZudOveridizMain.FinishSize * Track.WidthScale;
    });

    /// <summary>
    /// Has to stay below the templates it lists, or it would be filled with nulls.
    /// </summary>
    public static readonly Template[] Pooled = [Stop, House, Collectible];
}

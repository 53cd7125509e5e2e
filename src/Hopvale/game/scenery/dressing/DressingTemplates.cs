/*
 * Builds the meshes and templates for the houses, trees, crossing roads and yards along the track.
 * The meshes are made once, in static fields, and shared by the copies that the templates build.
 * Dressing hands the other four templates to DecorateHousesUI as its prefabs. Several sizes here
 * are matched to scales and heights that the views apply, so a change on one side needs its
 * counterpart on the other.
 */
namespace Hopvale;

public static class DressingTemplates
{
    const int TreesPerPlate = 4;

    static readonly Mesh[] Cottages = [.. Palette.SideRoofs.Select(cottage)];
    /// <summary>
    /// One unit square, so the global scale that the view sets is the plate's size in world units.
    /// </summary>
    static readonly Mesh Plate = new MeshBuilder().floor(default, Vector2.One, Palette.Pavement).build("Plate");
    /// <summary>
    /// The cone starts 0.4 below its origin. The yard's scale of 0.75 makes that 0.3, and from a
    /// tree height of 0.2 the foot comes to -0.1, the height of the plate.
    /// </summary>
    static readonly Mesh Cypress =
        new MeshBuilder().cone(new(0, -0.4f, 0), 0.75f, 2.6f, Palette.Leaves, sides: 5).build("Cypress");
    static readonly Mesh Crossing = crossing();

    /// <summary>
    /// Dividing by CarScale undoes the view's scaling: -1.2 / 1.5 is -0.8, which becomes -1.2 again
    /// and cancels the CarHeight at which the car is placed.
    /// </summary>
    static readonly CarModel CrossingCar =
        new(foot: new(0, -DecorateRoadUI.CarHeight / DecorateRoadUI.CarScale, 0), yawDegrees: 90);

    static int housesMade;

    // Each copy keeps one roof colour for good, so that the colours take no draw from the game's random source.
    static readonly Template<DecorateHouseUI> House = Template.world<DecorateHouseUI>("Side house", (_, root) =>
        root.add(new MeshView { mesh = Cottages[housesMade++ % Cottages.Length] }), pooled: true);

    static readonly Template<DecorateTreeUI> Tree = Template.world<DecorateTreeUI>("Tree", (view, root) =>
    {
        view.treeRenderer = TreeModel.addTo(root);
        view.treeMats = [Palette.Leaves, Palette.LightLeaves, Palette.Blossom];
    }, pooled: true);

    static readonly Template<DecorateRoadUI> Road = Template.world<DecorateRoadUI>("Cross road", (view, root) =>
    {
        view.road = MeshView.create("Road", root.transform, Crossing).transform;
        view.road.localRotation = Rotation.euler(90, 0, 0);
        view.car = CrossingCar.addTo(SceneObject.create("Car", root.transform));
        (view.whiteCarMat, view.redCarMat, view.orangeCarMat) =
            (Palette.WhitePaint, Palette.RedPaint, Palette.OrangePaint);
    }, pooled: true);

    static readonly Template<ZudOveridizMainDecorateUI> Yard =
        Template.world<ZudOveridizMainDecorateUI>("Yard", (view, root) =>
    {
        view.nenNha = MeshView.create("Plate", root.transform, Plate).transform;
        view.trees = new SceneObject[TreesPerPlate];
        for (var i = 0; i < TreesPerPlate; i++)
            view.trees[i] = SceneObject.create("Cypress", root.transform)
                .add(new MeshView { mesh = Cypress, minQuality = 1 }).sceneObject;
    }, pooled: true);

    public static readonly Template<DecorateHousesUI> Dressing =
        Template.world<DecorateHousesUI>("Dressing", (view, _) =>
        (view.housePrefab, view.treePrefab, view.roadPrefab, view.decorateMainHousePrefab) = (House, Tree, Road, Yard),
            pooled: true);

    /// <summary>
    /// Has to stay below the five templates: static fields are set in the order of the text, and
    /// the array takes what they hold at that moment.
    /// </summary>
    public static readonly Template[] Pooled = [House, Tree, Road, Yard, Dressing];

    /// <summary>
    /// One unit each way around its centre. Low walls and a steep roof: nobody would try to land on it.
    /// </summary>
    static Mesh cottage(Color roof)
    {
        // The walls run from -0.54 up to Eaves. The roof falls 0.41 over a run of 0.46, so at the
        // wall's 0.4 it is still about 0.0035 above the eaves and the wall does not poke through.
        const float Half = 0.4f, Eaves = 0, Ridge = 0.36f, Overhang = 0.46f, Drip = Eaves - 0.05f;
        return new MeshBuilder()
            .box(new(0, (Eaves - 0.54f) / 2, 0), new(2 * Half, Eaves + 0.54f, 2 * Half), Palette.SideWall)
            .triangle(new(-Half, Eaves, -Half), new(0, Ridge, -Half), new(Half, Eaves, -Half), Palette.SideWall)
            .quad(new(-Overhang, Drip, -Overhang), new(-Overhang, Drip, Overhang), new(0, Ridge, Overhang),
                new(0, Ridge, -Overhang), roof)
            .quad(new(0, Ridge, -Overhang), new(0, Ridge, Overhang), new(Overhang, Drip, Overhang),
                new(Overhang, Drip, -Overhang), roof)
            .onWalls(Half,
                wall => wall.windows(-0.22f, columns: 2, rows: 1, new(0.36f, 0), new(0.17f, 0.2f), Palette.SideWindow))
            .build("Cottage");
    }

    /// <summary>
    /// Upright, for its template to lay flat: 24 by 3 world units at the scale that its view gives it.
    /// </summary>
    static Mesh crossing()
    {
        var mesh = new MeshBuilder().push(scale: new(1 / DecorateRoadUI.RoadScale))
            .panel(default, new(24, 3), Palette.Asphalt);
        // Nine dashes, one unit long with one unit between them; the -0.04 keeps them out of the
        // asphalt's own plane.
        for (var x = -8; x <= 8; x += 2) mesh.panel(new(x, 0, -0.04f), new(1, 0.16f), Palette.White);
        return mesh.pop().build("Cross road");
    }
}

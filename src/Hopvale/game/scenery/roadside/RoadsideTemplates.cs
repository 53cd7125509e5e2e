/*
 * Builds the low-poly meshes and the pooled templates behind a roadside item and its three kinds
 * of view. The item floats at FlowerUI.Height, so footOf works out where the street lies in a
 * model's own units, and the meshes are built from that point. Item hands the three view templates
 * to FlowerUI, which shows the one that matches its data.
 */
using Hopvale.InTwoRoad;

namespace Hopvale;

public static class RoadsideTemplates
{
    const float CarScale = 0.21f, BushScale = 0.1f;

    /// <summary>
    /// footOf must get the height and scale that the view really has: CarUI.place sets this height,
    /// and the Car template this scale. Change one alone and the car sinks or hovers.
    /// </summary>
    static readonly CarModel ParkedCar = new(footOf(CarUI.Height, CarScale), yawDegrees: 0);

    /// <summary>
    /// The arm points to +x here, and DenDuongUI.place mirrors it for the other side.
    /// </summary>
    static readonly Mesh Lamppost = new MeshBuilder().push(footOf(0, DenDuongUI.Scale))
        .cylinder(default, 0.24f, 0.6f, Palette.Iron, sides: 5)
        .cylinder(default, 0.11f, 5, Palette.Iron, sides: 4)
        .box(new(0.75f, 5, 0), new(1.8f, 0.16f, 0.2f), Palette.Iron)
        .sphere(new(1.4f, 4.65f, 0), 0.38f, Palette.LampGlow, sides: 6, bands: 3)
        .build("Street lamp");

    static readonly Mesh Shrub = new MeshBuilder().push(footOf(BushUI.Height, BushScale))
        .sphere(new(0, 0.55f, 0), 0.95f, Palette.Leaves, sides: 6, bands: 4)
        .sphere(new(0.2f, 0.35f, -1.05f), 0.65f, Palette.LightLeaves, sides: 5, bands: 3)
        .sphere(new(-0.15f, 0.4f, 1.1f), 0.7f, Palette.LightLeaves, sides: 5, bands: 3)
        .build("Bush");

    static readonly Template<CarUI> Car = Template.world<CarUI>("Car", (view, root) =>
    {
        root.transform.localScale = new(CarScale);
        view.carMeshRenderer = ParkedCar.addTo(root);
        (view.redMat, view.orangeMat, view.whiteMat) = (Palette.RedPaint, Palette.OrangePaint, Palette.WhitePaint);
    }, pooled: true);

    /// <summary>
    /// Sets no scale, unlike the car and the bush, because DenDuongUI.place sets it together with
    /// the mirroring.
    /// </summary>
    static readonly Template<DenDuongUI> Lamp =
        Template.world<DenDuongUI>("Street lamp", (_, root) => root.add(new MeshView { mesh = Lamppost }),
            pooled: true);

    static readonly Template<BushUI> Bush = Template.world<BushUI>("Bush", (_, root) =>
        root.add(new MeshView { mesh = Shrub }).transform.localScale = new(BushScale), pooled: true);

    public static readonly Template<FlowerUI> Item = Template.world<FlowerUI>("Roadside item", (view, _) =>
        (view.carPrefab, view.denDuongPrefab, view.bushPrefab) = (Car, Lamp, Bush), pooled: true);

    /// <summary>
    /// Must stay below the four templates: static fields are initialised in textual order, and the
    /// array would otherwise hold nulls.
    /// </summary>
    public static readonly Template[] Pooled = [Car, Lamp, Bush, Item];

    /// <summary>Where the street is, for a model that its view puts at this height and scale within the item.</summary>
    static Vector3 footOf(float height, float scale) =>
        Vector3.UnitY * ((BackgroundModels.StreetHeight - FlowerUI.Height) / (FlowerUI.BaseScale.Y * Track.WidthScale) -
            height) / scale;
}

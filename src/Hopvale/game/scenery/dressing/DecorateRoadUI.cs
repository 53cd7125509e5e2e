/*
 * Lays a road flat across the track at its data's position and parks a car on it unless a random
 * draw leaves it empty. A refresh with new data moves the view and rescales the road, but the car
 * is placed anew only while needReset is up, which something being added or a change of position
 * brings about. A change of width or depth alone therefore leaves the car where it is.
 */
namespace Hopvale;

/// <summary>A road across the track, usually with a car on it.</summary>
public sealed class DecorateRoadUI : UIBehavior<DecorateRoadUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { position, x, width, depth }

        public const float DefaultWidth = 1.6f, DefaultDepth = 0.2f;

        public readonly VO<float> position, x, width, depth;

        public UIData()
        {
            position = new(this, (byte)Property.position, 0);
            x = new(this, (byte)Property.x, 0);
            width = new(this, (byte)Property.width, DefaultWidth);
            depth = new(this, (byte)Property.depth, DefaultDepth);
        }
    }

    // World units.
    public const float RoadScale = 0.9f, CarScale = 1.5f, CarHeight = 1.2f;
    const float RoadHeight = 0.0001f;

    const int RoadsPerEmptyOne = 6;

    public static readonly Vector3 BaseRoadScale = new(0.15f);

    bool needReset;

    public Transform? road;
    public MeshView? car;
    public Color whiteCarMat, redCarMat, orangeCarMat;

    public override void refresh()
    {
        if (takeDirtyData() is not { } crossing) return;
        transform.position = Track.toWorld(crossing.x.v, 0, crossing.position.v) with { Y = RoadHeight };
        if (road != null) UIUtils.SetGlobalScale(road, new(RoadScale, RoadScale, 1));
        // While car is null the flag stays up, so the parking is still owed when a later refresh
        // finds one.
        if (car == null || !needReset) return;
        needReset = false;
        park(car, crossing);
    }

    public override void onAddCallBack<M>(M added) => needReset = true;

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) => needReset |= slot == data?.position;

    void park(MeshView parked, UIData crossing)
    {
        // The upper bound is exclusive, so one of six equal draws, the 0, leaves the road empty.
        parked.sceneObject.setActive(Rng.range(0, RoadsPerEmptyOne) != 0);
        if (!parked.sceneObject.activeSelf) return;
        UIUtils.SetGlobalScale(parked.transform, new(CarScale));
        var lateral = Rng.range(-Track.HalfWidth, Track.HalfWidth);
        // A third of the depth to either side of the middle: the default 0.2 gives about 0.067
        // track units before WidthScale.
        var lane = (Rng.range(0, 2) == 1 ? 1 : -1) * crossing.depth.v / 3;
        parked.transform.position =
            Track.toWorld(lateral, 0, crossing.position.v) + new Vector3(0, CarHeight, lane * Track.WidthScale);
        CarModel.repaint(parked, whiteCarMat, redCarMat, orangeCarMat);
    }
}

/*
 * Places a car, lamp or bush inside its roadside item, depending on the side of the road.
 * RoadsideUI finds the item above its data and watches it; a new attachment or a change of the
 * item's position or x sets needReset, and the next refresh calls place with the item's x. The
 * subclasses turn the sign of that x into an offset, and the lamp also into a mirrored scale.
 */
namespace Hopvale.InTwoRoad;

/// <summary>
/// The view of one kind of roadside item. It suits its model to the side of the road, in the item's own space.
/// </summary>
public abstract class RoadsideUI<T> : UIBehavior<T> where T : FlowerUI.UIData.Sub
{
    /// <summary>
    /// Separate from the dirty flag, so a refresh for another reason does not place the model
    /// again. It stays set while no item is found.
    /// </summary>
    bool needReset;

    FlowerUI.UIData? flowerUIData => data?.findDataInParent<FlowerUI.UIData>();

    public override int getStartAllocate() => 2;

    public override void refresh()
    {
        if (takeDirtyData() == null || !needReset || flowerUIData is not { } item) return;
        needReset = false;
        place(item.x.v);
    }

    public override void onAddCallBack<M>(M added)
    {
        needReset = true;
        // The watched item arrives here as well, so the check keeps the watch to the view's own
        // data.
        if (added == data) watch(flowerUIData);
    }

    /// <summary>
    /// Uses |= so that an unrelated change in a later call cannot cancel a pending placement.
    /// </summary>
    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) =>
        needReset |= slot.p is FlowerUI.UIData item && (slot == item.position || slot == item.x);

    protected abstract void place(float lateral);
}

public sealed class BushUI : RoadsideUI<BushUI.UIData>
{
    public sealed class UIData() : FlowerUI.UIData.Sub(FlowerUI.UIData.Type.Bush);

    public const float Height = -0.1f;

    protected override void place(float lateral) =>
        transform.localPosition = new(lateral < 0 ? -0.32f : 0.48f, Height, 0);
}

/// <summary>A street lamp, whose arm reaches over the street on either side.</summary>
public sealed class DenDuongUI : RoadsideUI<DenDuongUI.UIData>
{
    public sealed class UIData() : FlowerUI.UIData.Sub(FlowerUI.UIData.Type.DenDuong);

    public const float Scale = 0.1f;

    protected override void place(float lateral)
    {
        var side = lateral > 0 ? 1 : -1;
        // At x = 0.76 side is 1, so the x scale is -0.1 and the arm, modelled towards +x, points
        // back to the centre line. At x = -0.76 it stays unmirrored.
        transform.localScale = new(-side * Scale, Scale, Scale);
        transform.localPosition = new(side * 0.175f, 0, 0);
    }
}

public sealed class CarUI : RoadsideUI<CarUI.UIData>
{
    public sealed class UIData() : FlowerUI.UIData.Sub(FlowerUI.UIData.Type.Car);

    public const float Height = 0.017f;

    public MeshView? carMeshRenderer;
    public Color redMat, orangeMat, whiteMat;

    protected override void place(float lateral)
    {
        if (carMeshRenderer != null) CarModel.repaint(carMeshRenderer, redMat, orangeMat, whiteMat);
        transform.localRotation = Rotation.euler(0, 180, 0);
        transform.localPosition = new(lateral < 0 ? 0 : 0.1f, Height, 0);
    }
}

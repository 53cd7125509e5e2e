namespace Hopvale;

/// <summary>A house beside the track, which is not for landing on.</summary>
public sealed class DecorateHouseUI : UIBehavior<DecorateHouseUI.UIData>
{
    public sealed class UIData() : DecorateHousesUI.UIData.Decorator(0, 0)
    {
        public override Type getType() => Type.House;
    }

    /// <summary>
    /// The model's origin is its centre; a little under half the height sets its foot into the ground.
    /// </summary>
    const float OriginHeightShare = 0.49f;

    public override int getStartAllocate() => 18;

    public override void refresh()
    {
        if (takeDirtyData() is not { } house) return;
        var size = new Vector3(house.width.v, house.height.v, house.depth.v);
        UIUtils.SetGlobalScale(transform, size * ZudOveridizMainUI.HouseDefaultScale * Track.WidthScale);
        transform.position =
            Track.toWorld(house.x.v, 0, house.pos.v) with { Y = transform.localScale.Y * OriginHeightShare };
    }
}

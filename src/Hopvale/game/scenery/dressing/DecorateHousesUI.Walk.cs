using static Hopvale.DecorateHousesUI.UIData;

namespace Hopvale;

// The random walk along the track that sets down the houses and trees.
public sealed partial class DecorateHousesUI
{
    public const float MinStep = 0.005f, MaxStep = 0.02f;

    /// <summary>Nothing new is set down this close after the last item.</summary>
    public const float MinNextHouse = 0.05f;

    /// <summary>The houses of one step; the upper bound is never reached.</summary>
    public const int MinHouseCount = 0, MaxHouseCount = 2;

    const int BackdropStepFactor = 30;
    const int StepsPerTree = 7;

    /// <summary>
    /// A long stretch is spread over several refreshes, each of which wakes the next by its own writes.
    /// </summary>
    const int StepsPerRefresh = 20;

    /// <summary>A side house's width and height, as a share of a track house's.</summary>
    const float SideHouseShare = 0.85f;

    readonly List<Decorator> itemsBehind = [];

    void walk(UIData dressing, float target, float behind)
    {
        var items = dressing.decorators;
        var stride = dressing.isBackdrop ? BackdropStepFactor : 1;
        for (var step = 0; step < StepsPerRefresh && dressing.lastPos.v < target; step++)
        {
            var position = dressing.lastPos.v + Rng.range(MinStep * stride, MaxStep * stride);
            if (position >= target) continue;

            itemsBehind.Clear();
            for (var i = 0; i < items.vs.Count && items.vs[i].getPos() < behind; i++) itemsBehind.Add(items.vs[i]);

            if (items.vs is not [.., var last] || position - last.getPos() >= MinNextHouse)
            {
                var (hasHouse, hasTree) =
                    (Rng.range(MinHouseCount, MaxHouseCount) > 0, Rng.range(0, StepsPerTree) == 0);
                if (hasHouse) setDown(dressing, takeHouse(), position);
                if (hasTree) setDown(dressing, takeTree(), position);
            }
            foreach (var item in itemsBehind) items.remove(item);
            dressing.lastPos.v = position;
        }
    }

    Decorator takeHouse()
    {
        var house = itemsBehind.Find(static item => item is DecorateHouseUI.UIData) ?? new DecorateHouseUI.UIData();
        house.setWidth(Rng.range(ZudOveridizMain.MinWidth * SideHouseShare, ZudOveridizMain.MaxWidth * SideHouseShare));
        house.setHeight(
            Rng.range(ZudOveridizMain.MinHeight * SideHouseShare, ZudOveridizMain.MaxHeight * SideHouseShare));
        house.setDepth(ZudOveridizMain.DefaultDepth);
        return house;
    }

    Decorator takeTree() =>
        itemsBehind.Find(static item => item is DecorateTreeUI.UIData) ?? new DecorateTreeUI.UIData();

    /// <summary>An item that finds no room is dropped, or stays among those behind.</summary>
    void setDown(UIData dressing, Decorator item, float position)
    {
        item.setPos(position);
        foreach (var road in dressing.roads.vs)
            if (reaches(item, road.position.v, road.depth.v / 2 + MinDistanceBetweenHouse)) return;

        findRoomAcross(dressing, item);
        if (free.pick() is not { } lateral) return;
        item.setX(lateral);
        if (itemsBehind.Remove(item)) return;
        item.uid = dressing.decorators.makeId();
        dressing.decorators.add(item);
    }

    void findRoomAcross(UIData dressing, Decorator item)
    {
        var finish = ZudOveridizMain.FinishSize;
        var clearance = item.getWidth() / 2 + MinDistanceBetweenHouse;
        var (previous, next) = housedStopsAround(item.getPos());
        free.reset(-Track.HalfWidth, Track.HalfWidth);

        foreach (var point in keepOuts)
            if (reaches(item, point, finish.Z / 2)) free.subtract(0, finish.X / 2 + clearance);
        if (previous == null && Math.Abs(item.getPos()) <= finish.Z) free.subtract(0, finish.X / 2 + clearance);

        foreach (var (stop, house) in trackHouses)
            if ((stop == previous || stop == next) &&
                reaches(item, stop.time, house.depth.v / 2 + house.decorateWidth.v))
                free.subtract(house.position.v, house.width.v / 2 + house.decorateWidth.v + clearance);

        foreach (var other in dressing.decorators.vs)
            if (reaches(item, other.getPos(), other.getDepth() / 2))
                free.subtract(other.getX(), other.getWidth() / 2 + clearance);
    }

    /// <summary>
    /// A stop without a house is passed over: it may lie between the item and a house that it would run into.
    /// </summary>
    (ZudOveridizGroup? previous, ZudOveridizGroup? next) housedStopsAround(float position)
    {
        ZudOveridizGroup? previous = null;
        foreach (var (stop, _) in trackHouses)
        {
            if (stop.time >= position) return (previous, stop);
            previous = stop;
        }
        return (previous, null);
    }

    static bool reaches(Decorator item, float centre, float halfSize) => CheckPosCollide(
        item.getPos() - item.getDepth() / 2, item.getPos() + item.getDepth() / 2, centre - halfSize, centre + halfSize);
}

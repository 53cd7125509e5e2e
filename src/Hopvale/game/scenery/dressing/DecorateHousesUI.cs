namespace Hopvale;

/// <summary>
/// Dresses the track ahead of the player with houses, trees and cross roads, and recycles what falls behind.
/// </summary>
public sealed partial class DecorateHousesUI : GameViewUI<DecorateHousesUI.UIData>
{
    /// <summary>The clearance between any two things.</summary>
    public const float MinDistanceBetweenHouse = 0.02f;

    public const float RoadMinDistance = 3;

    /// <summary>How far past the player the dressing reaches once the song has no more stops.</summary>
    const float ReachAtTheEnd = 4;

    // Scratch space, kept so that a refresh allocates nothing but new items.
    readonly FreeSpans free = new();
    readonly List<float> keepOuts = [];
    readonly List<DecorateRoadUI.UIData> roadsBehind = [];
    readonly List<ZudOveridizMainDecorateUI.UIData> unclaimedPlates = [];
    readonly List<(ZudOveridizGroup stop, ZudOveridizMain house)> trackHouses = [];

    bool needReset;

    public Template<DecorateHouseUI>? housePrefab;
    public Template<DecorateTreeUI>? treePrefab;
    public Template<DecorateRoadUI>? roadPrefab;
    public Template<ZudOveridizMainDecorateUI>? decorateMainHousePrefab;

    /// <summary>Whether two closed spans overlap.</summary>
    public static bool CheckPosCollide(float startA, float endA, float startB, float endB) =>
        startA <= endB && startB <= endA;

    public override int getStartAllocate() => 1;

    public override void refresh()
    {
        if (takeDirtyData() is not { game.v.data: { } run } dressing) return;
        if (needReset)
        {
            needReset = false;
            dressing.lastPos.v = 0;
            dressing.decorators.clear();
            dressing.roads.clear();
        }
        survey(run);
        keepPlates(dressing.decorateMainHouses);

        var (target, behind) = (targetOf(run), run.time - Track.BehindSeconds);
        layRoad(dressing, target, behind);
        walk(dressing, target, behind);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData dressing:
                follow(dressing.game, dressing.decorators, dressing.roads,
                dressing.decorateMainHouses); break;
            case Game run:
                follow(run.zudOveridizGroups, run.player);
                needReset = true;
                break;
            case ZudOveridizGroup stop: follow(stop.zudOveridizs, stop.position); break;
            case DecorateHouseUI.UIData house: show(house, housePrefab, transform); break;
            case DecorateTreeUI.UIData tree: show(tree, treePrefab, transform); break;
            case DecorateRoadUI.UIData road: show(road, roadPrefab, transform); break;
            case ZudOveridizMainDecorateUI.UIData plate: show(plate, decorateMainHousePrefab, transform); break;
        }
    }

    // The player's advance alone does not wake the dressing; the stops that it brings do.
    protected override bool dependsOn(WrapProperty slot) => slot.p switch
    {
        UIData or Position => true,
        ZudOveridizGroup stop => slot == stop.type,
        ZudOveridizMain house => slot != house.scoreType,
        Player moved => slot == moved.position,
        _ => false,
    };

    static float targetOf(Game run)
    {
        if (run.zudOveridizGroups.vs is not [.., var lastStop]) return 0;
        var beats = run.findDataInParent<PlayGame>()?.song.v.data?.beatData?.beats;
        return beats is [.., var lastBeat] && lastStop.index.v == lastBeat.index.v
            ? run.time + ReachAtTheEnd
            : lastStop.time;
    }

    /// <summary>
    /// Notes what must be kept clear: the track's houses, and where this pass of the song starts and finishes.
    /// </summary>
    void survey(Game run)
    {
        trackHouses.Clear();
        foreach (var stop in run.zudOveridizGroups.vs)
            foreach (var item in stop.zudOveridizs.vs)
                if (item is ZudOveridizMain house) trackHouses.Add((stop, house));

        keepOuts.Clear();
        var length = PlayGame.GetSongDuration(run);
        if (length > 0) keepOuts.AddRange(length * (int)(run.time / length), length * ((int)(run.time / length) + 1));
    }

    /// <summary>One entry for each track house that has a border.</summary>
    void keepPlates(LD<ZudOveridizMainDecorateUI.UIData> plates)
    {
        unclaimedPlates.Clear();
        unclaimedPlates.AddRange(plates.vs);
        foreach (var (_, house) in trackHouses)
            if (house.decorateWidth.v > 0 && !claimPlate(house))
                plates.add(new ZudOveridizMainDecorateUI.UIData
                {
                    uid = plates.makeId(),
                    zudOveridizMain = { v = new(house) }
                });
        foreach (var plate in unclaimedPlates) plates.remove(plate);
    }

    bool claimPlate(ZudOveridizMain house)
    {
        foreach (var plate in unclaimedPlates)
            if (plate.zudOveridizMain.v.data == house) return unclaimedPlates.Remove(plate);
        return false;
    }

    void layRoad(UIData dressing, float target, float behind)
    {
        var roads = dressing.roads;
        roadsBehind.Clear();
        for (var i = 0; i < roads.vs.Count && roads.vs[i].position.v < behind; i++) roadsBehind.Add(roads.vs[i]);

        var undressedFrom = -RoadMinDistance;
        foreach (var item in dressing.decorators.vs)
            undressedFrom = Math.Max(undressedFrom, item.getPos() + item.getDepth() / 2 + MinDistanceBetweenHouse);
        foreach (var road in roads.vs) undressedFrom = Math.Max(undressedFrom, road.position.v + RoadMinDistance);

        free.reset(undressedFrom, target);
        foreach (var point in keepOuts)
            free.subtract(point, ZudOveridizMain.FinishSize.Z / 2 + MinDistanceBetweenHouse);
        foreach (var (stop, house) in trackHouses)
            free.subtract(stop.time, house.depth.v / 2 + house.decorateWidth.v + MinDistanceBetweenHouse);

        // With no room the candidate is 0, which is far enough from the last road only while there is none.
        var candidate = free.pick() ?? 0;
        if (candidate - (roads.vs is [.., var last] ? last.position.v : -RoadMinDistance) >= RoadMinDistance)
        {
            if (roadsBehind is [var recycled, ..] && roadsBehind.Remove(recycled)) recycled.position.v = candidate;
            else roads.add(new DecorateRoadUI.UIData { uid = roads.makeId(), position = { v = candidate } });
        }
        foreach (var road in roadsBehind) roads.remove(road);
    }
}

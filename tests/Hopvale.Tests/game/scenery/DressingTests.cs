/*
 * Checks what is set down beside the track: houses, trees, roads with cars, and the yards around
 * the track's own houses. Stops are added to the run, dress hands that run to the dressing, and
 * each refresh lets the view extend the data from lastPos. Random choices come from draws, in the
 * order in which the code asks for them, so the numbers have to be set right before the step that
 * uses them. One track unit is 15 world units across and 22 along.
 */
namespace Hopvale.Tests;

public sealed class DressingTests : SceneryTest
{
    readonly DecorateHousesUI.UIData dressing = new();
    readonly DecorateHousesUI view;

    public DressingTests() => view = show(dressing, DressingTemplates.Dressing);

    [Fact]
    public void walkSetsDownAHouseAndATreeClearOfEachOtherAndOfTheTracksHouse()
    {
        (view.housePrefab, view.treePrefab, view.roadPrefab, view.decorateMainHousePrefab) = (null, null, null, null);
        addStop(time: 1.03f, lateral: 0.3f);
        dress();
        // What dress has already set down is thrown away, so that the walk starts from a known
        // place, 1, with a road present.
        dressing.decorators.clear();
        dressing.roads.clear();
        dressing.roads.add(new DecorateRoadUI.UIData());
        dressing.lastPos.v = 1;

        // The longest step; a house and a tree; the house's width, height and place; the tree's piece and place.
        draws(1, 0.9f, 0, 0, 1, 0, 1, 0, 1);
        view.refresh();

        Assert.Equal(2, dressing.decorators.vs.Count);
        var (house, tree) = (dressing.decorators.vs[0], dressing.decorators.vs[1]);
        assertNear(new(0.2295f, 0.3315f, 0.405f), new(house.getWidth(), house.getHeight(), house.getDepth()));
        assertNear(new(0.05f, 0, 0.05f), new(tree.getWidth(), tree.getHeight(), tree.getDepth()));
        // The longest step is 0.02, and the house, the tree and the end of the walk all share that
        // place.
        assertNear(new(1.02f, 1.02f, 1.02f), new(house.getPos(), tree.getPos(), dressing.lastPos.v));
        // The house stands left of the track's house at 0.3. It keeps half its own width, 0.2295 /
        // 2 = 0.11475, and a gap of 0.02, and so ends up at -0.05225.
        Assert.Equal(0.3f - 0.15f - 0.0675f - 0.11475f - 0.02f, house.getX(), Near);
        // The tree goes further left, past half the house, half its own width of 0.05 and another
        // gap of 0.02: -0.212.
        Assert.Equal(house.getX() - 0.11475f - 0.025f - 0.02f, tree.getX(), Near);
    }

    [Fact]
    public void firstRoadWithoutRoomLiesAtTheStartAndIsRecycledOnceBehind()
    {
        draws();
        dress();
        Assert.Empty(dressing.roads.vs);
        dressing.decorators.add(new DecorateTreeUI.UIData { pos = { v = 1 } });
        view.refresh();
        var road = Assert.Single(dressing.roads.vs);
        Assert.Equal((0, 0), (road.position.v, dressing.lastPos.v));

        view.decorateMainHousePrefab = null;
        movePlayerTo(2);
        addStop(time: 8);
        draws(0, 1);
        view.refresh();
        // The same object has to come back with a new position; a second road would mean that the
        // one behind was not reused.
        Assert.Same(road, Assert.Single(dressing.roads.vs));
        Assert.Equal(8 - 0.15f - 0.0675f - 0.02f, road.position.v, Near);
    }

    [Fact]
    public void anotherRunStartsTheDressingAfresh()
    {
        var house = addStop(time: 6);
        dress();
        app.run(0.5);
        Assert.NotEmpty(dressing.decorators.vs);
        Assert.Same(house, Assert.Single(dressing.decorateMainHouses.vs).zudOveridizMain.v.data);

        // The new run is empty, so whatever remains after two frames would be left over from the
        // old one.
        dressing.game.v = new(new());
        app.frames(2);
        Assert.Equal(0, dressing.lastPos.v);
        Assert.Empty(dressing.decorateMainHouses.vs);
        Assert.Empty(Scenes.findAll<DecorateHouseUI>());
        // The old run's house must have no observers left, or its removed views would still hear
        // its changes.
        Assert.Empty(house.callBacks);
    }

    [Fact]
    public void housesTreesAndCarsStandWhereTheirDataAndTheDrawsPutThem()
    {
        var house = show(new DecorateHouseUI.UIData
        {
            pos = { v = 2 },
            x = { v = -0.2f },
            width = { v = 0.3f },
            height = { v = 0.2f },
            depth = { v = 0.4f },
        }, view.housePrefab);
        // Sizes are multiplied by 15 on every axis, the depth too: 0.3, 0.2 and 0.4 give 4.5, 3
        // and 6. The place along the track is 2 * 22 = 44.
        assertNear(new(4.5f, 3, 6), house.transform.worldScale);
        assertNear(new(-3, 1.47f, 44), house.transform.position);

        // Leaves, turn, size and mirror.
        draws(0.9f, 1, 1, 0.9f);
        var tree = show(new DecorateTreeUI.UIData { pos = { v = 1 }, x = { v = 0.4f } }, view.treePrefab);
        // The leaf draw of 0.9 picks the last material, and the mirror draw of 0.9 turns the width
        // negative.
        Assert.Equal(tree.treeMats[^1], tree.treeRenderer?.tint);
        assertNear(Vector3.UnitX, tree.transform.forward);
        assertNear(new(-4.5f, 4.5f, 4.5f), tree.transform.worldScale);
        assertNear(new(6, 1.08f, 22), tree.transform.position);

        // Whether there is a car; its place, lane and paint.
        draws(0.5f, 1, 0.9f, 0);
        var road = show(new DecorateRoadUI.UIData { position = { v = 3 } }, view.roadPrefab);
        assertNear(new(7.5f, 1.2f, 67), road.car?.transform.position);
        Assert.Equal(road.whiteCarMat, road.car?.tint);

        // A first draw of 0 means no car. A new depth must not decide the matter again, so the car
        // stays; a new position does, and the car goes.
        draws(0);
        road.data?.depth.v = 0.3f;
        app.frame();
        Assert.True(road.car?.sceneObject.activeSelf);
        road.data?.position.v = 9;
        app.frame();
        Assert.False(road.car?.sceneObject.activeSelf);
    }

    [Fact]
    public void yardHasAPlateAndOnlyTheTreesThatFindRoom()
    {
        var house = addStop(time: 2, lateral: 0.1f);

        // Side, gap and place for each try. The fourth tree only ever draws the second one's point.
        draws(0, 0, 1, 0.5f, 0.5f, 0.5f, 0.9f, 1, 0);
        var yard = show(new ZudOveridizMainDecorateUI.UIData { zudOveridizMain = { v = new(house) } },
            view.decorateMainHousePrefab);
        assertNear(new(1.5f, -0.1f, 44), yard.nenNha?.position);
        // The plate is 6.375 / 15 = 0.425 track units wide, and equally deep in world units.
        assertNear(new(6.375f, 0.009f, 6.375f), yard.nenNha?.worldScale);
        assertNear(new(4.65f, 0.2f, 46.25f), yard.trees[0]?.transform.position);
        assertNear(new(1.5f, 0.2f, 40.55f), yard.trees[1]?.transform.position);
        assertNear(new(-1.125f, 0.2f, 41.75f), yard.trees[2]?.transform.position);
        // The fourth tree finds no free place, so it stays in the array but is switched off.
        Assert.Equal([true, true, true, false], yard.trees.Select(tree => tree?.activeSelf));

        // A new height leaves the trees alone, while a new width places them again, and then the
        // second one finds no room.
        house.height.v = 0.5f;
        app.frame();
        Assert.True(yard.trees[1]?.activeSelf);
        house.width.v = 0.35f;
        app.frame();
        Assert.False(yard.trees[1]?.activeSelf);
    }

    /// <summary>
    /// Calls refresh directly instead of running a frame, so nothing else in the app moves on.
    /// </summary>
    void dress()
    {
        dressing.game.v = new(run);
        view.refresh();
    }

    /// <summary>
    /// Adds a stop with a single house to the run and returns the house. The house joins its stop
    /// before the stop joins the run, so the run receives a complete one.
    /// </summary>
    ZudOveridizMain addStop(float time, float lateral = 0)
    {
        var house = new ZudOveridizMain
        {
            position = { v = lateral },
            decorateWidth = { v = ZudOveridizMain.DefaultDecorateWidth },
        };
        var stop = new ZudOveridizGroup { time = time };
        stop.add(house);
        run.addStop(stop);
        return house;
    }
}

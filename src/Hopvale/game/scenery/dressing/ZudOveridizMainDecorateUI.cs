/*
 * Fits a plate under one track house and scatters small trees beside its walls at random. A change
 * of the house's position, width or depth raises needReset; the next refresh lowers it, places the
 * plate and passes each tree to plant, which draws points from besideAWall until isCrowded lets
 * one through. The planted list holds the points taken in the present layout. Without needReset a
 * refresh changes nothing, so trees that stand do not jump about.
 */
namespace Hopvale;

/// <summary>The plate under a track house, and the small trees along three of its walls.</summary>
public sealed class ZudOveridizMainDecorateUI : UIBehavior<ZudOveridizMainDecorateUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { zudOveridizMain }

        public readonly VO<ReferenceData<ZudOveridizMain>> zudOveridizMain;

        public UIData() => zudOveridizMain = new(this, (byte)Property.zudOveridizMain, default);
    }

    /// <summary>How much wider and deeper than its house the plate is, in track units.</summary>
    const float PlateOverhang = 0.125f;

    // World units.
    const float PlateHeight = -0.1f, PlateThickness = 0.009f, TreeHeight = 0.2f, MinTreeDistanceSquared = 0.1f;

    const int TriesPerTree = 10;

    static readonly Vector3 TreeScale = new(0.5f, 0.75f, 0.5f);

    readonly List<Vector3> planted = [];
    bool needReset;

    public Transform? nenNha;
    public SceneObject?[] trees = [];

    public override int getStartAllocate() => 10;

    public override void refresh()
    {
        if (takeDirtyData() is not { zudOveridizMain.v.data: { } house } || !needReset) return;
        needReset = false;
        if (house.findDataInParent<ZudOveridizGroup>()?.position.v is not { } at) return;

        var foot = Track.toWorld(house.position.v, 0, at.realPosition.v);
        if (nenNha != null)
        {
            nenNha.sceneObject.setActive(true);
            nenNha.position = foot with { Y = PlateHeight };
            UIUtils.SetGlobalScale(nenNha,
                ((house.size + new Vector3(PlateOverhang)) * Track.WidthScale) with { Y = PlateThickness });
        }

        // The points of the last layout must go first, or they would crowd out the trees of this
        // one.
        planted.Clear();
        // A tree that finds no place is hidden. For a null entry plant is not called at all, so it
        // draws nothing at random.
        foreach (var tree in trees) tree?.setActive(plant(tree.transform, house, foot));
    }

    public override void onAddCallBack<M>(M added)
    {
        needReset = true;
        if (added is UIData plate) follow(plate.zudOveridizMain);
    }

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) =>
        needReset |= slot.p is ZudOveridizMain house &&
            (slot == house.position || slot == house.width || slot == house.depth);

    /// <summary>
    /// Tries up to ten points and returns whether one was free; on failure the tree's transform
    /// stays as it was.
    /// </summary>
    bool plant(Transform tree, ZudOveridizMain house, Vector3 foot)
    {
        for (var attempt = 0; attempt < TriesPerTree; attempt++)
        {
            var point =
                (foot + besideAWall(house.width.v / 2, house.depth.v / 2) * Track.WidthScale) with { Y = TreeHeight };
            if (isCrowded(point)) continue;
            planted.Add(point);
            tree.position = point;
            UIUtils.SetGlobalScale(tree, TreeScale);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The points share one height, so this is the distance over the ground; a squared limit of 0.1
    /// means about 0.32 world units.
    /// </summary>
    bool isCrowded(Vector3 point)
    {
        foreach (var other in planted)
            if (Vector3.DistanceSquared(other, point) < MinTreeDistanceSquared) return true;
        return false;
    }

    /// <summary>
    /// To the right, in front or to the left, in track units from the house's centre. Behind it none would be seen.
    /// </summary>
    static Vector3 besideAWall(float halfWidth, float halfDepth)
    {
        // The gap is adjusted for each side: trees stand 0.06 to 0.07 beyond the right wall, 0.075
        // to 0.085 before the front and 0.015 to 0.025 beyond the left.
        var (side, gap) = (Rng.range(0, 3), Rng.range(0.075f, 0.085f));
        return side switch
        {
            0 => new(halfWidth + gap - 0.015f, 0, Rng.range(-halfDepth, halfDepth)),
            1 => new(Rng.range(-halfWidth, halfWidth), 0, -halfDepth - gap),
            _ => new(-(halfWidth + gap - 0.06f), 0, Rng.range(-halfDepth, halfDepth)),
        };
    }
}

/*
 * Places long strips of scenery along the track from data that holds little more than a track
 * distance. Both views copy the data's world position to their transform in `refresh`. The view
 * with trees also sets its global scale, and regrows its trees first if its data was added or
 * changed since the last refresh.
 */
namespace Hopvale;

/// <summary>The data of a long strip of scenery.</summary>
public abstract class SlideData : Data
{
    public enum Property { position }

    /// <summary>The track distance of its middle.</summary>
    public readonly VO<float> position;

    protected SlideData() => position = new(this, (byte)Property.position, 0);

    public Vector3 worldPosition => Track.toWorld(0, 0, position.v) with { Y = BackgroundUI.GroundHeight };
}

/// <summary>A strip of streets and trees. Its trees look new wherever it is put.</summary>
public sealed class BackgroundSlideUI : UIBehavior<BackgroundSlideUI.UIData>
{
    public sealed class UIData : SlideData;

    public const float Scale = BackgroundUI.SlideWidth * Track.WidthScale;

    const float TreeShift = -0.27f;
    const int TreesPerYellowOne = 3;

    /// <summary>
    /// Raised by the callbacks and lowered by `refresh`, so several changes before one refresh
    /// regrow the trees once.
    /// </summary>
    bool needResetTree;

    public MeshView?[] trees = [];
    public Color greenTreeMaterial, yellowTreeMaterial;

    public override int getStartAllocate() => 2;

    public override void refresh()
    {
        if (takeDirtyData() is not { } slide) return;
        if (needResetTree) Array.ForEach(trees, regrow);
        needResetTree = false;
        transform.position = slide.worldPosition;
        UIUtils.SetGlobalScale(transform, new(Scale));
    }

    public override void onAddCallBack<M>(M added) => needResetTree = true;

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) => needResetTree = true;

    void regrow(MeshView? tree)
    {
        if (tree?.transform is not { } place) return;
        place.localScale = TreeModel.turnAndSize(place, 1.1f, 1.4f);
        // Needs the scale set just above: a Z scale of 1.2 gives -0.324. Z is replaced, not added
        // to, so repeated regrowing cannot make a tree drift.
        place.localPosition = place.localPosition with { Z = TreeShift * place.localScale.Z };
        tree.tint = Rng.range(0, TreesPerYellowOne) == 0 ? yellowTreeMaterial : greenTreeMaterial;
    }
}

/// <summary>A slide that is one mesh, without trees of its own.</summary>
public sealed class BackgroundSlideMeshUI : UIBehavior<BackgroundSlideMeshUI.UIData>
{
    public sealed class UIData : SlideData;

    public override void refresh()
    {
        if (takeDirtyData() is { } slide) transform.position = slide.worldPosition;
    }
}

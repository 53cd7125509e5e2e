namespace Hopvale;

/// <summary>A tree beside the track, which takes on a new look wherever it is set down.</summary>
public sealed class DecorateTreeUI : UIBehavior<DecorateTreeUI.UIData>
{
    public sealed class UIData() : DecorateHousesUI.UIData.Decorator(DefaultWidth, DefaultDepth)
    {
        public const float DefaultWidth = 0.05f, DefaultDepth = 0.05f;

        public override Type getType() => Type.Tree;
    }

    /// <summary>The model's scale for each world unit of the tree's width.</summary>
    const float ModelScale = 5;

    public MeshView? treeRenderer;
    public Color[] treeMats = [];

    public override int getStartAllocate() => 6;

    public override void refresh()
    {
        if (takeDirtyData() is not { } tree) return;
        if (treeMats.Length > 0) treeRenderer?.tint = treeMats[Rng.range(0, treeMats.Length)];
        var scale = TreeModel.turnAndSize(transform, 1, 1.2f) * tree.width.v * Track.WidthScale * ModelScale;
        UIUtils.SetGlobalScale(transform, scale);
        transform.position = Track.toWorld(tree.x.v, 0, tree.pos.v) with { Y = scale.Y * TreeModel.OriginHeight };
    }
}

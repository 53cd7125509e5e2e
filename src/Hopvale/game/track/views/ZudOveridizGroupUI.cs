/*
 * Works its way down the data from its own UIData to the stop, and from there to the stop's
 * position, houses and collectibles, showing a child view for each of the last two. The children
 * hang from this transform and place themselves locally, so refresh has only the stop itself to
 * move.
 */
namespace Hopvale;

/// <summary>Stands at a stop's place along the track, and holds the views of its houses and collectibles.</summary>
public sealed class ZudOveridizGroupUI : UIBehavior<ZudOveridizGroupUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { group }

        public readonly VO<ReferenceData<ZudOveridizGroup>> group;

        public UIData() => group = new(this, (byte)Property.group, default);
    }

    public Template<ZudOveridizMainUI>? housePrefab;
    public Template<ZudOveridizExtraUI>? collectiblePrefab;

    public override int getStartAllocate() => 48;

    public override void refresh()
    {
        if (takeDirtyData() is { group.v.data.position.v: { } at })
            transform.position = Track.toWorld(0, 0, at.realPosition.v);
    }

    /// <summary>
    /// Each case opens the way to the next: without the follow of the stop, no house or collectible
    /// would arrive here.
    /// </summary>
    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData view: follow(view.group); break;
            case ZudOveridizGroup stop: follow(stop.position, stop.zudOveridizs); break;
            case ZudOveridizMain house: show(house, housePrefab, transform); break;
            case ZudOveridizExtra collectible: show(collectible, collectiblePrefab, transform); break;
        }
    }

    /// <summary>
    /// Only a Position moves this view; houses and collectibles come in through onAddCallBack
    /// instead.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) => slot.p is Position;
}

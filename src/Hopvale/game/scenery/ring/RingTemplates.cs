/*
 * Makes the home screen's rippling halo and its beat ring, both centred CentreBelowTop under the
 * upper edge.
 */
namespace Hopvale.HieuUngToa;

public static class RingTemplates
{
    public static readonly Template<HieuUngToaUI> Effects = Template.of<HieuUngToaUI>("Effects", (_, root) =>
    {
        const float Size = HomeTemplate.DiscSize + 20;
        // The y places the halo's top edge, so half its size is taken off.
        var halo = root.image(Sprite.circle, Theme.White.withAlpha(0.7f),
            Place.topCentre(Size, Size, y: FollowMusicUI.CentreBelowTop - Size / 2));
        halo.sceneObject.centrePivot().add(new Ripple(halo));
    });

    /// <summary>
    /// Starts hidden; FollowMusicUI shows it once a pulse from 0 to 1 arrives.
    /// </summary>
    public static readonly Template<FollowMusicUI> Ring = Template.of<FollowMusicUI>("Beat ring", (view, root) =>
        view.image =
            root.add(new Image { sprite = Sprite.circle, color = Theme.White.withAlpha(0.35f), enabled = false }));
}

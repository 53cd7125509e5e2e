/*
 * Shows one house: refresh places, sizes and picks the mesh from the data, while a touch of the
 * stop starts a short bounce. The bounce scales and tints only the model, and refresh scales the
 * root, so neither overwrites the other.
 */
namespace Hopvale;

/// <summary>A house of the track. It dips and lights up when the player lands on it.</summary>
public sealed class ZudOveridizMainUI : UIBehavior<ZudOveridizMain>
{
    public static readonly Vector3 HouseDefaultScale = Vector3.One;

    const float BounceSeconds = 0.28f;
    const float DipShare = 0.12f, FlashBrightness = 1.45f;

    Routine bouncing;

    public MeshView? model;

    public override int getStartAllocate() => 32;

    public override void refresh()
    {
        if (takeDirtyData() is not { } house) return;
        transform.localPosition = Track.toWorld(house.position.v, 0, 0);
        transform.localScale = house.size * HouseDefaultScale * Track.WidthScale;
        model?.mesh = house.color.v == ZudOveridizMain.Color.Blue ? TrackModels.Tower : TrackModels.Obstacle;
    }

    public override void onAddCallBack<M>(M added)
    {
        if (added is not ZudOveridizMain house) return;
        // A view taken from the pool may still be in the middle of its last house's bounce, so
        // that is stopped and the model put back to rest.
        bouncing.stop();
        showDip(0);
        // A house of another type never watches the touch, and so never bounces.
        if (house.type.v == ZudOveridizMain.Type.Real)
            watch(house.findDataInParent<ZudOveridizGroup>()?.touchPosition.v);
    }

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs)
    {
        if (slot.p is ZudOveridizGroup.TouchPosition touch && slot == touch.isTouched) bouncing = runRoutine(bounce());
    }

    IEnumerator<Wait> bounce()
    {
        for (var share = 0f; share < 1; share += Clock.frameTime / BounceSeconds)
        {
            // The square root hurries the start: a quarter of the way through the time, the curve
            // is already read at 0.5.
            showDip(Interpolator.AnimationCurvePolator(0, 1, Interpolator.GetBoundTime(MathF.Sqrt(share))));
            yield return Wait.nextFrame;
        }
        // The loop ends without drawing share 1, so the rest pose is set outright.
        showDip(0);
    }

    void showDip(float depth)
    {
        // At depth 1 the model is 1.06 wide, 0.88 high and 1.45 times as bright; at depth 0 all
        // three are 1.
        var (bulge, brightness) = (1 + DipShare / 2 * depth, float.Lerp(1, FlashBrightness, depth));
        model?.transform.localScale = new(bulge, 1 - DipShare * depth, bulge);
        model?.tint = new(brightness, brightness, brightness);
    }
}

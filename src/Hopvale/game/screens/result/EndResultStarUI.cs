namespace Hopvale;

/// <summary>The result's stars, which fly in from the lower left one after another.</summary>
public sealed class EndResultStarUI : UIBehavior<EndResultStarUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { time, duration, starShow }

        public readonly VO<float> time, duration;
        public readonly VO<int> starShow;

        public UIData()
        {
            time = new(this, (byte)Property.time, 0);
            duration = new(this, (byte)Property.duration, 0.9f);
            starShow = new(this, (byte)Property.starShow, 0);
        }
    }

    public const float MaxScale = 10;

    /// <summary>A star's offset on both axes as it sets out, in canvas units.</summary>
    public const float StartPos = -500;

    bool needReset;

    public SceneObject? star1, star2, star3;

    // The frame step takes the dirty flag.
    public override void refresh() { }

    public override void frameStep()
    {
        if (takeDirtyData() is not { } stars) return;
        if (needReset) stars.time.v = 0;
        needReset = false;
        if (stars.duration.v <= 0) return;

        draw(star1, 0, stars);
        draw(star2, 1, stars);
        draw(star3, 2, stars);

        // The write wakes this view for the next frame, until the time stands at the end.
        stars.time.v = Math.Clamp(stars.time.v + Clock.frameTime, 0, stars.duration.v);
    }

    public override void onAddCallBack<M>(M added) => needReset = true;

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) => needReset |= slot == data?.starShow;

    static void draw(SceneObject? star, int index, UIData stars)
    {
        if (star == null) return;
        var progress = stars.time.v / stars.duration.v * 3 - index;
        star.setActive(index < stars.starShow.v && (index == 0 || progress > 0));
        star.transform.localScale = new(Interpolator.AccelerateDecelerateInterpolator(MaxScale, 1, progress));
        var offset = Interpolator.AccelerateDecelerateInterpolator(StartPos, 0, progress);
        star.transform.localPosition = new(offset, offset, 0);
    }
}

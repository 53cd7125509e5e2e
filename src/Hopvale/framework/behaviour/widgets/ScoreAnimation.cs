/// <summary>Counts a number up from 0, and again whenever the number changes.</summary>
public sealed class ScoreAnimation : UIBehavior<ScoreAnimation.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { time, duration, score, isInt }

        public readonly VO<float> time, duration, score;
        public readonly VO<bool> isInt;

        public UIData()
        {
            time = new(this, (byte)Property.time, 0);
            duration = new(this, (byte)Property.duration, 0.5f);
            score = new(this, (byte)Property.score, 10);
            isInt = new(this, (byte)Property.isInt, true);
        }
    }

    bool needReset;

    public Label? tvScore;

    // The frame step takes the dirty flag.
    public override void refresh() { }

    public override void frameStep()
    {
        if (takeDirtyData() is not { } count) return;
        if (needReset) count.time.v = 0;
        needReset = false;
        if (count.duration.v <= 0) return;

        var shown = count.time.v / count.duration.v * count.score.v;
        tvScore?.text = count.isInt.v ? $"{(int)shown}" : $"{shown:G7}";

        // The write wakes this view for the next frame, until the time stands at the end.
        count.time.v = Math.Clamp(count.time.v + Clock.frameTime, 0, count.duration.v);
    }

    public override void onAddCallBack<M>(M added) => needReset = true;

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) => needReset |= slot == data?.score;
}

/// <summary>Slides a panel in from the top or bottom edge that it is anchored to, and out again.</summary>
public sealed class ShowAnimationUI : UIBehavior<ShowAnimationUI.UIData>
{
    /// <summary>In seconds, each way.</summary>
    public const float ShowDuration = 0.3f;

    public abstract class State : Data
    {
        public enum Type { Show, Normal, Hide }

        public abstract Type getType();
    }

    public abstract class Slide : State
    {
        public enum Property { time, duration }

        public readonly VO<float> time, duration;

        protected Slide()
        {
            time = new(this, (byte)Property.time, 0);
            duration = new(this, (byte)Property.duration, ShowDuration);
        }
    }

    public sealed class Show : Slide
    {
        public override Type getType() => Type.Show;
    }

    public sealed class Normal : State
    {
        public override Type getType() => Type.Normal;
    }

    public sealed class Hide : Slide
    {
        public override Type getType() => Type.Hide;
    }

    public sealed class UIData : Data
    {
        public delegate void OnHide();

        public enum Property { state, onHide }

        public readonly VD<State> state;

        /// <summary>
        /// Runs when a hide ends. Unless it takes the panel away, the next step puts it back in view.
        /// </summary>
        public readonly VO<OnHide?> onHide;

        public UIData()
        {
            state = new(this, (byte)Property.state, new Normal());
            onHide = new(this, (byte)Property.onHide, null);
        }

        public void show()
        {
            // A show already under way runs on from its present time, while a hide is cut short
            // and replaced.
            if (state.v is Show) return;
            state.v = state.newOrOld<Show>();
            // The view is parked far away at once and stays there until a refresh can place it by
            // its height. Without a registered view there is nothing to move.
            findCallBack<ShowAnimationUI>()?.setHidePosition();
        }

        public void hide()
        {
            // A hide asked for during a show is dropped, not queued.
            if (state.v is Normal) state.v = state.newOrOld<Hide>();
        }
    }

    /// <summary>
    /// Clock time of the last completed refresh. The starting value lets the first one count as a
    /// new moment.
    /// </summary>
    double LastTime = float.MinValue;

    public void setHidePosition() => UIRectTransform.SetPosY(rectTransform, float.MinValue);

    public override void refresh()
    {
        if (takeDirtyData() is not { } panel) return;
        switch (panel.state.v)
        {
            case null: panel.state.v = panel.state.newOrOld<Normal>(); return;
            case Slide slide: advance(panel, slide); break;
            default: UIRectTransform.SetPosY(rectTransform, 0); break;
        }
        // This is recorded after advance, which compares the clock with the previous value; set
        // earlier, it would stop the slide's time.
        LastTime = Clock.time;
    }

    public override void onAddCallBack<T>(T added)
    {
        if (added is UIData panel) follow(panel.state);
    }

    /// <summary>
    /// Slots owned by a state count for this view, so each write to a slide's time leads to the
    /// next step.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) => slot.p is State;

    void advance(UIData panel, Slide slide)
    {
        // The time must pass the duration, not just reach it. Normal is set before onHide runs, so
        // the handler can call show and have its new state stand. A second refresh at the same
        // clock time adds nothing and only asks for another.
        if (slide.time.v > slide.duration.v)
        {
            panel.state.v = panel.state.newOrOld<Normal>();
            if (slide is Hide) panel.onHide.v?.Invoke();
        }
        else if (Clock.time != LastTime) slide.time.v += (float)Clock.FixedStepSeconds;
        else dirty = true;

        // A slide that has just ended is still placed here, so a finished hide stays out of view
        // for this step. Without a height or a duration the position is left alone.
        var height = rectTransform.rect.height;
        if (height <= 0 || slide.duration.v <= 0) return;
        var done = Math.Clamp(slide.time.v / slide.duration.v, 0, 1);
        // For a height of 200 and done = 0.25, a show stands at -150 and a hide at -50.
        UIRectTransform.SetPosY(rectTransform, -height * (slide is Hide ? done : 1 - done));
    }
}

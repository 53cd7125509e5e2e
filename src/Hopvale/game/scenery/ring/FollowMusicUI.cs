/*
 * Draws the beat ring and holds the data that tells how far it has got. The view starts
 * StateUpdate, under which the state moves between None, Load, Success and Fail. During Success,
 * SuccessUpdate works out currentPos frame by frame, and refresh turns that value into the ring's
 * size.
 */
namespace Hopvale.HieuUngToa;

/// <summary>The beat ring, which swells on every beat of the home screen's preview.</summary>
public sealed class FollowMusicUI : UIBehavior<FollowMusicUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { state }

        /// <summary>How far the ring has got with the highlighted song's beat map.</summary>
        public abstract class State(State.Type type) : Data
        {
            public enum Type { None, Load, Success, Fail }

            public Type getType() => type;
        }

        public readonly VD<State> state;

        public UIData() => state = new(this, (byte)Property.state, new None());

        public void enter<S>() where S : State, new() => state.v = state.newOrOld<S>();
    }

    // Canvas units.
    public const float CentreBelowTop = 165;
    const float RestingSize = 245;

    const float FullPulse = 1.25f;

    public Image? image;
    public Particles? myParticleSystem;

    public override void refresh()
    {
        if (takeDirtyData() is not { } ring || image == null) return;
        // States other than Success have no pulse, so they take Hidden, whose -1 fails the range
        // test below and turns the image off.
        var pulse = (ring.state.v as Success)?.currentPos.v ?? Success.Hidden;
        image.enabled = pulse is >= 0 and <= 1;
        if (!image.enabled) return;
        // A pulse of 0 gives 245 canvas units, 0.5 about 276 and 1 about 306.
        var size = RestingSize * Interpolator.LinearPolator(1, FullPulse, pulse);
        new UIRectTransform(new(0.5f, 1), new(0.5f, 1), new(0.5f), new(0, -CentreBelowTop), new(size))
            .set(rectTransform);
    }

    public override void onAddCallBack<M>(M added)
    {
        if (added is not UIData ring) return;
        drive<StateUpdate, UIData>(ring);
        follow(ring.state);
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is Success pulse && slot == pulse.currentPos;
}

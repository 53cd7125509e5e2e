namespace Hopvale;

/// <summary>What the character is doing, and for how long it has been doing it.</summary>
public sealed class PlayerAnimation : Data
{
    public enum Property { state, time }

    /// <summary>A loss is a Fall, then a Bounce, then Rest.</summary>
    public enum State { Stand, Jump, Fall, Bounce, Rest, Cheer }

    /// <summary>In track units, and track units a second.</summary>
    public const float GroundHeight = 0.075f, FallSpeed = 1.5f;

    public const float BounceSeconds = 0.6f;

    public readonly VO<State> state;
    public readonly VO<float> time;

    public PlayerAnimation()
    {
        state = new(this, (byte)Property.state, State.Stand);
        time = new(this, (byte)Property.time, 0);
    }

    public void begin(State next) => (state.v, time.v) = (next, 0);
}

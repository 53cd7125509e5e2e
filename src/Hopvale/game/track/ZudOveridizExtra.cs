namespace Hopvale;

/// <summary>A collectible: the star on a Main stop's roof, or the diamond of an Extra stop.</summary>
public sealed class ZudOveridizExtra : ZudOveridizGroup.ZudOveridiz
{
    public enum Property { position, state, width, height }

    public abstract class State(State.Type type) : Data
    {
        public enum Type { Normal, Eaten, NotEaten }

        /// <summary>Still to be collected.</summary>
        public sealed class Normal() : State(Type.Normal);

        public sealed class Eaten() : State(Type.Eaten);

        /// <summary>Passed and not taken.</summary>
        public sealed class NotEaten() : State(Type.NotEaten);

        public Type getType() => type;
    }

    const float DefaultWidth = 0.2f;

    /// <summary>Lateral.</summary>
    public readonly VO<float> position;

    public readonly VD<State> state;
    public readonly VO<float> width;

    /// <summary>The player's height as it passes through.</summary>
    public readonly VO<float> height;

    public ZudOveridizExtra()
    {
        position = new(this, (byte)Property.position, 0);
        state = new(this, (byte)Property.state, new State.Normal());
        width = new(this, (byte)Property.width, DefaultWidth);
        height = new(this, (byte)Property.height, 0);
    }

    public bool isWaiting => state.v is null or State.Normal;

    public override Beat.Type getType() => Beat.Type.Extra;

    public void pass(bool wasCaught) =>
        state.v = wasCaught ? new State.Eaten { uid = state.makeId() } : new State.NotEaten { uid = state.makeId() };
}

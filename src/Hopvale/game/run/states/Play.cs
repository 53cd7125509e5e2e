namespace Hopvale;

/// <summary>The state of a run until it is lost or won. Only the steering panel writes its sub-state.</summary>
public sealed class Play : Game.State
{
    public enum Property { state }

    /// <summary>Start waits for the first press. The song clock runs in Normal only.</summary>
    public enum State { Start, Normal, Pause }

    public readonly VO<State> state;

    public Play() => state = new(this, (byte)Property.state, State.Start);

    public override Type getType() => Type.Play;
}

/// <summary>The logic of a <see cref="Play"/>, which needs none: the player's logic moves the run on.</summary>
public sealed class PlayUpdate : UpdateBehavior<Play>;

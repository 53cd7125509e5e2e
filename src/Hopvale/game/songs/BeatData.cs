namespace Hopvale;

/// <summary>How far a song's beat map has been loaded. The states are nested in <see cref="Beat"/>.</summary>
public sealed class BeatData : Data
{
    public enum Property { state }

    public abstract class State(State.Type type) : Data
    {
        public enum Type { None, Load, Success, Fail }

        public Type getType() => type;
    }

    public readonly VD<State> state;

    public BeatData() => state = new(this, (byte)Property.state, new Beat.None());

    /// <summary>None until the map is loaded.</summary>
    public List<Beat>? beats => (state.v as Beat.Success)?.beats.vs;

    public void enter(State next)
    {
        next.uid = state.makeId();
        state.v = next;
    }
}

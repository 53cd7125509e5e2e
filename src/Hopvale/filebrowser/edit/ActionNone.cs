namespace FileSystem;

/// <summary>The idle browser: its selection, and whether that is marked for pasting.</summary>
public sealed class ActionNone : Action
{
    public enum Property { state, selectFiles }

    public enum State { None, Cut, Copy }

    public readonly VO<State> state;
    public readonly LO<Entry> selectFiles;

    public ActionNone()
    {
        state = new(this, (byte)Property.state, State.None);
        selectFiles = new(this, (byte)Property.selectFiles);
    }

    public override LO<Entry> highlighted => selectFiles;

    public override Type getType() => Type.None;
}

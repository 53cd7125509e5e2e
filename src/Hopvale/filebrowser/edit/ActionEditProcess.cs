namespace FileSystem;

/// <summary>An operation that is working through its items.</summary>
public sealed class ActionEditProcess : ActionEdit.State
{
    public enum Property { state, files, successFiles }

    public enum State { Process, Success, Fail }

    public readonly VO<State> state;

    /// <summary>The items still to do. The first is in work.</summary>
    public readonly LO<Entry> files;

    /// <summary>The copied or moved items, at their destination.</summary>
    public readonly LO<Entry> successFiles;

    public ActionEditProcess()
    {
        state = new(this, (byte)Property.state, State.Process);
        files = new(this, (byte)Property.files);
        successFiles = new(this, (byte)Property.successFiles);
    }

    public override Type getType() => Type.Process;
}

namespace FileSystem;

/// <summary>One copy, move or delete of a list of entries.</summary>
public sealed class ActionEdit : FileSystem.Action
{
    public enum Property { action, state, files, destDir }

    public enum Action { Copy, Cut, Delete }

    public abstract class State : Data
    {
        public enum Type { Start, Process, Success, Fail }

        public abstract Type getType();
    }

    public readonly VO<Action> action;
    public readonly VD<State> state;

    /// <summary>Every item, also those that are done.</summary>
    public readonly LO<Entry> files;

    /// <summary>Where the items go. A delete carries the shown folder, which must exist just the same.</summary>
    public readonly VO<FolderEntry?> destDir;

    public ActionEdit()
    {
        action = new(this, (byte)Property.action, Action.Copy);
        state = new(this, (byte)Property.state, new ActionEditStart());
        files = new(this, (byte)Property.files);
        destDir = new(this, (byte)Property.destDir, null);
    }

    public override LO<Entry> highlighted => files;

    public override Type getType() => Type.Edit;
}

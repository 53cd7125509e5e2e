namespace FileSystem;

/// <summary>Keeps the logic of an operation's current state.</summary>
public sealed class ActionEditUpdate : UpdateBehavior<ActionEdit>
{
    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case ActionEdit edit: follow(edit.state); break;
            case ActionEditStart start: drive<ActionEditStartUpdate, ActionEditStart>(start); break;
            case ActionEditProcess process: drive<ActionEditProcessUpdate, ActionEditProcess>(process); break;
            case ActionEditSuccess success: drive<ActionEditSuccessUpdate, ActionEditSuccess>(success); break;
            case ActionEditFail fail: drive<ActionEditFailUpdate, ActionEditFail>(fail); break;
            case ActionEdit.State other: Log.error($"unknown type: {other.getType()}; {this}"); break;
        }
    }
}

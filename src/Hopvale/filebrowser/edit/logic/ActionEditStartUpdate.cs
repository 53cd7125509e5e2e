namespace FileSystem;

/// <summary>Sets an operation to work as soon as it is placed.</summary>
public sealed class ActionEditStartUpdate : UpdateBehavior<ActionEditStart>
{
    public override void update()
    {
        if (takeDirtyData()?.findDataInParent<ActionEdit>().orLogNull("actionEdit", this) is not { } edit) return;
        edit.state.v = new ActionEditProcess { uid = edit.state.makeId(), files = { vs = [.. edit.files.vs] } };
    }
}

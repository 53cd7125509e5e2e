namespace FileSystem;

/// <summary>Keeps the selection to entries that exist, and takes the mark off an empty one.</summary>
public sealed class ActionNoneUpdate : UpdateBehavior<ActionNone>
{
    public override void update()
    {
        if (takeDirtyData() is not { } idle) return;
        var selected = idle.selectFiles;
        for (var index = selected.vs.Count - 1; index >= 0; index--)
            if (selected.vs[index] is not { exists: true }) selected.removeAt(index);
        if (selected.vs.Count == 0) idle.state.v = ActionNone.State.None;
    }

    protected override bool dependsOn(WrapProperty slot) => slot == data?.selectFiles;
}

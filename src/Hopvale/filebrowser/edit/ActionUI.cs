namespace FileSystem;

/// <summary>A panel for one kind of action. It draws nothing: the toolbar tells how an action stands.</summary>
public abstract class ActionUI<D> : UIBehavior<D> where D : Action.UIData
{
    public override void onAddCallBack<M>(M added) => logUnexpected(added);

    public override void onRemoveCallBack<M>(M removed, bool isHide) => logUnexpected(removed);

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) => logUnexpected($"{slot}; {syncs}");
}

public sealed class ActionNoneUI : ActionUI<ActionNoneUI.UIData>
{
    public sealed class UIData : Action.UIData
    {
        public enum Property { actionNone }

        public readonly VO<ReferenceData<ActionNone>> actionNone;

        public UIData() => actionNone = new(this, (byte)Property.actionNone, default);

        public override Action.Type getType() => Action.Type.None;
    }

    public override void refresh() => takeDirtyData()?.actionNone.v.data.orLogNull("actionNone", this);
}

public sealed class ActionEditUI : ActionUI<ActionEditUI.UIData>
{
    public sealed class UIData : Action.UIData
    {
        public enum Property { actionEdit }

        public readonly VO<ReferenceData<ActionEdit>> actionEdit;

        public UIData() => actionEdit = new(this, (byte)Property.actionEdit, default);

        public override Action.Type getType() => Action.Type.Edit;
    }

    public override void refresh() => takeDirtyData()?.actionEdit.v.data.orLogNull("actionEdit", this);
}

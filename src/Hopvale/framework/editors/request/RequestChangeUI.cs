/// <summary>
/// The base of every value editor. An editor writes only the working value of its record; the record's logic,
/// a <typeparamref name="U"/>, takes it to the owner.
/// </summary>
public abstract class RequestChangeUI<D, T, U> : UIBehavior<D>
    where D : RequestChange.UIData<T> where U : RequestChangeUpdate<T>, new()
{
    /// <summary>
    /// Long enough for an owner that agrees to answer, so that the control does not flicker meanwhile.
    /// </summary>
    const int RefreshesSkippedAfterAChoice = 8;

    public static readonly Color DifferentColor = UIConstants.DifferentIndicatorColor;
    public static readonly Color NormalColor = UIConstants.NormalTitleColor;
    public static readonly Color RequestColor = Color.hex(0x34980D);

    int tempNotRefresh;

    protected RequestChangeUpdate<T>.UpdateData? record => data?.getUpdate();

    protected bool isRequesting => record?.changeState.v is Data.ChangeState.Request or Data.ChangeState.Requesting;

    protected bool isDifferent =>
        data is { showDifferent.v: true } && record != null && differ(record.current.v, data.compare.v);

    protected Color stateColor => isRequesting ? RequestColor : isDifferent ? DifferentColor : NormalColor;

    public sealed override void refresh()
    {
        if (takeDirtyData() is not { } editor) return;
        if (tempNotRefresh > 0)
        {
            tempNotRefresh--;
            dirty = true;
        }
        else if (record is { } shown) draw(editor, shown.current.v, shown.canRequestChange.v);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case D editor: follow(editor.updateData); break;
            case RequestChangeUpdate<T>.UpdateData request: drive<U, RequestChangeUpdate<T>.UpdateData>(request); break;
        }
    }

    protected abstract void draw(D editor, T? value, bool canChange);

    protected virtual bool differ(T? value, T? other) => !EqualityComparer<T>.Default.Equals(value, other);

    /// <summary>Takes a value from a control, unless that control is hidden.</summary>
    protected void enter(Control source, T value)
    {
        if (source.sceneObject.activeInHierarchy) record?.current.v = value;
    }

    /// <summary>Takes a value that was picked with one click.</summary>
    protected void choose(T value)
    {
        if (record == null) return;
        record.current.v = value;
        tempNotRefresh = RefreshesSkippedAfterAChoice;
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is not RequestChangeUpdate<T>.UpdateData changed ||
        slot == changed.current || slot == changed.canRequestChange || slot == changed.changeState;
}

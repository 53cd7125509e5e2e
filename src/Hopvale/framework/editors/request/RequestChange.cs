/// <summary>Fills a value editor from an edit buffer. Only a reset overwrites what the user has entered.</summary>
public static class RequestChange
{
    /// <summary>The data of any editor of a <typeparamref name="T"/>.</summary>
    public abstract class UIData<T> : Data
    {
        public readonly VD<RequestChangeUpdate<T>.UpdateData> updateData;

        /// <summary>Whether a working value that differs from <see cref="compare"/> is marked.</summary>
        public readonly VO<bool> showDifferent;

        public readonly VO<T?> compare;

        /// <param name="makeSecondSlot">For an editor whose own slot comes before the two of the comparison.</param>
        protected UIData(T? compareDefault, Func<Data, byte, WrapProperty>? makeSecondSlot = null)
        {
            // Slots are numbered in the order they are built. Without a second slot, updateData,
            // showDifferent and compare get 0, 1 and 2; with one, it takes 1 and the last two move
            // to 2 and 3. NumberEditorData finds its limit by that position, so the order must
            // hold.
            updateData = new(this, nextNumber, new());
            makeSecondSlot?.Invoke(this, nextNumber);
            showDifferent = new(this, nextNumber, false);
            compare = new(this, nextNumber, compareDefault);
        }

        /// <summary>
        /// Read before the new slot adds itself to pts, so the count is that slot's own position.
        /// </summary>
        byte nextNumber => (byte)pts.Count;

        public RequestChangeUpdate<T>.UpdateData? getUpdate() => updateData.v;
        public void setShowDifferent(bool showDifferent) => this.showDifferent.v = showDifferent;
        public void setCompare(T? compare) => this.compare.v = compare;
    }

    public static DataUtils.ServerState GetServerState<K>(EditData<K>? editData) where K : Data =>
        DataUtils.ServerState.Connect;

    public static void RefreshUI<K, T>(UIData<T>? requestChange, EditData<K>? editData,
        DataUtils.ServerState serverState, bool needReset, Func<K, T>? getValue) where K : Data =>
        RefreshUIWithCanEdit(requestChange, editData, serverState, needReset, getValue, editData?.canEdit.v == true);

    public static void RefreshUIWithCanEdit<K, T>(UIData<T>? requestChange, EditData<K>? editData,
        DataUtils.ServerState serverState, bool needReset, Func<K, T>? getValue, bool canEdit) where K : Data
    {
        // With nothing shown the editor keeps its last state, and a requested reset is skipped
        // too.
        if (requestChange == null || getValue == null || editData?.show.v.data is not { } shown) return;
        fill(requestChange, getValue(shown), canEdit, serverState);
        requestChange.setShowDifferent(editData.compare.v.data != null);
        // Without a compared object the old compare value stays, but showDifferent is then false,
        // so it marks nothing.
        if (editData.compare.v.data is { } other) requestChange.setCompare(getValue(other));
        // Replaces the working value and drops a pending request, which fill alone does not do.
        if (needReset) requestChange.getUpdate()?.reset(getValue(shown));
    }

    public static void RefreshUINotDifferent<K, T>(UIData<T>? requestChange, EditData<K>? editData,
        DataUtils.ServerState serverState, bool needReset, Func<K, T>? getValue, T resetValue) where K : Data
    {
        if (requestChange == null || editData?.show.v.data is not { } shown) return;
        // Without a getter, resetValue serves as the owner's value as well.
        fill(requestChange, getValue != null ? getValue(shown) : resetValue, editData.canEdit.v, serverState);
        requestChange.setShowDifferent(false);
        // The working value becomes resetValue even when origin came from getValue;
        // RefreshUIWithCanEdit resets to the shown value instead.
        if (needReset) requestChange.getUpdate()?.reset(resetValue);
    }

    /// <summary>Marks the title when the shown object is compared with one of another class.</summary>
    public static void ShowDifferentTitle<K>(Label? lbTitle, EditData<K>? editData) where K : Data =>
        lbTitle?.color = editData is { show.v.data: { } shown, compareOtherType.v.data: { } other } &&
            shown.GetType() != other.GetType()
            ? UIConstants.DifferentIndicatorColor
            : UIConstants.NormalTitleColor;

    /// <summary>
    /// Does not write the working value, so an edit under way can outlast a refresh; an idle record
    /// copies a new origin by itself in RequestChangeUpdate. Slots ignore equal values, so a
    /// refresh that changes nothing wakes no observer.
    /// </summary>
    static void fill<T>(UIData<T> editor, T origin, bool canEdit, DataUtils.ServerState serverState)
    {
        if (editor.getUpdate() is not { } record) return;
        record.origin.v = origin;
        record.canRequestChange.v = canEdit;
        record.serverState.v = serverState;
    }
}

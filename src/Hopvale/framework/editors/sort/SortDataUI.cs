/// <summary>The bar that edits a filter and a sort type. Applying them is up to the list that owns it.</summary>
public sealed class SortDataUI : UIBehavior<SortDataUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { editSortData, filter, sortType }

        public readonly VD<EditData<SortData>> editSortData;
        public readonly VD<RequestChangeStringUI.UIData> filter;
        public readonly VD<RequestChangeEnumUI.UIData> sortType;

        public UIData()
        {
            editSortData = new(this, (byte)Property.editSortData, new());
            filter = new(this, (byte)Property.filter, new());
            filter.v?.getUpdate()?.request.v = makeRequestChangeFilter;
            sortType = new(this, (byte)Property.sortType, new());
            sortType.v?.getUpdate()?.request.v = makeRequestChangeSortType;
            // The options must stand in the order of the enum values, since
            // makeRequestChangeSortType casts the number back: 2 becomes Kind.
            sortType.v?.options.add(Enum.GetNames<SortData.SortType>());
        }

        /// <summary>
        /// Writes straight into the shown SortData. The refresh that follows copies the filter into
        /// the record's origin, and the request then counts as settled. A null filter is stored as
        /// empty text.
        /// </summary>
        public void makeRequestChangeFilter(RequestChangeUpdate<string>.UpdateData update, string? newFilter) =>
            findShown()?.filter.v = newFilter ?? "";

        public void makeRequestChangeSortType(RequestChangeUpdate<int>.UpdateData update, int newSortType) =>
            findShown()?.sortType.v = (SortData.SortType)newSortType;

        /// <summary>
        /// Returns null after logging, and both callers then drop the write. A missing buffer logs
        /// both errors, a buffer that shows nothing only the second.
        /// </summary>
        SortData? findShown()
        {
            if (editSortData.v == null) Log.error($"editSortData null: {this}");
            var shown = editSortData.v?.show.v.data;
            if (shown == null) Log.error($"sortData null: {this}");
            return shown;
        }
    }

    static readonly UIRectTransform filterRect = Place.leftHalf(30), sortTypeRect = Place.rightHalf(30);

    /// <summary>
    /// Stays true until a refresh gets past the buffer check, and turns true again when a SortData
    /// joins, so that the editors take over its values. Other refreshes leave the user's input
    /// alone.
    /// </summary>
    bool needReset = true;

    public Template<RequestChangeStringUI>? requestStringPrefab;
    public Template<RequestChangeEnumUI>? requestEnumPrefab;

    public override int getStartAllocate() => 1;

    public override void refresh()
    {
        if (takeDirtyData() is not { } bar) return;
        if (bar.editSortData.v is not { } buffer)
        {
            Log.error($"editSortData null: {this}");
            return;
        }
        // Runs before the editors are filled, as both fills read the buffer's shown and compared
        // objects.
        buffer.update();
        var serverState = RequestChange.GetServerState(buffer);
        RequestChange.RefreshUI(bar.filter.v, buffer, serverState, needReset, sort => sort.filter.v);
        // Set on each refresh, since the names follow the player's language.
        RequestChangeEnumUI.RefreshOptions(bar.sortType.v, SortData.getSortTypeList());
        RequestChange.RefreshUI(bar.sortType.v, buffer, serverState, needReset, sort => (int)sort.sortType.v);
        needReset = false;
    }

    /// <summary>
    /// Objects join from the outside in: the bar leads to the buffer, and the buffer to the shown
    /// and compared SortData.
    /// </summary>
    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData bar:
                watch(Settings.get());
                follow(bar.editSortData, bar.filter, bar.sortType);
                break;
            case EditData<SortData> buffer: follow(buffer.show, buffer.compare); break;
            case SortData: needReset = true; break;
            case RequestChangeStringUI.UIData filter: show(filter, requestStringPrefab, transform, filterRect); break;
            case RequestChangeEnumUI.UIData sortType: show(sortType, requestEnumPrefab, transform, sortTypeRect); break;
            case not Settings: logUnexpected(added); break;
        }
    }

    /// <summary>
    /// The bar's own slots are left out: only the sort data, its buffer and the language count.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) =>
        slot.p is SortData or EditData<SortData> || slot == Settings.get().language;
}

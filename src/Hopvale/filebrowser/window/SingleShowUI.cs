/*
 * Connects a SingleShow to the one folder panel that displays it. onAddCallBack follows both slots
 * of the UIData and makes the panel's view, and refresh copies the current folder into the panel's
 * data. Key events pass straight on to the panel.
 */
namespace FileSystem;

/// <summary>The folder view that holds one folder panel.</summary>
public sealed class SingleShowUI : UIBehavior<SingleShowUI.UIData>
{
    public sealed class UIData : Show.UIData
    {
        public enum Property { singleShow, showDirectoryUIData }

        public readonly VO<ReferenceData<SingleShow>> singleShow;
        public readonly VD<ShowDirectoryUI.UIData> showDirectoryUIData;

        public UIData()
        {
            singleShow = new(this, (byte)Property.singleShow, default);
            // The panel's data exists from the start, but has no folder until refresh gives it
            // one.
            showDirectoryUIData = new(this, (byte)Property.showDirectoryUIData, new());
        }

        public override Show.Type getType() => Show.Type.Single;

        public override bool processEvent(GuiEvent e) =>
            ShortKeys.offerToChild(showDirectoryUIData, nameof(showDirectoryUIData), e);
    }

    public Template<ShowDirectoryUI>? showDirectoryPrefab;

    public override void refresh()
    {
        if (takeDirtyData() is not { } view) return;
        // Without a SingleShow the panel keeps the folder it had.
        if (view.singleShow.v.data.orLogNull("singleShow", this) is not { } single) return;
        var panel = view.showDirectoryUIData.v.orLogNull("showDirectoryUIData", this);
        panel?.showDirectory.v = new(single.showDirectory.v);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            // Following singleShow also observes the object it refers to. As dependsOn isn't
            // narrowed here, opening another folder in that object wakes the view, and refresh
            // passes the folder on.
            case UIData view: follow(view.singleShow, view.showDirectoryUIData); break;
            case ShowDirectoryUI.UIData panel:
                show(panel, showDirectoryPrefab, transform, UIConstants.FullParent);
                break;
        }
    }
}

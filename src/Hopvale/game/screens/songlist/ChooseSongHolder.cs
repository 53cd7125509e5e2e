/*
 * Adds to the shared row what choosing means on the home screen: starting a play through the root
 * data.
 */
namespace Hopvale;

/// <summary>A row of the home screen's list.</summary>
public sealed class ChooseSongHolder : SongHolder<ChooseSongHolder.UIData>
{
    public sealed class UIData : SongHolderData;

    public override void onClickBtnChoose()
    {
        if (data?.item is { } song) data.findDataInParent<MainUI.UIData>()?.startPlay(song);
    }

    public override void onAddCallBack<M>(M added)
    {
        base.onAddCallBack(added);
        needResetAnimator |= added is Song;
    }

    /// <summary>
    /// A moved highlight makes the row due to pop again; refresh plays that only on the highlighted
    /// row.
    /// </summary>
    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs) =>
        needResetAnimator |= slot == preview?.highlightSong;
}

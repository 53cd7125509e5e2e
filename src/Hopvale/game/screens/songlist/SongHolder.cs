/*
 * Gives the song lists a common row. It follows its own song and watches the ISongPreview above
 * it, and refresh sets texts, stars and icons from the song's state and the highlight. Preview
 * taps only write to that ISongPreview and play no sound here; what choosing a song does is left
 * to the derived rows. Without a preview above, no row counts as highlighted.
 */
namespace Hopvale;

/// <summary>The data of a row that shows a song.</summary>
public abstract class SongHolderData : ItemHolder<Song>
{
    public enum Property { song }

    public readonly VO<ReferenceData<Song>> song;

    protected SongHolderData() => song = new(this, (byte)Property.song, default);

    /// <summary>
    /// The item is kept in the song slot, so that whoever follows the slot sees it being set.
    /// </summary>
    public override Song? item { get => song.v.data; set => song.v = new(value); }

    public bool processEvent(GuiEvent e) => false;
}

/// <summary>A song's row: its name and progress, and buttons that preview it, play it or open it.</summary>
public abstract class SongHolder<T> : RolvexHolderBehavior<T> where T : SongHolderData
{
    protected bool needResetAnimator;

    public Label? tvName, tvBestScore;
    public Button? btnPlay, btnPlayOrViewAds, btnSetHighlight;
    public Image? ivPlay, ivPlayOrViewAds;
    public Sprite? spritePlay, spritePause, spriteViewAds, spriteOrPlay, spriteOrViewAds;
    public SceneObject? starOn1, starOn2, starOn3, choseSongHighlightIndicator;

    /// <summary>Shown for an open song, and for a locked one.</summary>
    public SceneObject? cup, lockedLook;

    public PopIn? highlightAnimator;

    protected ISongPreview? preview => data?.findDataInParent<ISongPreview>();

    public override void refresh()
    {
        base.refresh();
        if (takeDirtyData() is not { item: { } song }) return;
        var (isOpen, isHighlighted) = (song.isOpen.v, preview?.highlightSong.v.data == song);
        cup?.setActive(isOpen);
        lockedLook?.setActive(!isOpen);
        tvName?.text = song.getSongName();
        tvBestScore?.text = isOpen ? $"{song.bestScore.v}" : "";
        // A locked song shows spriteViewAds even when highlighted; the pause icon needs an open,
        // highlighted song whose preview isn't paused.
        ivPlay?.sprite =
            !isOpen ? spriteViewAds : isHighlighted && preview?.isPause.v == false ? spritePause : spritePlay;
        ivPlayOrViewAds?.sprite = isOpen ? spriteOrPlay : spriteOrViewAds;

        var stars = isOpen ? Song.starsFor(song.percentCompleted.v) : 0;
        starOn1?.setActive(stars >= 1);
        starOn2?.setActive(stars >= 2);
        starOn3?.setActive(stars >= 3);

        btnSetHighlight?.interactable = !isHighlighted;
        choseSongHighlightIndicator?.setActive(isHighlighted);
        // The flag stays set on a row that isn't highlighted, so the pop waits until it is.
        if (!isHighlighted || !needResetAnimator) return;
        needResetAnimator = false;
        highlightAnimator?.play();
    }

    public void onClickBtnPlay()
    {
        if (data?.item?.isOpen.v == true) onClickBtnChoose();
        else onClickBtnViewAds();
    }

    public abstract void onClickBtnChoose();

    /// <summary>The video opens the song that the row showed at the tap, whatever it shows by then.</summary>
    public void onClickBtnViewAds() => data?.item?.offerVideo();

    public void onClickBtnSetHighlight()
    {
        // Clears the pause too, so that a newly highlighted song doesn't start out paused.
        if (data?.item is { } song && preview is { } above)
            (above.highlightSong.v, above.isPause.v) = (new(song), false);
    }

    public void onClickBtnPlayOrPause()
    {
        // Only the highlighted row switches the pause; on another row the tap moves the highlight
        // there.
        if (data?.item is { } song && preview?.highlightSong.v.data == song) preview.isPause.v ^= true;
        else onClickBtnSetHighlight();
    }

    public override void onAddCallBack<M>(M added)
    {
        if (added is not T row) return;
        watch(preview as Data);
        follow(row.song);
    }
}

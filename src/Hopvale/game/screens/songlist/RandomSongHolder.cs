namespace Hopvale;

/// <summary>A row of the result's suggestions.</summary>
public sealed class RandomSongHolder : SongHolder<RandomSongHolder.UIData>
{
    public sealed class UIData : SongHolderData;

    public Image? ivPlayOrAds => ivPlayOrViewAds;
    public Sprite? spritePlayOr => spriteOrPlay;
    public Sprite? spriteViewAdsOr => spriteOrViewAds;

    /// <summary>The play goes on, with this song in place of its own.</summary>
    public override void onClickBtnChoose()
    {
        if (data?.item is { } song) data.findDataInParent<PlayGameUI.UIData>()?.playGame.v.data?.song.v = new(song);
    }

    public void onClickBtnShowAds() => onClickBtnViewAds();

    public void onClickBtnHighlight()
    {
        if (data?.item.orLogNull("song") != null) onClickBtnSetHighlight();
    }
}

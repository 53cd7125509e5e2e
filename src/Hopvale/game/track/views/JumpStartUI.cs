namespace Hopvale;

/// <summary>
/// The house where a song starts and ends. It is no stop: one stands at every multiple of the song's length.
/// </summary>
public sealed class JumpStartUI : GameViewUI<JumpStartUI.UIData>
{
    public sealed class UIData : GameViewData;

    public Transform? house;

    /// <summary>Only the nearest is ever in sight, since a song is far longer than the view is deep.</summary>
    public static float nearestPosition(Game game) =>
        PlayGame.GetSongDuration(game) is > 0 and var length ? MathF.Round(game.time / length) * length : 0;

    public override void refresh()
    {
        if (takeDirtyData() != null && game != null) house?.position = Track.toWorld(0, 0, nearestPosition(game));
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData view: follow(view.game); break;
            case Game run: watch(run.player.v?.position.v, run); break;
        }
    }
}

/*
 * Moves the backdrop's run by advancing the player's position each frame, a change that in turn
 * makes BackgroundGroupFactoryUpdate drop and add houses.
 */
namespace Hopvale.GameBackground;

/// <summary>The whole logic of the backdrop's run: a clock, and houses to pass.</summary>
public sealed class GameBackgroundUpdate : UpdateBehavior<Game>
{
    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case Game run:
                drive<BackgroundGroupFactoryUpdate, Game>(run);
                follow(run.player);
                break;
            case Player player: drive<BackgroundPlayerUpdate, Player>(player); break;
        }
    }
}

public sealed class BackgroundPlayerUpdate : UpdateBehavior<Player>
{
    const float Pace = 0.5f;

    public override bool isShouldDisableUpdate() => false;

    /// <summary>
    /// Half of real time: a frame of 0.02 s moves the player on by 0.01 s.
    /// </summary>
    public override void frameStep() => data?.position.v?.moveTo(data.time + Clock.frameTime * Pace);
}

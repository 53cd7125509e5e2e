namespace Hopvale;

/// <summary>
/// The logic of a played run: it holds the logic of each part, and switches all of it off during a pause.
/// </summary>
public sealed class GameUpdate : UpdateBehavior<Game>
{
    /// <summary>A frame after the run is built, while it still waits for the first press.</summary>
    public override void onCreated()
    {
        base.onCreated();
        runRoutine(Wait.nextFrame.then(App.collectGarbage));
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case Game game:
                follow(game.state, game.zudOveridizGroupFactory, game.player, game.score, game.fireBaseEvent);
                drive<MusicUpdate, Game>(game);
                break;
            case Play play: drive<PlayUpdate, Play>(play); break;
            case End end: drive<EndUpdate, End>(end); break;
            case ZudOveridizGroupFactory cursor:
                drive<ZudOveridizGroupFactoryUpdate, ZudOveridizGroupFactory>(
                cursor); break;
            case Player player: drive<PlayerUpdate, Player>(player); break;
            case Score score: drive<ScoreUpdate, Score>(score); break;
            case FireBaseEvent sent: drive<FireBaseEventUpdate, FireBaseEvent>(sent); break;
        }
    }

    // At once, not on the next step: the clock must stop and start in the very frame of the release or the press.
    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs)
    {
        if (slot.p is not Play play) return;
        for (var i = 0; i < transform.childCount; i++)
            transform.children[i].sceneObject.setActive(play.state.v != Play.State.Pause);
    }

    protected override bool dependsOn(WrapProperty slot) => false;
}

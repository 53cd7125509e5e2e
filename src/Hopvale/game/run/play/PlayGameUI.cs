namespace Hopvale;

/// <summary>The screen of a play: it holds the play's logic, and shows the loading screen or the run.</summary>
public sealed class PlayGameUI : UIBehavior<PlayGameUI.UIData>
{
    public sealed class UIData : MainUI.UIData.Sub
    {
        public enum Property { playGame, sub }

        /// <summary>Nothing else holds the play, so it ends with this screen.</summary>
        public readonly VO<ReferenceData<PlayGame>> playGame;

        /// <summary>The data of the loading screen or of the run's scene.</summary>
        public readonly VD<Data> sub;

        public UIData()
        {
            playGame = new(this, (byte)Property.playGame, default);
            sub = new(this, (byte)Property.sub, null);
        }

        public override Type getType() => Type.Play;

        public override bool processEvent(GuiEvent e) => sub.v switch
        {
            PlayLoadUI.UIData loading => loading.processEvent(e),
            GameUI.UIData run => run.processEvent(e),
            _ => false,
        };
    }

    public Template<PlayLoadUI>? playLoadPrefab;
    public Template<GameUI>? gamePrefab;

    /// <summary>Each run gets a new scene, so that nothing of the last one carries over.</summary>
    public override void refresh()
    {
        if (takeDirtyData() is not { playGame.v.data: { } play, sub: var sub }) return;
        switch (play.state.v)
        {
            case PlayLoad load when (sub.v as PlayLoadUI.UIData)?.playLoad.v.data != load:
                sub.v = new PlayLoadUI.UIData { uid = sub.makeId(), playLoad = { v = new(load) } };
                break;
            case Game game when (sub.v as GameUI.UIData)?.game.v.data != game:
                sub.v = new GameUI.UIData { uid = sub.makeId(), game = { v = new(game) } };
                break;
        }
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData screen: follow(screen.playGame, screen.sub); break;
            case PlayGame play: drive<PlayGameUpdate, PlayGame>(play); break;
            case PlayLoadUI.UIData loading: show(loading, playLoadPrefab, transform); break;
            case GameUI.UIData run: show(run, gamePrefab, transform); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is PlayGame;
}

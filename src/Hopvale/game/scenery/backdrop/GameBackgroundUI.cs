/*
 * Sets up a Game with its scene and character and keeps it moving. UIData creates the run;
 * onAddCallBack then works down from it, showing the scene and the character and attaching
 * GameBackgroundUpdate to the run. refresh gives the character the run's player, so both views
 * draw from the same Game.
 */
namespace Hopvale.GameBackground;

/// <summary>The run that plays by itself behind the home screen: no song, no input, and no end.</summary>
public sealed class GameBackgroundUI : UIBehavior<GameBackgroundUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { gameUI, player }

        /// <summary>Its reference is all that holds the backdrop's run.</summary>
        public readonly VD<GameUI.UIData> gameUI;

        public readonly VD<PlayerBackgroundUI.UIData> player;

        public UIData()
        {
            var run = new Game();
            // BackgroundGroupFactoryUpdate draws house heights up to MaxHeight, so this is no
            // lower than the tallest roof.
            run.player.v?.jumpHeight.v = ZudOveridizMain.MaxHeight;
            gameUI = new(this, (byte)Property.gameUI,
                new() { type = { v = GameUI.UIData.Type.Background }, game = { v = new(run) } });
            player = new(this, (byte)Property.player, new());
        }
    }

    public Template<GameUI>? gameUIPrefab;
    public Template<PlayerBackgroundUI>? playerPrefab;

    public override void refresh()
    {
        if (takeDirtyData() is { player.v: { } character, gameUI.v.game.v.data: { } run })
            character.player.v = new(run.player.v);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData backdrop: follow(backdrop.gameUI, backdrop.player); break;
            case GameUI.UIData scene:
                show(scene, gameUIPrefab, transform);
                // Following the reference brings the Game itself to the case below, where its
                // logic is attached.
                follow(scene.game);
                break;
            case Game run: drive<GameBackgroundUpdate, Game>(run); break;
            case PlayerBackgroundUI.UIData character: show(character, playerPrefab, transform); break;
        }
    }

    /// <summary>
    /// A replaced player has to reach the character's view; mere movement needs no refresh here.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) => slot.p is Game run && slot == run.player;
}

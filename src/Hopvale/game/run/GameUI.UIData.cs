/*
 * Holds the view data of a run's scene, with a slot for each part, and passes events to the
 * current screen. GameUI.refresh fills the slots from the run, and GameUI.onAddCallBack shows a
 * view for what arrives in them. A null slot means that the part is absent, as the player, the
 * steering panel and the screen are in a backdrop.
 */
namespace Hopvale;

public sealed partial class GameUI
{
    public sealed class UIData : GameViewData
    {
        public enum Property
        {
            /// <summary>
            /// game must stay first: GameViewData registers that slot as number 0, and the other
            /// slots take their numbers from this order.
            /// </summary>
            game, type, state, camera, player, zudOveridizGroups, playerInput, background, jumpStart, light,
            decorateHouses, gamePosition,
        }

        /// <summary>A played run, or the backdrop of the home screen.</summary>
        public enum Type { Normal, Background }

        /// <summary>The data of the screen that goes with the run's state.</summary>
        public abstract class StateUI : Data
        {
            public abstract Game.State.Type getType();

            public abstract bool processEvent(GuiEvent e);
        }

        public readonly VO<Type> type;
        public readonly VD<StateUI> state;
        /// <summary>
        /// Typed by the base class because refresh stores either of two camera kinds here.
        /// </summary>
        public readonly VD<GameViewData> camera;
        public readonly VD<PlayerUI.UIData> player;
        public readonly LD<ZudOveridizGroupUI.UIData> zudOveridizGroups;
        public readonly VD<PlayerInputUI.UIData> playerInput;
        public readonly VD<BackgroundUI.UIData> background;
        public readonly VD<JumpStartUI.UIData> jumpStart;
        public readonly VD<LightUI.UIData> light;
        public readonly VD<DecorateHousesUI.UIData> decorateHouses;
        public readonly VD<GamePositionUI.UIData> gamePosition;

        public UIData()
        {
            type = new(this, (byte)Property.type, Type.Normal);
            state = new(this, (byte)Property.state, null);
            camera = new(this, (byte)Property.camera, new CameraHighUI.UIData());
            player = new(this, (byte)Property.player, null);
            zudOveridizGroups = new(this, (byte)Property.zudOveridizGroups);
            playerInput = new(this, (byte)Property.playerInput, null);
            background = new(this, (byte)Property.background, new());
            jumpStart = new(this, (byte)Property.jumpStart, null);
            light = new(this, (byte)Property.light, new());
            decorateHouses = new(this, (byte)Property.decorateHouses, new());
            gamePosition = new(this, (byte)Property.gamePosition, null);
        }

        /// <summary>
        /// Answers false when there is no screen, as in a backdrop.
        /// </summary>
        public bool processEvent(GuiEvent e) => state.v?.processEvent(e) == true;
    }
}

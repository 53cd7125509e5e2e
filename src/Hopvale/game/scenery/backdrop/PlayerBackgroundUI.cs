/*
 * Keeps its own transform on the player: the data refers to a player, `onAddCallBack` follows that
 * reference and then the player's position, and `refresh` hands the transform to `place`, or does
 * nothing while no player is set.
 */
namespace Hopvale.GameBackground;

/// <summary>The character that glides through the backdrop.</summary>
public sealed class PlayerBackgroundUI : UIBehavior<PlayerBackgroundUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { player }

        public readonly VO<ReferenceData<Player>> player;

        public UIData() => player = new(this, (byte)Property.player, default);
    }

    public override void refresh() => takeDirtyData()?.player.v.data?.place(transform);

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData character: follow(character.player); break;
            case Player player: follow(player.position); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is Position;
}

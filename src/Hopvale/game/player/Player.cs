namespace Hopvale;

public sealed class Player : Data
{
    public enum Property { position, move, currentCheck, width, jumpHeight, jump, playerAnimation, playerRotate }

    public const float DefaultWidth = 0.16f;

    /// <summary>From the player's height up to the origin of its view, in world units.</summary>
    public const float ViewLift = 0.5f;

    /// <summary>Its time is the song clock.</summary>
    public readonly VD<Position> position;

    /// <summary>Lateral.</summary>
    public readonly VO<float> move;

    /// <summary>How many stops have been reached, and so the index of the next one to be judged.</summary>
    public readonly VO<int> currentCheck;

    public readonly VO<float> width, jumpHeight;
    public readonly VD<Jump> jump;
    public readonly VD<PlayerAnimation> playerAnimation;
    public readonly VD<PlayerRotate> playerRotate;

    public Player()
    {
        position = new(this, (byte)Property.position, new());
        move = new(this, (byte)Property.move, 0);
        currentCheck = new(this, (byte)Property.currentCheck, 0);
        width = new(this, (byte)Property.width, DefaultWidth);
        jumpHeight = new(this, (byte)Property.jumpHeight, ZudOveridizMain.MinHeight);
        jump = new(this, (byte)Property.jump, null);
        playerAnimation = new(this, (byte)Property.playerAnimation, new());
        playerRotate = new(this, (byte)Property.playerRotate, new());
    }

    public float time => position.v?.time.v ?? 0;
    public float distance => position.v?.realPosition.v ?? 0;

    /// <summary>Puts a view of the character, which is modelled one unit wide, where the player is.</summary>
    public void place(Transform view)
    {
        view.position = Track.toWorld(move.v, jumpHeight.v, distance) + ViewLift * Vector3.UnitY;
        view.rotation = Rotation.euler(0, playerRotate.v?.currentAngle.v ?? 0, 0);
        UIUtils.SetGlobalScale(view, new(width.v * Track.WidthScale));
    }
}

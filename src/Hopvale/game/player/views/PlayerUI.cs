namespace Hopvale;

/// <summary>The character of a played run, and the shadow that the player aims by.</summary>
public sealed class PlayerUI : GameViewUI<PlayerUI.UIData>
{
    public sealed class UIData : GameViewData;

    const float SquashSeconds = 0.2f, Squash = 0.32f;
    const float CheerHopSeconds = 0.5f, CheerHopHeight = 0.7f;

    /// <summary>The roll into a turn, in degrees for each degree of yaw.</summary>
    const float Lean = 0.5f;

    const float ToppleDegrees = 24;

    // In world units: clear of the markings on a roof.
    const float ShadowLift = 0.2f, ShadowSize = 2.5f;

    /// <summary>
    /// The share of its size that the shadow loses for each track unit that the character is above it.
    /// </summary>
    const float ShadowShrink = 0.45f;

    public Transform? body, shadow;
    public MeshView? face;

    public override void refresh()
    {
        if (takeDirtyData() == null || game is not { player.v: { } shown } run) return;
        shown.place(transform);
        if (shown.playerAnimation.v is { } animation) pose(shown, animation);

        var floor = floorUnder(run, shown);
        shadow?.position = Track.toWorld(shown.move.v, floor, shown.distance) + ShadowLift * Vector3.UnitY;
        if (shadow != null)
            UIUtils.SetGlobalScale(shadow, new(ShadowSize * (1 - ShadowShrink * (shown.jumpHeight.v - floor))));
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData view: follow(view.game); break;
            case Game run: follow(run.player); break;
            case Player shown: follow(shown.position, shown.playerAnimation, shown.playerRotate); break;
        }
    }

    void pose(Player shown, PlayerAnimation animation)
    {
        if (body == null) return;
        var (state, seconds) = (animation.state.v, animation.time.v);
        var hasLost = state is PlayerAnimation.State.Fall or PlayerAnimation.State.Bounce or PlayerAnimation.State.Rest;
        face?.mesh = hasLost ? CharacterModel.DazedFace : CharacterModel.HappyFace;

        var hop = state == PlayerAnimation.State.Cheer ? seconds / CheerHopSeconds % 1 : 0;
        var sinceLanding = state switch
        {
            PlayerAnimation.State.Jump or PlayerAnimation.State.Bounce => seconds,
            PlayerAnimation.State.Cheer => hop * CheerHopSeconds,
            _ => SquashSeconds,
        };

        // Flat at the touch, stretched as it leaves, and round again after that.
        var share = Math.Min(sinceLanding / SquashSeconds, 1);
        var flatten = Squash * (1 - share) * MathF.Cos(1.5f * MathF.PI * share);
        body.localScale = new(1 + flatten / 2, 1 - flatten, 1 + flatten / 2);

        // The player's height at rest is that of a kerb; the character sits on the ground itself.
        var sunk = hasLost ? Interpolator.LinearPolator(PlayerAnimation.GroundHeight, 0,
            shown.jumpHeight.v / ZudOveridizMain.MinHeight - 0.3f) : 0;
        body.localPosition =
            CharacterModel.Feet + Vector3.UnitY * (4 * CheerHopHeight * hop * (1 - hop) - sunk / shown.width.v);
        body.localRotation =
            Rotation.euler(0, 0, hasLost ? ToppleDegrees : -Lean * (shown.playerRotate.v?.currentAngle.v ?? 0));
    }

    /// <summary>The height of whatever lies beneath the player: a roof, or the ground.</summary>
    float floorUnder(Game run, Player shown)
    {
        var (lateral, position) = (shown.move.v, shown.distance);
        var floor = 0f;
        consider(0, JumpStartUI.nearestPosition(run), ZudOveridizMain.FinishSize);
        foreach (var stop in run.zudOveridizGroups.vs)
            if (stop.findHouse(ZudOveridizMain.Type.Real) is { } house)
                consider(house.position.v, stop.time, house.size);
        if (data?.findDataInParent<GameUI.UIData>()?.decorateHouses.v is { } dressing)
            foreach (var item in dressing.decorators.vs)
                consider(item.getX(), item.getPos(), new(item.getWidth(), item.getHeight(), item.getDepth()));
        return floor;

        void consider(float atLateral, float atPosition, Vector3 size)
        {
            if (size.Y <= shown.jumpHeight.v && Track.isOver(lateral, position, atLateral, atPosition, size.X, size.Z))
                floor = Math.Max(floor, size.Y);
        }
    }
}

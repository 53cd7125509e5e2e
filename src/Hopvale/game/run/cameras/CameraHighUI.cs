namespace Hopvale;

/// <summary>The high camera, whose rig is fixed to the player's place on the track.</summary>
public sealed class CameraHighUI : CameraUI<CameraHighUI.UIData>
{
    public sealed class UIData : GameViewData;

    // In track units, and song seconds.
    const float Height = 1, Behind = 0.4f;

    protected override bool aim()
    {
        if (player is not { } followed) return false;
        transform.position = Track.toWorld(followed.move.v, Height, followed.distance - Behind);
        return true;
    }
}

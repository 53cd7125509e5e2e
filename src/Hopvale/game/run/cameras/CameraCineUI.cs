using Hopvale.GameBackground;

namespace Hopvale;

/// <summary>The follow camera. It keeps its own height, so the bounce never shakes it, and drifts sideways with a lag.</summary>
public sealed class CameraCineUI : CameraUI<CameraCineUI.UIData>
{
    public sealed class UIData : GameViewData;

    // World units.
    const float Height = 21, Behind = 19;

    const float PitchDegrees = 23;

    /// <summary>After a win it comes down and looks up, to where the fireworks are.</summary>
    const float WinPitchDegrees = 4;

    /// <summary>The share of the character's sideways travel that the camera makes too.</summary>
    const float LateralShare = 0.5f;

    // The gap to the wanted place falls to 1/e in these times.
    const float LateralLagSeconds = 0.22f, RiseLagSeconds = 0.6f;

    Vector3? place;
    float pitch = PitchDegrees;

    public LockCameraY? lockCameraY;

    Transform? target => data is { isBackdrop: true }
        ? data.findDataInParent<GameBackgroundUI.UIData>()?.player.v?.findCallBack<PlayerBackgroundUI>()?.transform
        : Data.FindTransform(data?.findDataInParent<GameUI.UIData>()?.player.v);

    protected override bool aim()
    {
        if (target?.position is not { } followed) return false;
        var hasWon = game?.state.v is End { result.v: End.Result.Win };
        var wanted = new Vector3(followed.X * LateralShare, Height, followed.Z - Behind);
        lockCameraY?.enabled = hasWon;
        lockCameraY?.afterStage(CameraStage.Body, ref wanted);

        // No lag along the track: the distance to the next roof must look the same at any frame rate.
        var last = place ?? wanted;
        place = transform.position = new(ease(last.X, wanted.X, LateralLagSeconds), ease(last.Y, wanted.Y, RiseLagSeconds), wanted.Z);
        pitch = ease(pitch, hasWon ? WinPitchDegrees : PitchDegrees, RiseLagSeconds);
        transform.rotation = Rotation.euler(pitch, 0, 0);
        return true;
    }

    static float ease(float from, float to, float lagSeconds) => float.Lerp(to, from, MathF.Exp(-Clock.frameTime / lagSeconds));
}

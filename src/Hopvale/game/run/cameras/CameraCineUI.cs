using Hopvale.GameBackground;

namespace Hopvale;

/// <summary>
/// The follow camera. It keeps its own height, so the bounce never shakes it, and drifts sideways with a lag.
/// </summary>
public sealed class CameraCineUI : CameraUI<CameraCineUI.UIData>
{
    public sealed class UIData : GameViewData;

    // World units.
    const float Height = 21, Behind = 20.5f;

    const float PitchDegrees = 23;

    /// <summary>After a win it comes down and looks up, to where the fireworks are.</summary>
    const float WinPitchDegrees = 4;

    /// <summary>The share of the character's sideways travel that the camera makes too.</summary>
    const float LateralShare = 0.5f;

    // The gap to the wanted place falls to 1/e in these times.
    const float LateralLagSeconds = 0.22f, RiseLagSeconds = 0.6f;

    /// <summary>Behind the home screen it stands aside, so that the character shows next to the Play button.</summary>
    static readonly Vector3 BackdropOffset = new(7.4f, 14, -27);

    /// <summary>Where the character then appears, in canvas units below the top.</summary>
    const float BackdropCharacterDepth = 318;

    Vector3? place;
    float pitch = PitchDegrees;

    public LockCameraY? lockCameraY;

    Transform? target => data is { isBackdrop: true }
        ? data.findDataInParent<GameBackgroundUI.UIData>()?.player.v?.findCallBack<PlayerBackgroundUI>()?.transform
        : Data.FindTransform(data?.findDataInParent<GameUI.UIData>()?.player.v);

    protected override bool aim()
    {
        if (target?.position is not { } followed) return false;
        if (data?.isBackdrop == true) frameBackdrop(followed);
        else chase(followed);
        return true;
    }

    void frameBackdrop(Vector3 character)
    {
        transform.position = character with { Y = 0 } + BackdropOffset;
        var focalLength = Display.CanvasWidth / 2f / MathF.Tan(float.DegreesToRadians(halfWidthDegrees));
        var downToCharacter = MathF.Atan2(BackdropOffset.Y - character.Y, -BackdropOffset.Z);
        var aboveCentre = MathF.Atan2(Display.canvasSize.Y / 2 - BackdropCharacterDepth, focalLength);
        transform.rotation = Rotation.euler(float.RadiansToDegrees(downToCharacter + aboveCentre), 0, 0);
    }

    void chase(Vector3 followed)
    {
        var hasWon = game?.state.v is End { result.v: End.Result.Win };
        var wanted = new Vector3(followed.X * LateralShare, Height, followed.Z - Behind);
        lockCameraY?.enabled = hasWon;
        lockCameraY?.afterStage(CameraStage.Body, ref wanted);

        // No lag along the track: the distance to the next roof must look the same at any frame rate.
        var last = place ?? wanted;
        place = transform.position =
            new(ease(last.X, wanted.X, LateralLagSeconds), ease(last.Y, wanted.Y, RiseLagSeconds), wanted.Z);
        pitch = ease(pitch, hasWon ? WinPitchDegrees : PitchDegrees, RiseLagSeconds);
        transform.rotation = Rotation.euler(pitch, 0, 0);
    }

    static float ease(float from, float to, float lagSeconds) =>
        float.Lerp(to, from, MathF.Exp(-Clock.frameTime / lagSeconds));
}

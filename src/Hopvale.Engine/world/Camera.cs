namespace Hopvale.Engine;

/// <summary>Looks along its object's +z, and fills the canvas behind the UI.</summary>
public sealed class Camera : Component
{
    static readonly ProcessWide<List<Camera>> running = new(() => []);

    /// <summary>Of the cameras that are on, the one switched on last.</summary>
    public static Camera? current => running.value is [.., var last] ? last : null;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float fieldOfView { get; set; } = 60;

    /// <summary>The larger this is, the closer two far surfaces can lie without flickering.</summary>
    public float nearClip { get; set; } = 0.5f;

    public float farClip { get; set; } = 1000;
    public Color clearColor { get; set; } = Color.Black;
    public Color hazeColor { get; set; } = Color.White;

    /// <summary>The depth at which haze begins. There is none unless <see cref="hazeEnd"/> lies beyond it.</summary>
    public float hazeStart { get; set; }

    /// <summary>The depth from which hazy things have the haze's colour only.</summary>
    public float hazeEnd { get; set; }

    /// <summary>Gives x and y from −w to w and z from 0 to w, where w is the depth. Scale plays no part.</summary>
    public Matrix4x4 worldToClip =>
        Matrix4x4.CreateTranslation(-transform.position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Normalize(transform.rotation)))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(fieldOfView), Display.canvasSize.X / Display.canvasSize.Y, nearClip, farClip);

    /// <summary>Where a point appears, in canvas units, on the canvas or off it; none behind the camera.</summary>
    public Vector2? worldToCanvas(Vector3 point)
    {
        var clip = Vector4.Transform(point, worldToClip);
        return clip.W > 0 ? (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.canvasSize : null;
    }

    public override void onActivated() => running.value.Add(this);

    public override void onDeactivated() => running.value.Remove(this);
}

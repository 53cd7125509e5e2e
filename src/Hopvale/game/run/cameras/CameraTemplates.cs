/*
 * Builds the follow and high camera rigs. Both get their Camera from addCamera, so clipping and
 * haze match, and a half width in degrees, from which CameraUI derives the field of view. Movement
 * is left to the views' aim().
 */
namespace Hopvale;

public static class CameraTemplates
{
    public static readonly Template<CameraCineUI> Follow = Template.world<CameraCineUI>("Follow camera", (view, root) =>
    {
        (view.camera, view.halfWidthDegrees) = (addCamera(root), 21);
        view.lockCameraY = root.add(new LockCameraY { m_YPosition = 12 });
    });

    public static readonly Template<CameraHighUI> High = Template.world<CameraHighUI>("High camera", (view, root) =>
    {
        // aim() overwrites the root's position, so the fixed offset and tilt sit on a child that
        // moves with it.
        var boom = SceneObject.create("Boom", root.transform);
        (boom.transform.localPosition, boom.transform.localRotation) = (new(0, 17, -10), Rotation.euler(36, 0, 0));
        (view.camera, view.halfWidthDegrees) = (addCamera(boom), 22);
    });

    /// <summary>The haze is whole just short of where new houses appear.</summary>
    static Camera addCamera(SceneObject holder) => holder.add(new Camera
    {
        nearClip = 3,
        farClip = 170,
        clearColor = Palette.Haze,
        hazeColor = Palette.Haze,
        hazeStart = 60,
        hazeEnd = 165,
    });
}

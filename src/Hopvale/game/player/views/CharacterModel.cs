/*
 * Builds the character's meshes once, as static fields, and hangs them under a view. body() makes
 * the fur, feet, ears and headphones, while face() sets eyes, cheeks and a mouth on the same
 * sphere, once for each mood. Both measure from Middle and Radius, so the parts fit together only
 * while they share these. addTo creates the two views, and PlayerUI later swaps the face mesh and
 * poses the body.
 */
namespace Hopvale;

/// <summary>
/// The character: a round, long-eared hopper in headphones. One unit wide, with its feet at the origin.
/// </summary>
public static class CharacterModel
{
    const float Radius = 0.5f;

    /// <summary>It looks back and up at the camera, which is always above and behind it.</summary>
    const float ChinUpDegrees = 24;

    /// <summary>
    /// Middle and Sides must stay above the meshes: static initializers run in textual order, and
    /// body() and face() read both.
    /// </summary>
    static readonly Vector3 Middle = new(0, 0.52f, 0);
    static readonly int[] Sides = [-1, 1];

    /// <summary>Where the feet belong under a view that the player has placed.</summary>
    public static readonly Vector3 Feet = new(0, -Player.ViewLift / (Player.DefaultWidth * Track.WidthScale), 0);

    public static readonly Mesh Body = body();

    /// <summary>
    /// Each eye layer is centred 0.02 nearer the viewer than the last, which is a blob's half
    /// depth, so pupil and glint stand out from the layer beneath. The mouth's arch is turned by
    /// 180 degrees into a smile.
    /// </summary>
    public static readonly Mesh HappyFace = face(
        eye => eye.blob(0.115f, 0.135f, Palette.White).push(new(0, 0, -0.02f)).blob(0.075f, 0.095f, Palette.Dark)
            .push(new(0.025f, 0.035f, -0.02f)).blob(0.028f, 0.028f, Palette.White).pop().pop(),
        mouth => mouth.push(degrees: new(0, 0, 180)).extrude([new(-0.09f, 0), new(-0.06f, 0.07f), new(0, 0.1f),
            new(0.06f, 0.07f), new(0.09f, 0)], 0.04f, Palette.Dark).pop());

    public static readonly Mesh DazedFace = face(
        eye => eye.push(degrees: new(0, 0, 45)).box(default, new(0.22f, 0.05f, 0.05f), Palette.Dark)
        .box(default, new(0.05f, 0.22f, 0.05f), Palette.Dark).pop(),
        mouth => mouth.push(new(0, -0.04f, 0)).blob(0.05f, 0.06f, Palette.Dark).pop());

    /// <summary>Adds the character under a view, and answers its face.</summary>
    public static MeshView addTo(Transform view)
    {
        // The face hangs under the body, so the squash, lean and topple that PlayerUI gives the
        // body carry it along.
        var body = MeshView.create("Body", view, Body, position: Feet);
        return MeshView.create("Face", body.transform, HappyFace, Material.Unlit);
    }

    static Mesh body()
    {
        var mesh = new MeshBuilder().sphere(Middle, Radius, Palette.Fur, sides: 14, bands: 9);
        foreach (var side in Sides)
        {
            mesh.push(new(side * 0.22f, 0.06f, -0.14f), scale: new(1, 0.55f, 1.3f))
                .sphere(default, 0.16f, Palette.Muzzle).pop();
            mesh.push(new(side * 0.25f, 1.16f, 0.14f), new(12, 0, -side * 14), new(0.42f, 1, 0.3f))
                .sphere(default, 0.33f, Palette.Fur).sphere(new(0, 0, -0.14f), 0.23f, Palette.Muzzle).pop();
            mesh.push(Middle + new Vector3(side * 0.44f, 0.04f, 0), new(0, 0, -side * 90))
                .cylinder(default, 0.2f, 0.13f, Palette.Dark, sides: 10)
                    .cylinder(new(0, 0.13f, 0), 0.13f, 0.04f, Palette.White, sides: 10).pop();
        }
        // Nine blocks, 18 degrees apart, form the headband that arches over the head.
        for (var degrees = -72; degrees <= 72; degrees += 18)
            mesh.push(Middle, new(0, 0, degrees))
                .box(new(0, Radius + 0.015f, 0), new(0.18f, 0.05f, 0.1f), Palette.Dark).pop();
        return mesh.build("Character");
    }

    static Mesh face(Action<MeshBuilder> eye, Action<MeshBuilder> mouth)
    {
        var mesh = new MeshBuilder();
        foreach (var side in Sides)
        {
            onHead(up: 8, across: side * 23, eye);
            onHead(up: -13, across: side * 42, cheek => cheek.blob(0.075f, 0.05f, Palette.Cheek));
        }
        onHead(up: -13, across: 0, mouth);
        return mesh.build("Face");

        void onHead(float up, float across, Action<MeshBuilder> feature)
        {
            // Three nested frames: tilt about the head's centre, turn to the feature's place, step
            // out to the surface. A feature must pop whatever it pushes, since the pops below undo
            // just these three.
            feature(mesh.push(Middle, new(ChinUpDegrees, 0, 0)).push(degrees: new(up, across, 0))
                .push(new(0, 0, -Radius)));
            mesh.pop().pop().pop();
        }
    }

    /// <summary>A flat oval that faces −z.</summary>
    static MeshBuilder blob(this MeshBuilder mesh, float halfWidth, float halfHeight, Color color) =>
        mesh.push(scale: new(halfWidth, halfHeight, 0.02f)).sphere(default, 1, color, sides: 6, bands: 6).pop();
}

/*
 * Builds a verge as a row of upright rectangles along Z, joined into one mesh. `onCreated` first
 * has `randomPoint` draw the heights, then `createGreenGround` turns them into vertices and
 * triangles for the object's mesh view. The fields are read at that moment, so a later change
 * shows only after both are called again in that order.
 */
namespace Hopvale;

/// <summary>Gives its object's mesh view a long, low verge with a bumpy top, once, at creation.</summary>
public sealed class MakeGreenGroundUI : Component
{
    public readonly record struct HeightMap(float positionZ, float height);

    const float Slant = 0.8660254f;

    public readonly List<HeightMap> heightMaps = [];

    // All in the object's own space.
    public float start = -6, end = 6;
    public float deltaPositionMinZ = 1, deltaPositionMaxZ = 2.5f;
    public float x1 = 0.6f, x2 = 1;
    public float groundY;
    public float defaultHeight = 0.075f, minHeight = 0.05f, maxHeight = 0.1f;

    public override void onCreated()
    {
        randomPoint();
        createGreenGround();
    }

    /// <summary>Both ends have the same height, so that one verge meets the next without a step.</summary>
    public void randomPoint()
    {
        heightMaps.Clear();
        // Steps must be positive or the loop below would not end. On bad ranges the list stays
        // empty, and the mesh built from it has no vertices.
        if (!(start < end && deltaPositionMinZ > 0 && deltaPositionMinZ <= deltaPositionMaxZ)) return;
        heightMaps.Add(new(start, defaultHeight));
        // Stopping short of the end keeps the last gap above the smallest step: by default points
        // stay below 5, and the end is at 6.
        for (var z = start + nextStep(); z < end - deltaPositionMinZ; z += nextStep())
            heightMaps.Add(new(z, Rng.range(minHeight, maxHeight)));
        heightMaps.Add(new(end, defaultHeight));

        float nextStep() => Rng.range(deltaPositionMinZ, deltaPositionMaxZ);
    }

    public void createGreenGround()
    {
        List<MeshVertex> vertices = [];
        // Four corners per row: low `x1`, low `x2`, high `x2`, high `x1`. The faces below count on
        // this order, with 0 to 3 in one row and 4 to 7 in the next.
        foreach (var (z, height) in heightMaps)
            vertices.AddRange(
                new(new(x1, groundY, z), new(-Slant, -1, Slant)),
                new(new(x2, groundY, z), new(-Slant, 1, Slant)),
                new(new(x2, groundY + height, z), new(Slant, 1, Slant)),
                new(new(x1, groundY + height, z), new(Slant, -1, Slant)));

        List<int> triangles = [];
        int[][] topAndSides = [[3, 6, 2, 3, 7, 6], [0, 4, 7, 0, 7, 3], [1, 6, 5, 1, 2, 6]];
        // The first vertex of the final row, which has no next row to join. Three rows make 12
        // vertices, so `last` is 8 and faces start at 0 and 4; an empty list gives -4, which skips
        // both faces and end caps.
        var last = vertices.Count - 4;
        foreach (var face in topAndSides)
            for (var first = 0; first < last; first += 4) triangles.AddRange(face.Select(corner => first + corner));
        if (last >= 0) triangles.AddRange(0, 2, 1, 0, 3, 2, last, last + 2, last + 1, last, last + 3, last + 2);
        assign(new([.. vertices], [.. triangles], "GreenGroundLine"));
    }

    public void makeCube()
    {
        const float Side = 0.2f, Length = 12;
        Vector3[] corners =
        [
            new(0, 0, 0), new(Side, 0, 0), new(Side, Side, 0), new(0, Side, 0),
            new(0, Side, Length), new(Side, Side, Length), new(Side, 0, Length), new(0, 0, Length),
        ];
        assign(new([.. corners.Select(corner => new MeshVertex(corner, default))],
            [0, 2, 1, 0, 3, 2, 2, 3, 4, 2, 4, 5, 1, 2, 5, 1, 5, 6, 0, 7, 4, 0, 4, 3, 5, 4, 7, 5, 7, 6, 0, 6,
            7, 0, 1, 6]));
    }

    void assign(Mesh mesh) => sceneObject.find<MeshView>()?.mesh = mesh;
}

/// <summary>Gives its object's mesh view a thin five-sided slab, one unit across.</summary>
public sealed class MakePentagon : Component
{
    const int Sides = 5;
    const float Thickness = 0.025f;

    public override void onCreated() => makeCone();

    public void makeCone()
    {
        List<MeshVertex> vertices = [];
        List<int> triangles = [];

        // The top's picture is turned one corner against the bottom's.
        addFace(height: 0, -Vector3.UnitY, pictureTurn: 0);
        // The bottom face has filled vertices 0 to 5, centre first, so the top's centre is at
        // Sides + 1 = 6 and its rim at 7 to 11. The index sums below rely on this order.
        addFace(Thickness, Vector3.UnitY, pictureTurn: 1);
        for (var k = 1; k <= Sides; k++) triangles.AddRange(0, k, k % Sides + 1);
        // The winding is the reverse of the bottom's, because this face looks the other way. At k
        // = 5 the remainder closes the ring with 7, 11, 6.
        for (var k = 1; k <= Sides; k++) triangles.AddRange(Sides + 2 + k % Sides, Sides + 1 + k, Sides + 1);

        // Six passes make five sides: corner 0 is added twice, with picture positions 0 and 1, so
        // the picture runs round once. The last pass adds vertices but no triangles.
        for (var side = 0; side <= Sides; side++)
        {
            var n = vertices.Count;
            // The remainder gives the closing pair exactly the position of the first, with no
            // rounding gap.
            var outward = direction(side % Sides);
            vertices.Add(new(outward / 2 + Thickness * Vector3.UnitY, outward, uv: new((float)side / Sides, 1)));
            vertices.Add(new(outward / 2, outward, uv: new((float)side / Sides, 0)));
            if (side < Sides) triangles.AddRange(n + 2, n + 1, n, n + 2, n + 3, n + 1);
        }
        sceneObject.find<MeshView>()?.mesh = new([.. vertices], [.. triangles], "Pentagon");

        void addFace(float height, Vector3 normal, int pictureTurn)
        {
            var centre = height * Vector3.UnitY;
            vertices.Add(new(centre, normal, uv: new(0.5f)));
            for (var k = 1; k <= Sides; k++)
            {
                var onPicture = direction(k + pictureTurn) / 2;
                vertices.Add(new(centre + direction(k) / 2, normal, uv: new(0.5f + onPicture.X, 0.5f + onPicture.Z)));
            }
        }
    }

    static Vector3 direction(int corner)
    {
        var (sin, cos) = MathF.SinCos((float)corner / Sides * MathF.Tau);
        return new(cos, 0, sin);
    }
}

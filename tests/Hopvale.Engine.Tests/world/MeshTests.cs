/*
 * Judges built meshes by geometry instead of by lists of vertices. Solids pairs each recipe with a
 * volume worked out by hand, and the first theory builds each recipe plain, under a mirroring
 * placement, and as a finished mesh appended under that placement. All three go through
 * assertSolid, which sums signed volumes and compares normals. The other tests cover nested
 * placements and the indices that Mesh refuses.
 */
namespace Hopvale.Engine.Tests;

public class MeshTests
{
    static readonly Color Paint = Color.White;
    static readonly Vector2[] Notched =
        [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// With 4 sides and radius 1 the base is a square of area 2, so height 3 gives 6 for the
    /// cylinder and 2 for the cone. The sphere is an octahedron of volume 4/3. The notched outline
    /// covers 9 - 2 = 7, times depth 2.
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> add, float volume)> Solids = new()
    {
        ["box"] = (shape => shape.box(new(5, 6, 7), new(1, 2, 3), Paint), 6),
        ["cylinder"] = (shape => shape.cylinder(Vector3.One, 1, 3, Paint, sides: 4), 6),
        ["cone"] = (shape => shape.cone(Vector3.One, 1, 3, Paint, sides: 4), 2),
        ["sphere"] = (shape => shape.sphere(Vector3.One, 1, Paint, sides: 4, bands: 2), 4f / 3),
        ["notched"] = (shape => shape.extrude(Notched, 2, Paint), 14),
        ["notched, other way round"] = (shape => shape.extrude([.. Enumerable.Reverse(Notched)], 2, Paint), 14),
    };

    public static TheoryData<string> solidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(solidNames))]
    public void aSolidIsClosedAndFacesOutwardHoweverItIsPlaced(string name)
    {
        var (add, volume) = Solids[name];
        var plain = add(new()).build();
        assertSolid(plain, volume);
        // The scale's determinant is -2: the volume doubles, and the winding has to be turned
        // round or the sum comes out negative.
        assertSolid(add(mirrored()).build(), 2 * volume);
        assertSolid(mirrored().append(plain).build(), 2 * volume);

        static MeshBuilder mirrored() => new MeshBuilder().push(new(1, 2, 3), new(10, 20, 30), new(-2, 1, 1));
    }

    [Fact]
    public void placementsNestAndEnd()
    {
        var mesh = new MeshBuilder()
            .push(new(10, 0, 0), scale: new(2)).push(new(1, 0, 0)).box(Vector3.Zero, new(1), Paint).pop().pop()
            .box(Vector3.Zero, new(1), Paint).build();
        // The nested box spans 10 + 2 * (1 ± 0.5) in x, so 11 to 13. The minimum of -0.5 shows
        // that both pops took effect.
        Assert.Equal((new Vector3(-0.5f, -1, -1), new Vector3(13, 1, 1)), (mesh.bounds.min, mesh.bounds.max));
    }

    /// <summary>
    /// With three vertices the valid indices are 0 to 2. The first case is refused for not making a
    /// whole triangle.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 1, 3)]
    [InlineData(0, 1, -1)]
    public void indicesThatTheGraphicsCardWouldReadPastAreRefused(params int[] indices) =>
        Assert.Throws<ArgumentException>(() => new Mesh(new MeshVertex[3], indices));

    // Signed volumes add up to the true one only when every face is there and is wound the right way.
    static void assertSolid(Mesh mesh, float volume)
    {
        var sum = 0f;
        foreach (var triangle in mesh.indices.ToArray().Select(index => mesh.vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].position, triangle[1].position, triangle[2].position);
            var area = Vector3.Cross(b - a, c - a);
            // The signed volume of the tetrahedron between the origin and this triangle; parts
            // outside the solid cancel out over a closed surface.
            sum += Vector3.Dot(a, area) / 6;
            Assert.Equal(1, Vector3.Dot(Vector3.Normalize(area), triangle[0].normal), 1e-3);
        }
        Assert.Equal(volume, sum, 1e-3);
    }
}

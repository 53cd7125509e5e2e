using System.Runtime.InteropServices;

namespace Hopvale.Engine;

/// <summary>Builds a flat-shaded model in code. The corners of a face run clockwise as seen from its front.</summary>
public sealed partial class MeshBuilder
{
    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    readonly Stack<Matrix4x4> outer = [];
    Matrix4x4 placement = Matrix4x4.Identity;

    public Mesh build(string name = "") =>
        new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), name);

    /// <summary>Until the matching <see cref="pop"/>, shapes are scaled, turned by Euler degrees, then moved.</summary>
    public MeshBuilder push(Vector3 position = default, Vector3 degrees = default, Vector3? scale = null)
    {
        outer.Push(placement);
        placement = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotation.euler(degrees.X, degrees.Y, degrees.Z))
            * Matrix4x4.CreateTranslation(position) * placement;
        return this;
    }

    public MeshBuilder pop()
    {
        placement = outer.Pop();
        return this;
    }

    public MeshBuilder triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => polygon([a, b, c], color);

    public MeshBuilder quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => polygon([a, b, c, d], color);

    /// <summary>A quad with a colour at each corner.</summary>
    public MeshBuilder gradient(
        Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color atA, Color atB, Color atC, Color atD) =>
        face([corner(a, atA), corner(b, atB), corner(c, atC), corner(d, atD)]);

    /// <summary>A flat, convex face.</summary>
    public MeshBuilder polygon(ReadOnlySpan<Vector3> corners, Color color)
    {
        Span<MeshVertex> painted = stackalloc MeshVertex[corners.Length];
        for (var i = 0; i < corners.Length; i++) painted[i] = corner(corners[i], color);
        return face(painted);
    }

    /// <summary>An upright rectangle that faces the viewer (−z) and shows a whole texture.</summary>
    public MeshBuilder panel(Vector3 centre, Vector2 size, Color color, Color? atTop = null)
    {
        var (x, y) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2);
        return face([
            corner(centre - x - y, color, new(0, 1)), corner(centre - x + y, atTop ?? color, new(0, 0)),
            corner(centre + x + y, atTop ?? color, new(1, 0)), corner(centre + x - y, color, new(1, 1))]);
    }

    /// <summary>A level rectangle that faces up; its size is along x and z.</summary>
    public MeshBuilder floor(Vector3 centre, Vector2 size, Color color) =>
        push(centre, new(90, 0, 0)).panel(Vector3.Zero, size, color).pop();

    /// <summary>A level circle that faces up. A rim of another colour makes it soft, as for a shadow.</summary>
    public MeshBuilder disc(Vector3 centre, float radius, Color color, Color? atRim = null, int sides = 12)
    {
        for (var side = 0; side < sides; side++)
            face([
                corner(centre, color), corner(centre + radius * around(side, sides), atRim ?? color),
                corner(centre + radius * around(side + 1, sides), atRim ?? color)]);
        return this;
    }

    /// <summary>Adds a copy of another mesh.</summary>
    public MeshBuilder append(Mesh mesh)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.vertices)
            vertices.Add(vertex with
            {
                position = Vector3.Transform(vertex.position, placement),
                normal = Vector3.Normalize(Vector3.TransformNormal(vertex.normal, forNormals)),
            });
        for (var i = 0; i < mesh.indices.Length; i += 3)
            addTriangle(first + mesh.indices[i], first + mesh.indices[i + 1], first + mesh.indices[i + 2]);
        return this;
    }

    bool isMirrored => placement.GetDeterminant() < 0;

    static MeshVertex corner(Vector3 position, Color color, Vector2 uv = default) =>
        new(position, default, color.packed, uv);

    /// <summary>A point of the level unit circle, counted clockwise as seen from above.</summary>
    static Vector3 around(int step, int steps)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (step % steps + 0.5f) / steps);
        return new(sin, 0, cos);
    }

    MeshBuilder face(ReadOnlySpan<MeshVertex> corners)
    {
        var first = vertices.Count;
        foreach (var vertex in corners)
            vertices.Add(vertex with { position = Vector3.Transform(vertex.position, placement) });

        var placed = CollectionsMarshal.AsSpan(vertices)[first..];
        var normal = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
        {
            var hub = placed[0].position;
            var area = Vector3.Cross(placed[i - 1].position - hub, placed[i].position - hub);
            if (area == Vector3.Zero) continue;
            normal += area;
            addTriangle(first, first + i - 1, first + i);
        }

        if (normal != Vector3.Zero) normal = Vector3.Normalize(isMirrored ? -normal : normal);
        foreach (ref var vertex in placed) vertex = vertex with { normal = normal };
        return this;
    }

    void addTriangle(int a, int b, int c) => indices.AddRange(isMirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);
}

/*
 * Stores a box as centre and half-size and derives its corners on each read; a mesh's box is
 * measured from its vertices.
 */
namespace Hopvale.Engine;

/// <summary>A box along the axes, given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 centre, Vector3 extent)
{
    public Vector3 min => centre - extent;
    public Vector3 max => centre + extent;
    public Vector3 size => 2 * extent;

    /// <summary>The bounds of this box's image.</summary>
    public Bounds transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(centre, matrix),
        (Vector4.Abs(matrix.X) * extent.X + Vector4.Abs(matrix.Y) * extent.Y + Vector4.Abs(matrix.Z) * extent.Z)
        .AsVector3());

    public override string ToString() => $"{min} to {max}";

    internal static Bounds around(ReadOnlySpan<MeshVertex> vertices)
    {
        // An empty mesh gets a box of zero size at the origin.
        if (vertices.IsEmpty) return default;
        var (low, high) = (vertices[0].position, vertices[0].position);
        foreach (var vertex in vertices)
            (low, high) = (Vector3.Min(low, vertex.position), Vector3.Max(high, vertex.position));
        // Positions from 1 to 5 on an axis give centre 3 and extent 2.
        return new((low + high) / 2, (high - low) / 2);
    }
}

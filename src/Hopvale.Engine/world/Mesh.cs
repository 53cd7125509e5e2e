using System.Runtime.InteropServices;

namespace Hopvale.Engine;

/// <summary>The normal need not have unit length, the colour is packed, and v = 0 is a texture's top row.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(
    Vector3 position, Vector3 normal, uint color = 0xFFFFFFFF, Vector2 uv = default);

/// <summary>
/// Coloured triangles, whose corners run clockwise as seen from the front. A mesh never changes. Views that share one
/// mesh and one material are drawn in one call, so build a model once and keep it.
/// </summary>
public sealed class Mesh
{
    public static readonly Mesh Empty = new([], []);

    readonly MeshVertex[] corners;
    readonly int[] triples;

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices, string name = "")
    {
        if (indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, int.MaxValue))
            throw new ArgumentException("Indices come in threes, and from 0 up.", nameof(indices));
        if (indices.ContainsAnyInRange(vertices.Length, int.MaxValue))
            throw new ArgumentException("An index names no vertex.", nameof(indices));

        corners = [.. vertices];
        triples = [.. indices];
        this.name = name;
        bounds = Bounds.around(vertices);
    }

    public string name { get; }
    public Bounds bounds { get; }
    public ReadOnlySpan<MeshVertex> vertices => corners;
    public ReadOnlySpan<int> indices => triples;
    public int triangleCount => triples.Length / 3;

    public override string ToString() => name;
}

using System.Runtime.InteropServices;

namespace Hopvale.Engine;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Matrix4x4 toWorld, Color tint);

/// <summary>What instances must share to be drawn in one call. A mirrored mesh runs the other way round.</summary>
public readonly record struct MeshLook(Mesh mesh, Material material, bool isMirrored);

/// <summary>A run of instances: one draw call.</summary>
public readonly record struct WorldBatch(MeshLook look, int firstInstance, int instanceCount);

/// <summary>What a camera sees in a frame, in drawing order: all that a renderer needs of the 3D world.</summary>
public sealed class WorldDrawList
{
    enum Pass { Opaque, Backdrop, Blended }

    readonly Vector4[] planes = new Vector4[6];
    readonly Dictionary<MeshLook, int> groupByLook = [];
    readonly List<Group> groups = [];
    readonly List<Entry> entries = [];
    readonly List<MeshInstance> unsorted = [], sorted = [];
    readonly List<WorldBatch> runs = [];
    Vector4 depthAxis;

    public ReadOnlySpan<MeshInstance> instances => CollectionsMarshal.AsSpan(sorted);
    public ReadOnlySpan<WorldBatch> batches => CollectionsMarshal.AsSpan(runs);

    /// <summary>Replaces the list's content with what is in the camera's view.</summary>
    public void collect(Camera camera)
    {
        groupByLook.Clear();
        groups.Clear();
        entries.Clear();
        unsorted.Clear();
        sorted.Clear();
        runs.Clear();

        var axes = Matrix4x4.Transpose(camera.worldToClip);
        depthAxis = axes.W;
        (planes[0], planes[1], planes[2]) = (axes.W + axes.X, axes.W - axes.X, axes.W + axes.Y);
        (planes[3], planes[4], planes[5]) = (axes.W - axes.Y, axes.Z, axes.W - axes.Z);

        foreach (var view in WorldView.running)
            if (Quality.level >= view.minQuality) view.addTo(this, camera);
        batch();
    }

    /// <param name="sortAt">Keeps the parts of one effect together in the order, and so in one draw call.</param>
    internal void add(Mesh mesh, Material material, in MeshInstance instance, Vector3? sortAt = null)
    {
        if (mesh.triangleCount == 0 || material.blend != Blend.Opaque && instance.tint.a <= 0) return;
        var bounds = mesh.bounds.transformed(instance.toWorld);
        if (!isInView(bounds, material.isBackdrop ? planes.AsSpan(..^1) : planes)) return;

        var look = new MeshLook(mesh, material, instance.toWorld.GetDeterminant() < 0);
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groupByLook, look, out var isKnown);
        if (!isKnown)
        {
            group = groups.Count;
            groups.Add(new(look, float.MaxValue));
        }

        var depth = Vector4.Dot(depthAxis, new(sortAt ?? bounds.centre, 1));
        if (depth < groups[group].nearest) groups[group] = new(look, depth);
        var pass = material.isBackdrop ? Pass.Backdrop : material.writesDepth ? Pass.Opaque : Pass.Blended;
        var index = unsorted.Count;
        entries.Add(new() { pass = pass, order = material.order, group = group, depth = depth, index = index });
        unsorted.Add(instance);
    }

    static bool isInView(Bounds bounds, ReadOnlySpan<Vector4> planes)
    {
        foreach (var plane in planes)
        {
            var reach = Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.extent);
            if (Vector4.Dot(plane, new(bounds.centre, 1)) < -reach) return false;
        }
        return true;
    }

    void batch()
    {
        // Near to far saves shading hidden pixels; only what lets the background through must go far to near.
        var all = CollectionsMarshal.AsSpan(entries);
        foreach (ref var entry in all)
        {
            var (look, nearest) = groups[entry.group];
            entry.rank = look.material is { blend: Blend.Transparent } or { isBackdrop: true } ? -entry.depth : nearest;
        }
        all.Sort();

        for (int first = 0, end = 0; first < all.Length; first = end)
        {
            while (end < all.Length && all[end].group == all[first].group) sorted.Add(unsorted[all[end++].index]);
            runs.Add(new(groups[all[first].group].look, first, end - first));
        }
    }

    readonly record struct Group(MeshLook look, float nearest);

    struct Entry : IComparable<Entry>
    {
        public Pass pass;
        public int order, group, index;
        public float rank, depth;

        public readonly int CompareTo(Entry other) =>
            pass != other.pass ? pass - other.pass
            : order != other.order ? order.CompareTo(other.order)
            : rank != other.rank ? rank.CompareTo(other.rank)
            : group != other.group ? group - other.group
            : depth != other.depth ? depth.CompareTo(other.depth)
            : index - other.index;
    }
}

namespace Hopvale;

/// <summary>A round tree, whose crown is white for its view to tint.</summary>
public static class TreeModel
{
    /// <summary>How far the model's origin lies above its foot.</summary>
    public const float OriginHeight = 0.24f;

    static readonly Mesh Trunk = new MeshBuilder()
        .cylinder(new(0, -OriginHeight - 0.05f, 0), 0.035f, 0.3f, Palette.Trunk, sides: 4).build("Trunk");

    static readonly Mesh Crown = new MeshBuilder()
        .sphere(new(0, 0.14f, 0), 0.2f, Palette.White, sides: 6, bands: 4)
        .sphere(new(0.05f, 0.32f, 0), 0.12f, Palette.White, sides: 5, bands: 3).build("Crown");

    /// <summary>Answers the crown.</summary>
    public static MeshView addTo(SceneObject holder)
    {
        holder.add(new MeshView { mesh = Trunk, minQuality = 1 });
        return holder.add(new MeshView { mesh = Crown, tint = Palette.Leaves });
    }

    /// <summary>Turns a tree at random, and answers a random scale for it that is mirrored half of the time.</summary>
    public static Vector3 turnAndSize(Transform tree, float leastSize, float greatestSize)
    {
        tree.rotation = Rotation.euler(0, Rng.range(0f, 90), 0);
        var size = Rng.range(leastSize, greatestSize);
        return new(Rng.range(0, 2) == 1 ? -size : size, size, size);
    }
}

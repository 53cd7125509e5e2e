namespace Hopvale.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshView : WorldView
{
    public Mesh mesh { get; set; } = Mesh.Empty;
    public Material material { get; set; } = Material.Lit;

    /// <summary>Multiplies the mesh's colours, and may go above 1. Different tints share a draw call.</summary>
    public Color tint { get; set; } = Color.White;

    /// <summary>A new object that shows a mesh.</summary>
    public static MeshView create(
        string name, Transform? parent, Mesh mesh, Material? material = null, Vector3 position = default)
    {
        var holder = SceneObject.create(name, parent);
        holder.transform.localPosition = position;
        return holder.add(new MeshView { mesh = mesh, material = material ?? Material.Lit });
    }

    internal override void addTo(WorldDrawList list, Camera camera) =>
        list.add(mesh, material, new(transform.localToWorld, tint));
}

/*
 * Assembles the character and its shadow under one root, and hands PlayerUI the parts that it
 * poses.
 */
namespace Hopvale;

public static class PlayerTemplate
{
    static readonly Mesh Shadow = new MeshBuilder()
        .disc(default, 0.5f, Palette.Shadow.withAlpha(0.65f), Palette.Shadow.withAlpha(0.4f), sides: 20)
            .build("Shadow");

    public static readonly Template<PlayerUI> Player = Template.world<PlayerUI>("Player", (view, root) =>
    {
        view.face = CharacterModel.addTo(root.transform);
        // addTo answers only the face, whose parent is the body.
        view.body = view.face.transform.parent;
        view.shadow = MeshView.create("Shadow", root.transform, Shadow, Material.Transparent).transform;
    });
}

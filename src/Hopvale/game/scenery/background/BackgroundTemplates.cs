/*
 * Builds the object trees for a scenery slide and for the whole background, and wires their parts
 * into the fields that the views use. `Background` takes `Slide` as its prefab, so `Slide` has to
 * be declared first: static fields are initialised in textual order.
 */
namespace Hopvale;

public static class BackgroundTemplates
{
    const int TreesPerSide = 14;

    // In a slide's own units.
    const float Length = BackgroundUI.SlideHeight / BackgroundUI.SlideWidth;
    const float TreeScale = 0.3f;

    static readonly Template<BackgroundSlideUI> Slide = Template.world<BackgroundSlideUI>("Slide", (view, root) =>
    {
        root.add(new MeshView { mesh = BackgroundModels.Streets });
        root.add(new MeshView { mesh = BackgroundModels.Suburb });
        (view.greenTreeMaterial, view.yellowTreeMaterial) = (Palette.Leaves, Palette.AutumnLeaves);
        view.trees = [.. side(-1), .. side(1)];

        // An iterator, so the verge and trees come into being only as the spread above enumerates
        // it.
        IEnumerable<MeshView> side(int sign)
        {
            var verge = SceneObject.create("Verge", root.transform);
            verge.transform.localScale = new(sign, 1, 1);
            // Added before the verge maker, whose `onCreated` looks for a mesh view on this object
            // and assigns nothing if there is none.
            verge.add(new MeshView { material = Material.Unlit, tint = Palette.Verge });
            verge.add(new MakeGreenGroundUI
            {
                x1 = 1.02f,
                x2 = 1.42f,
                defaultHeight = 0.04f,
                minHeight = 0.03f,
                maxHeight = 0.06f
            });

            // Each tree has a holder, since the view overwrites the tree's own place along the slide.
            for (var i = 0; i < TreesPerSide; i++)
            {
                var holder = SceneObject.create("Tree place", root.transform).transform;
                // X cycles through 1.1, 1.21 and 1.32, inside the verge's 1.02 to 1.42. `Length`
                // is 12, so the first tree stands at Z -5.4 on the right and about -5.74 on the
                // left; the shift by `sign` keeps the two rows from lining up.
                holder.localPosition = new(sign * (1.1f + i % 3 * 0.11f), 0.11f,
                    ((i + 0.5f + sign * 0.2f) / TreesPerSide - 0.5f) * Length);
                holder.localScale = new(TreeScale);
                yield return TreeModel.addTo(SceneObject.create("Tree", holder));
            }
        }
    }, pooled: true);

    public static readonly Template<BackgroundUI> Background =
        Template.world<BackgroundUI>("Background", (view, root) =>
    {
        view.skyQuad = MeshView.create("Sky", root.transform, BackgroundModels.Sky, Material.Backdrop).transform;
        view.sky = MeshView.create("Skyline", root.transform, BackgroundModels.Skyline,
            Material.Backdrop with { order = 1 }).transform;
        view.ground = MeshView.create("Ground", root.transform, BackgroundModels.Ground).transform;
        view.ground.localRotation = Rotation.euler(90, 0, 0);
        view.backgroundSlidePrefab = Slide;
        view.flowerPrefab = RoadsideTemplates.Item;
    }, pooled: true);

    public static readonly Template[] Pooled = [Slide, Background];
}

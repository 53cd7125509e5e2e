/*
 * Builds the path bar: Bar sets up the horizontal list, its empty notice and the ruler, and takes
 * Item as the prefab of the folder buttons.
 */
namespace FileSystem;

public static class PathBarTemplate
{
    const float UnmeasuredWidth = 60;

    static readonly TextStyle Name = Theme.Title.sized(13).left;

    static readonly Template<BtnPathHolder> Item = Template.of<BtnPathHolder>("Path item", (view, root) =>
    {
        view.verticalFit = BtnPathHolder.Fit.Unconstrained;
        view.btnPath = root.flatButton(view.onClickBtnPath);
        view.tvPath = root.label(Name);
    });

    public static readonly Template<BtnPathAdapter> Bar = Template.of<BtnPathAdapter>("Path bar", (view, root) =>
    {
        root.listWindow(view.Parameters, UnmeasuredWidth, isHorizontal: true);
        view.Parameters.contentPadding = new(right: 6);
        view.noDirs = root.node("No folders");
        view.tvNoDirs = view.noDirs.label(BtnPathAdapter.txtNoDirs, Theme.Caption);
        // The ruler must share the style of tvPath, or the widths that the adapter measures with
        // it would not fit the captions.
        view.ruler = root.label(Name);
        view.ruler.sceneObject.setActive(false);
        view.holderPrefab = Item;
    });
}

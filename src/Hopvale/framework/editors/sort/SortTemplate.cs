/// <summary>The sort bar is narrow, so its two editors use smaller type than others.</summary>
public static class SortTemplate
{
    const float TextSize = 12, LeastTextSize = 9;

    static readonly Template<RequestChangeStringUI> Filter = Template.of<RequestChangeStringUI>("Find", (view, root) =>
    {
        // Runs first because it creates the field and label that the next lines restyle.
        EditorTemplates.buildString(view, root);
        view.tvValue?.fontSize = TextSize;
        // The icon takes the placeholder's role from the label that buildString has already kept
        // in tvPlaceHolder.
        view.edtValue?.placeholder = root.icon(Icons.Search, Theme.Grey, Place.right(14, 14, x: 8));
    });

    static readonly Template<RequestChangeEnumUI> Order = Template.of<RequestChangeEnumUI>("Order", (view, root) =>
    {
        EditorTemplates.buildEnum(view, root);
        // Kit.dropdown gave the caption size 17 and a floor of 17 * 0.65 = 11.05, so the floor
        // must be lowered too for the text to shrink to 9.
        if (view.label is not { } caption) return;
        (caption.fontSize, caption.minFontSize) = (TextSize, LeastTextSize);
        caption.sceneObject.at(Place.inset(left: 6, right: 23));
    });

    public static readonly Template<SortDataUI> Bar = Template.of<SortDataUI>("Sort bar",
        (view, _) => (view.requestStringPrefab, view.requestEnumPrefab) = (Filter, Order), pooled: true);
}

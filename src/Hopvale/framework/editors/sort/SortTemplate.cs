public static class SortTemplate
{
    public static readonly Template<SortDataUI> Bar = Template.of<SortDataUI>("Sort bar", (view, _) =>
        (view.requestStringPrefab, view.requestEnumPrefab) = (EditorTemplates.String, EditorTemplates.Enum),
            pooled: true);
}

namespace Hopvale;

/// <summary>
/// Builds a panel that covers the screen: a bar with a back button and a title, over a column that scrolls.
/// </summary>
public sealed class Page
{
    const float BarHeight = 80, Gap = 12;

    readonly SceneObject column;

    public Page(SceneObject root, Action onBack)
    {
        root.backdrop(Theme.PaleSky).bottomColor = Theme.Paper;
        column = root.scrollColumn(Place.inset(top: BarHeight));
        column.rectTransform.sizeDelta = new(0, Gap);

        var bar = root.image(null, Theme.Sky, Place.top(BarHeight));
        bar.bottomColor = Theme.Blue;
        bar.sceneObject.button("Back", Icons.Back, Theme.Quiet, Place.left(52, 52, Theme.Margin), onBack);
        title = bar.sceneObject.label(Theme.Title.colored(Theme.White), Place.inset(left: 84, right: 84));
    }

    public Label title { get; }

    /// <summary>The next stretch of the column.</summary>
    public SceneObject add(float height, float gap = Gap)
    {
        var rect = column.rectTransform;
        var stretch = column.node("Stretch", Place.top(height, rect.sizeDelta.Y, Theme.Margin, Theme.Margin));
        rect.sizeDelta += new Vector2(0, height + gap);
        return stretch;
    }

    public SceneObject addCard(float height) => add(height).plate(Theme.White, Theme.RowRadius);

    public void addHeading(TxtLanguage text) => add(26, gap: 4).label(text, Theme.Caption.left, Place.inset(left: 20));
}

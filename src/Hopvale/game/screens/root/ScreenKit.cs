namespace Hopvale;

/// <summary>Builders for what several of the game's screens show.</summary>
public static class ScreenKit
{
    public static Button settingsButton(this SceneObject parent, Action onClick) => parent.button("Settings", Icons.Gear,
        Theme.Quiet, Place.topRight(Theme.IconButtonSize, Theme.IconButtonSize, Theme.Margin, Theme.Margin), onClick);

    /// <summary>A pointing hand that shows on any background.</summary>
    public static void hand(this SceneObject parent, UIRectTransform place) =>
        parent.icon(Icons.HandOutline, Theme.Ink, place).sceneObject.icon(Icons.Hand, Theme.White);

    public static Image star(this SceneObject parent, UIRectTransform? place = null)
    {
        var star = parent.icon(Icons.Star, Theme.Gold, place);
        star.bottomColor = Theme.DeepGold;
        return star;
    }
}

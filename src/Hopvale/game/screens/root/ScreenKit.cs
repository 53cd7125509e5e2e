namespace Hopvale;

/// <summary>Builders for what several of the game's screens show.</summary>
public static class ScreenKit
{
    public static Button settingsButton(this SceneObject parent, Action onClick) =>
        parent.button("Settings", Icons.Gear,
        Theme.Quiet, Place.topRight(Theme.IconButtonSize, Theme.IconButtonSize, Theme.Margin, Theme.Margin), onClick);

    /// <summary>Answers the label for the number of coins.</summary>
    public static Label purse(this SceneObject parent)
    {
        var purse = parent.plate(Theme.Glass, Theme.Pill, Place.topLeft(84, 40, Theme.Margin, 26));
        purse.icon(Icons.Coin, Theme.Gold, Place.left(30, 30, x: 5));
        return purse.label(Theme.Heading.colored(Theme.White), Place.inset(left: 36, right: 12));
    }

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

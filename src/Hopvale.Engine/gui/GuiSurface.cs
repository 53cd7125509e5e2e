namespace Hopvale.Engine;

/// <summary>
/// The place under a canvas where passes of the <see cref="Gui"/> appear. It shows what the last one made.
/// </summary>
public sealed class GuiSurface
{
    readonly GuiElement root = new();

    public GuiSurface(SceneObject parent) => root.attach(parent.transform);

    public void draw(Action content)
    {
        root.sceneObject.setActive(true);
        root.reopen(GuiSkin.Default.label);
        Gui.runPass(root, content);
        root.arrange(new(Vector2.Zero, Display.canvasSize));
    }

    /// <summary>Until the next pass.</summary>
    public void hide() => root.sceneObject.setActive(false);
}

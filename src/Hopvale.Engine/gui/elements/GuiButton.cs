namespace Hopvale.Engine;

sealed class GuiButton : GuiLabel
{
    readonly Button button = new();
    bool isClicked;

    protected override bool wraps => false;

    public bool takeClick(string text)
    {
        // A click on another caption was meant for a button that this pass no longer has.
        var counts = isClicked && text == label.text;
        (isClicked, button.interactable) = (false, Gui.enabled);
        setText(text);
        return counts;
    }

    protected override void build()
    {
        base.build();
        label.shrinkToFit = true;
        sceneObject.add(button).onClick = () => isClicked = true;
    }

    protected override float measure(float width) => ControlHeight;
}

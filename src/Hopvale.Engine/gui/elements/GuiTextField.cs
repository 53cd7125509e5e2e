/*
 * Turns a label into a one-line input. The InputField edits through the label and caret that build
 * gives it, while exchange settles in each pass whether the caller's text or the typed text
 * counts.
 */
namespace Hopvale.Engine;

sealed class GuiTextField : GuiLabel
{
    const float CaretWidth = 1.5f;

    readonly InputField input = new();
    string? lastAnswer;

    protected override bool wraps => false;

    /// <summary>What the user typed holds, unless the caller has changed the text since the last pass.</summary>
    public string exchange(string text)
    {
        if (text != lastAnswer) input.text = text;
        input.interactable = Gui.enabled;
        // Renews style and colour only: the label's text goes back in unchanged.
        setText(label.text);
        return lastAnswer = input.text;
    }

    protected override void build()
    {
        // The label must be in place first, as the caret becomes its child.
        base.build();
        var caret = SceneObject.createUi("Caret", label.transform);
        caret.rectTransform.sizeDelta = new(CaretWidth, -Gap);
        (input.textComponent, input.caret) = (label, caret.add<Image>());
        sceneObject.add(input);
    }

    protected override float measure(float width) => ControlHeight;
}

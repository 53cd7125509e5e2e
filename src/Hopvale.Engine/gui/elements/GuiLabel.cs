/*
 * Shows clipped text in the element's style. setText copies text and style into the Label, build
 * hangs that Label on a narrower child object, and measure reads the height that the text needs.
 */
namespace Hopvale.Engine;

class GuiLabel : GuiElement
{
    protected readonly Label label = new();

    public void setText(string text)
    {
        (label.text, label.color) = (text, style.textColor * Gui.color);
        (label.fontSize, label.alignment, label.wrap) = (style.fontSize, style.alignment, wraps);
    }

    /// <summary>
    /// Text in the flow wraps; an element with its own rectangle keeps one line.
    /// </summary>
    protected virtual bool wraps => ownRect == null;

    protected override void build()
    {
        sceneObject.add<Clip>();
        var text = SceneObject.createUi("Text", sceneObject.transform);
        text.rectTransform.sizeDelta = new(-2 * Gap, 0);
        text.add(label);
    }

    protected override float measure(float width)
    {
        // A label breaks its lines at the width that it has.
        var rect = sceneObject.rectTransform;
        put(rect, new(0, 0, width, rect.sizeDelta.Y));
        return label.preferredHeight;
    }
}

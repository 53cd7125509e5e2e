/// <summary>Sizes its object to the label that fills it inside a padding.</summary>
public sealed class TextBubble(Label label, float padding) : Component
{
    /// <summary>While it is enabled on the bubble's object, the text is no wider than this and wraps.</summary>
    public sealed class WidthLimit(float width) : Component
    {
        public float width { get; } = width;
    }

    public override void layoutStep()
    {
        var width = sceneObject.find<WidthLimit>() is { enabled: true } limit
            ? limit.width
            : MathF.Ceiling(label.preferredWidth);

        // The height follows from the width, so that is written first.
        rectTransform.sizeDelta = rectTransform.sizeDelta with { X = width + 2 * padding };
        rectTransform.sizeDelta = rectTransform.sizeDelta with { Y = label.preferredHeight + 2 * padding };
    }
}

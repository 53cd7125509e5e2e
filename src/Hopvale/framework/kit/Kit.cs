/// <summary>
/// The builders that templates are written with. Each adds a child to its parent, drawn over the earlier ones.
/// </summary>
public static partial class Kit
{
    const float ShadowBlur = 14, ShadowDrop = 6;

    // The share of its size down to which a label shrinks before it is cut.
    const float LeastTextShare = 0.65f;

    /// <summary>An empty rectangle. Without a place it fills its parent.</summary>
    public static SceneObject node(this SceneObject parent, string name, UIRectTransform? place = null) =>
        SceneObject.createUi(name, parent.transform).at(place);

    /// <summary>Places an object that exists already, such as a template's root.</summary>
    public static SceneObject at(this SceneObject self, UIRectTransform? place)
    {
        place?.set(self.rectTransform);
        return self;
    }

    /// <summary>Leaves an object where it is, but lets it scale and turn about its centre.</summary>
    public static SceneObject centrePivot(this SceneObject self)
    {
        var rect = self.rectTransform;
        var (low, high) = (rect.offsetMin, rect.offsetMax);
        rect.pivot = new(0.5f);
        (rect.offsetMin, rect.offsetMax) = (low, high);
        return self;
    }

    /// <summary>A copy of another template as a part of this one.</summary>
    public static V part<V>(this SceneObject parent, Template<V> template, UIRectTransform? place = null)
        where V : Component
    {
        var view = template.copy(parent.transform);
        view.sceneObject.at(place);
        return view;
    }

    public static Image image(this SceneObject parent, Sprite? sprite, Color color, UIRectTransform? place = null) =>
        parent.node("Image", place).add(new Image { sprite = sprite, color = color });

    public static Image icon(this SceneObject parent, Sprite? sprite, Color color, UIRectTransform? place = null) =>
        parent.node("Icon", place).add(new Image { sprite = sprite, color = color, preserveAspect = true });

    /// <summary>A flat rounded rectangle, for content to be added to.</summary>
    public static SceneObject plate(this SceneObject parent, Color color, float radius,
        UIRectTransform? place = null) =>
        parent.image(Sprite.roundedRect(radius), color, place).sceneObject;

    /// <summary>A raised plate with a soft shadow, which swallows the pointer.</summary>
    public static SceneObject card(this SceneObject parent, UIRectTransform? place = null, Color? color = null,
        float radius = Theme.CardRadius)
    {
        var card = parent.node("Card", place);
        card.shadow(radius);
        card.image(Sprite.roundedRect(radius), color ?? Theme.White).blocksPointer = true;
        return card;
    }

    /// <summary>Covers the parent, and keeps the pointer from whatever lies behind.</summary>
    public static Image backdrop(this SceneObject parent, Color color)
    {
        var cover = parent.image(null, color);
        cover.blocksPointer = true;
        return cover;
    }

    public static Image shadow(this SceneObject parent, float radius) =>
        parent.image(Sprite.softShadow(radius, ShadowBlur),
        Theme.Shadow, Place.inset(-ShadowBlur, -ShadowBlur, ShadowDrop - ShadowBlur, -ShadowDrop - ShadowBlur));

    /// <summary>A bar in a track. Answers the bar, whose fill amount the view drives.</summary>
    public static Image progressBar(this SceneObject parent, Color color, Color track, UIRectTransform place)
    {
        var bar = parent.plate(track, Theme.Pill, place).image(Sprite.roundedRect(Theme.Pill), color);
        (bar.fillMethod, bar.fillAmount) = (FillMethod.Horizontal, 0);
        return bar;
    }

    /// <summary>A label whose text its view sets.</summary>
    public static Label label(this SceneObject parent, TextStyle style, UIRectTransform? place = null,
        string text = "") =>
        parent.node("Label", place).add(new Label
        {
            text = text,
            fontSize = style.size,
            weight = style.weight,
            color = style.color,
            alignment = style.alignment,
            wrap = style.wraps,
            shrinkToFit = true,
            minFontSize = style.size * LeastTextShare,
            ellipsis = true,
            outlineWidth = style.outline == null ? 0 : 1 + style.size / 16,
            outlineColor = style.outline ?? Color.Clear,
            shadowOffset = style.outline == null ? Vector2.Zero : new(0, -style.size / 14),
            shadowColor = style.outline ?? Color.Clear,
        });

    /// <summary>A label that shows a fixed text, in whatever language is in force.</summary>
    public static Label label(this SceneObject parent, TxtLanguage text, TextStyle style, UIRectTransform? place = null)
    {
        var label = parent.label(style, place);
        label.sceneObject.add(new LocalText(label, text));
        return label;
    }
}

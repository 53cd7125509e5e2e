public static partial class Kit
{
    /// <summary>
    /// A button with no look of its own. Like every button it clicks, and shrinks towards its centre.
    /// </summary>
    public static Button bareButton(this SceneObject parent, string name, UIRectTransform place, Action onClick)
    {
        var holder = parent.node(name, place).centrePivot();
        holder.add<ClickBtn>();
        return holder.add(new Button { onClick = onClick });
    }

    /// <summary>Makes a whole row of a list a button, which clicks but keeps its size.</summary>
    public static Button flatButton(this SceneObject row, Action onClick) => row.add(new Button
    {
        onClick = () =>
        {
            BtnClickAudioSource.Play();
            onClick();
        },
    });

    /// <summary>A round button that shows an icon alone.</summary>
    public static Button button(this SceneObject parent, string name, Sprite icon, ButtonStyle style,
        UIRectTransform place, Action onClick)
    {
        var button = parent.bareButton(name, place, onClick);
        button.face(style).icon(icon, style.content, Place.fill(place.sizeDelta.Y * 0.21f));
        return button;
    }

    /// <summary>A button with a text, and perhaps an icon before it. Its type grows with its height.</summary>
    public static Button button(this SceneObject parent, TxtLanguage text, ButtonStyle style, UIRectTransform place,
        Action onClick, Sprite? icon = null)
    {
        var button = parent.bareButton(text.defaultTxt.v, place, onClick);
        var face = button.face(style);
        var height = place.sizeDelta.Y;
        var (padding, iconSize) = (height * 0.36f, icon == null ? 0 : height * 0.5f);
        if (icon != null) face.icon(icon, style.content, Place.left(iconSize, iconSize, padding));
        face.label(text, Theme.Title.sized(height * 0.4f).colored(style.content),
            Place.inset(padding + iconSize, padding));
        return button;
    }

    /// <summary>Gives a bare button its raised look. Answers the face, for content to be added to.</summary>
    public static SceneObject face(this Button button, ButtonStyle style)
    {
        const float LipHeight = 4;
        var holder = button.sceneObject;
        holder.plate(style.lip, style.radius, Place.inset(top: LipHeight));
        var face = holder.image(Sprite.roundedRect(style.radius), style.top, Place.inset(bottom: LipHeight));
        face.bottomColor = style.bottom;
        return face.sceneObject;
    }
}

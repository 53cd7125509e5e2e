public static partial class Kit
{
    const float FieldPadding = 10;

    /// <summary>A switch, whose knob lies to the right while it is on.</summary>
    public static Toggle toggle(this SceneObject parent, string name, UIRectTransform place)
    {
        var holder = parent.node(name, place);
        // Leaves 3 units above and below the knob, matching the x of 3 at the sides. The place
        // must have a fixed height, as a stretched one does not hold it in sizeDelta.
        var knob = place.sizeDelta.Y - 6;
        // Two complete pictures of the switch lie on top of each other, one for each state, and
        // the Toggle is given both.
        var (on, off) = (holder.plate(Theme.Green, Theme.Pill), holder.plate(Theme.Faint, Theme.Pill));
        on.image(Sprite.circle, Theme.White, Place.right(knob, knob, x: 3));
        off.image(Sprite.circle, Theme.White, Place.left(knob, knob, x: 3));
        return holder.add(new Toggle { whenOn = on, whenOff = off });
    }

    public static Dropdown dropdown(this SceneObject parent, string name, UIRectTransform place)
    {
        var field = parent.field(name, place);
        // The arrow covers the strip from 8 to 24 units off the right edge. The caption's right
        // margin of 26 keeps it clear by 2.
        field.icon(Icons.Down, Theme.Blue, Place.right(16, 16, x: 8));
        return field.add(new Dropdown
        {
            caption = field.label(Theme.Body.left, Place.inset(left: FieldPadding, right: 26)),
            buildPanel = panel => panel.card(radius: Theme.FieldRadius),
            buildRow = (row, text, isChosen) =>
            {
                // Added before the label, because later children are drawn over earlier ones.
                if (isChosen) row.plate(Theme.PaleSky, Theme.FieldRadius, Place.fill(3));
                row.label(Theme.Body.left, Place.inset(FieldPadding, FieldPadding), text);
            },
        });
    }

    public static InputField inputField(this SceneObject parent, string name, UIRectTransform place,
        TxtLanguage? hint = null)
    {
        var field = parent.field(name, place);
        var window = field.node("Text", Place.inset(FieldPadding, FieldPadding));
        // Cuts whatever leaves the padded window. The caret is a child of the text, so it is cut
        // as well.
        window.add<Clip>();
        var hintStyle = Theme.Body.left.colored(Theme.Grey);
        // Labels shrink and end in an ellipsis by default. Both are turned off next, so long text
        // keeps its size and runs on past the window.
        var text = window.label(Theme.Body.left);
        (text.shrinkToFit, text.ellipsis) = (false, false);
        return field.add(new InputField
        {
            textComponent = text,
            placeholder = hint == null ? window.label(hintStyle) : window.label(hint, hintStyle),
            caret = text.sceneObject.image(null, Theme.Blue, Place.left(2, 20)),
        });
    }

    public static Slider slider(this SceneObject parent, string name, UIRectTransform place)
    {
        const float Knob = 22;
        var holder = parent.node(name, place);
        // The track stops half a knob, 11 units, short of each end, so a knob centred on its end
        // stays within the holder. In a holder 200 wide the track runs from 11 to 189.
        var track = holder.plate(Theme.Faint, Theme.Pill, Place.middle(8, left: Knob / 2, right: Knob / 2));
        return holder.add(new Slider
        {
            fill = track.plate(Theme.Sky, Theme.Pill).rectTransform,
            handle = track.image(Sprite.circle, Theme.Blue, Place.centre(Knob, Knob)).rectTransform,
        });
    }

    /// <summary>A window onto a column that scrolls. Answers the column, whose height the caller sets.</summary>
    public static SceneObject scrollColumn(this SceneObject parent, UIRectTransform place)
    {
        var window = parent.node("Scroll", place);
        window.add<Clip>();
        // Pinned to the top with no height, so nothing can scroll until the caller sets one.
        var column = window.node("Column", Place.top(0));
        window.add(new ScrollView { content = column.rectTransform });
        return column;
    }

    /// <summary>
    /// Makes an object the window of a recycling list with items of one size, until they report another.
    /// </summary>
    public static void listWindow(this SceneObject window, BaseParams list, float itemSize, bool isHorizontal = false)
    {
        window.add<Clip>();
        list._DefaultItemSize = itemSize;
        list.content = window.node("Content").rectTransform;
        // The content is pinned to the edge where the list starts and stretched across it: the
        // left edge at full height for a horizontal list, the top edge at full width for a
        // vertical one. Its length along the scroll stays free.
        list.content.anchorMin = isHorizontal ? Vector2.Zero : Vector2.UnitY;
        list.content.anchorMax = isHorizontal ? Vector2.UnitY : Vector2.One;
        list.scrollView =
            window.add(new ScrollView { content = list.content, horizontal = isHorizontal, vertical = !isHorizontal });
    }

    /// <summary>A framed box for a control. Its white backing is the image on the object itself.</summary>
    public static SceneObject field(this SceneObject parent, string name, UIRectTransform place)
    {
        var field = parent.plate(Theme.White, Theme.FieldRadius, place);
        // The plate comes from image, which names its object "Image".
        field.name = name;
        // The rim is the field's first child, so content that callers add later is drawn over it.
        field.image(Sprite.roundedOutline(Theme.FieldRadius, 2), Theme.Faint);
        return field;
    }
}

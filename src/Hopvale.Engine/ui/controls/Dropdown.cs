namespace Hopvale.Engine;

/// <summary>Shows one of several options, and on a click a list of them all above everything else.</summary>
public sealed class Dropdown : Control, IPointerHandler
{
    const float GapUnits = 4;

    // The half row shows that the list goes on.
    const float MaxRowsShown = 6.5f;

    SceneObject? popup;

    /// <summary>Gives a row of the list its looks. The row is placed already, and is a button.</summary>
    public delegate void RowBuilder(SceneObject row, string text, bool isChosen);

    public List<string> options { get; } = [];

    /// <summary>An index into <see cref="options"/>. One outside them shows an empty caption.</summary>
    public int value
    {
        get;
        set
        {
            field = value;
            refreshCaption();
        }
    }

    public Label? caption { get; set; }
    public float rowHeight { get; set; } = 44;

    /// <summary>Gives the panel behind the rows its looks. The panel is placed already.</summary>
    public Action<SceneObject>? buildPanel { get; set; }

    public RowBuilder? buildRow { get; set; }

    /// <summary>Raised when the player picks another option than the present one.</summary>
    public Action<int>? onValueChanged { get; set; }

    public bool isOpen => popup != null;

    /// <summary>Shows a change of the options at once, which otherwise shows at the end of the frame.</summary>
    public void refreshCaption() => caption?.text = value >= 0 && value < options.Count ? options[value] : "";

    public override void layoutStep()
    {
        refreshCaption();
        if (!takesInput) close();
    }

    internal override bool keepsFocus(SceneObject? pressed) => isOpen;

    internal override void onFocusLost()
    {
        Display.resized -= close;
        popup?.setActive(false);
        popup?.destroy();
        popup = null;
    }

    internal override bool onKeyboard(GuiEvent e)
    {
        if (e.keyCode is KeyCode.Escape or KeyCode.Backspace) close();
        return true;
    }

    void IPointerHandler.onPointerClick(PointerEvent e)
    {
        if (!takesInput || options.Count == 0) return;
        Focus.selected = this;
        Display.resized += close;
        Template.buildWhole(open);
    }

    void close() => Focus.release(this);

    void open()
    {
        popup = Canvas.create("Dropdown", int.MaxValue);
        addButton("Outside", popup.transform, close);

        var panel = SceneObject.createUi("List", popup.transform);
        place(panel, panelRect());
        buildPanel?.Invoke(panel);

        var viewport = SceneObject.createUi("Viewport", panel.transform);
        viewport.add<Clip>();
        var rows = SceneObject.createUi("Rows", viewport.transform);
        var width = panel.rectTransform.rect.width;
        place(rows, new(0, 0, width, options.Count * rowHeight));
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var row = addButton(options[i], rows.transform, () => choose(index));
            place(row, new(0, (options.Count - 1 - i) * rowHeight, width, rowHeight));
            buildRow?.Invoke(row, options[i], i == value);
        }

        var scroll = viewport.add(new ScrollView { content = rows.rectTransform, worksWhilePaused = worksWhilePaused });
        scroll.normalizedPosition = new(0, 1 - Math.Clamp(value / Math.Max(options.Count - 1f, 1), 0, 1));
    }

    /// <summary>Below the control where there is room, otherwise above it.</summary>
    Rect panelRect()
    {
        var own = rectTransform.canvasRect;
        var height = Math.Min(options.Count, MaxRowsShown) * rowHeight;
        var below = own.yMin - GapUnits - height;
        var above = Math.Min(own.yMax + GapUnits, Display.canvasSize.Y - height);
        return new(own.xMin, below >= 0 ? below : above, own.width, height);
    }

    SceneObject addButton(string name, Transform parent, Action onClick) => SceneObject.createUi(name, parent)
        .add(new Button { onClick = onClick, worksWhilePaused = worksWhilePaused }).sceneObject;

    static void place(SceneObject part, Rect inParent)
    {
        var rect = part.rectTransform;
        (rect.anchorMax, rect.offsetMin, rect.offsetMax) = (Vector2.Zero, inParent.min, inParent.max);
    }

    void choose(int index)
    {
        close();
        if (index == value) return;
        value = index;
        onValueChanged?.Invoke(index);
    }
}

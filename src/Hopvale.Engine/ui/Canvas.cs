namespace Hopvale.Engine;

/// <summary>
/// The root of a tree of UI objects, as large as the display's canvas. UI outside a canvas is not drawn.
/// </summary>
public sealed class Canvas : Component
{
    static readonly ProcessWide<List<Canvas>> backToFront = new(() => []);
    static readonly Painter painter = new();

    /// <summary>Canvases with a higher order are drawn later, and get the pointer first.</summary>
    public int order { get; private init; }

    public static SceneObject create(string name, int order = 0)
    {
        var root = SceneObject.createUi(name);
        root.rectTransform.anchorMax = root.rectTransform.pivot = Vector2.Zero;
        root.add(new Canvas { order = order }).fit();
        return root;
    }

    /// <summary>Replaces the list's quads with those of every active canvas.</summary>
    public static void drawAll(DrawList list)
    {
        // Making room in the atlas spoils the quads that point into it, so the picture is then begun again.
        var attempt = 0;
        do
        {
            painter.begin(list);
            walkAll(painter);
        } while (Atlas.shared.makeRoomIfFull(attempt++));
    }

    public override void onCreated()
    {
        var all = backToFront.value;
        all.Insert(all.FindLastIndex(other => other.order <= order) + 1, this);
        Display.resized += fit;
    }

    public override void onDestroyed()
    {
        backToFront.value.Remove(this);
        Display.resized -= fit;
    }

    /// <summary>Shows the visitor every enabled component of the UI that is on view, back to front.</summary>
    internal static void walkAll(IUiVisitor visitor)
    {
        foreach (var canvas in backToFront.value)
        {
            if (!canvas.isRunning) continue;
            var root = canvas.rectTransform;
            walk(root, new(root.rect, root.localToCanvas, new(Vector2.Zero, Display.canvasSize)), visitor);
        }
    }

    static void walk(Transform node, UiPlacement placement, IUiVisitor visitor)
    {
        if (node is RectTransform)
        {
            var components = node.sceneObject.components;
            for (var i = 0; i < components.Count; i++) placement = placement.affectedBy(components[i]);
            if (placement.isHidden) return;
            for (var i = 0; i < components.Count; i++)
                if (components[i].isRunning) visitor.visit(components[i], placement);
        }

        for (var i = 0; i < node.childCount; i++)
        {
            var child = node.children[i];
            if (!child.sceneObject.activeSelf) continue;
            if (child is not RectTransform inner) walk(child, placement, visitor);
            else if (child.sceneObject.find<Canvas>() == null) walk(child, placement.of(inner), visitor);
        }
    }

    void fit() => rectTransform.sizeDelta = Display.canvasSize;
}

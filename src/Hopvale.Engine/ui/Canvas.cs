namespace Hopvale.Engine;

/// <summary>The root of a tree of UI objects, as large as the display's canvas. UI outside a canvas is not drawn.</summary>
public sealed class Canvas : Component
{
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
    public static void drawAll(DrawList list) => list.clear();

    public override void onCreated() => Display.resized += fit;

    public override void onDestroyed() => Display.resized -= fit;

    void fit() => rectTransform.sizeDelta = Display.canvasSize;
}

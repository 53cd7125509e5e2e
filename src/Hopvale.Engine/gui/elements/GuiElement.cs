using System.Runtime.InteropServices;

namespace Hopvale.Engine;

/// <summary>
/// What stands behind one call of the <see cref="Gui"/>: an ordinary UI object, which the same call finds again on the
/// next pass. This base is a plate that stacks its children as a column.
/// </summary>
class GuiElement
{
    protected const float Gap = 4;
    protected const float ControlHeight = 25;
    const float CornerRadius = 4;

    // Those of this pass come first, in order; the rest wait hidden until they are asked for again.
    readonly List<GuiElement> children = [];
    readonly Image plate = new() { sprite = Sprite.roundedRect(CornerRadius) };
    int used;

    public SceneObject sceneObject => plate.sceneObject;

    /// <summary>None for an element that its group places.</summary>
    public Rect? ownRect { get; protected set; }

    public GuiOption fixedSize { get; private set; }

    protected GuiStyle style { get; private set; } = GuiSkin.Default.label;
    protected ReadOnlySpan<GuiElement> shown => CollectionsMarshal.AsSpan(children)[..used];

    /// <summary>Whether it takes the height that a column has to spare.</summary>
    protected virtual bool stretches => false;

    protected virtual Transform childParent => sceneObject.transform;

    public void attach(Transform parent)
    {
        SceneObject.createUi(GetType().Name, parent).add(plate);
        build();
    }

    public void reopen(GuiStyle newStyle, Rect? rect = null, ReadOnlySpan<GuiOption> options = default)
    {
        (style, plate.color, ownRect, fixedSize, used) = (newStyle, newStyle.background, rect, default, 0);
        foreach (var (width, height) in options) fixedSize = new(width ?? fixedSize.width, height ?? fixedSize.height);
    }

    /// <summary>The first child of that class that this pass has not used yet, or a new one.</summary>
    public T next<T>() where T : GuiElement, new()
    {
        var found = children.FindIndex(used, static child => child.GetType() == typeof(T));
        var element = found < 0 ? new T() : (T)children[found];
        if (found < 0) element.attach(childParent);
        else children.RemoveAt(found);
        children.Insert(used++, element);
        element.sceneObject.setActive(true);
        element.sceneObject.transform.siblingIndex = int.MaxValue;
        return element;
    }

    public float heightAt(float width) => fixedSize.height ?? measure(width);

    public void arrange(Rect rect)
    {
        for (var i = used; i < children.Count; i++) children[i].sceneObject.setActive(false);
        put(sceneObject.rectTransform, rect);
        foreach (var child in shown)
            if (child.ownRect is { } own) child.arrange(own);
        arrangeFlow(rect.size);
    }

    protected static void put(RectTransform target, Rect rect)
    {
        target.anchorMin = target.anchorMax = target.pivot = Vector2.UnitY;
        (target.anchoredPosition, target.sizeDelta) = (new(rect.xMin, -rect.yMin), rect.size);
    }

    protected virtual void build() { }

    protected virtual float measure(float width) => columnHeight(width);

    /// <summary>Places the children that have no rectangle of their own.</summary>
    protected virtual void arrangeFlow(Vector2 size)
    {
        var stretching = 0;
        foreach (var child in shown)
            if (takesSpare(child)) stretching++;
        var share = Math.Max(size.Y - columnHeight(size.X), 0) / Math.Max(stretching, 1);

        var y = 0f;
        foreach (var child in shown)
        {
            if (child.ownRect != null) continue;
            var width = child.fixedSize.width ?? size.X;
            var height = child.heightAt(width) + (takesSpare(child) ? share : 0);
            child.arrange(new(0, y, width, height));
            y += height + Gap;
        }

        static bool takesSpare(GuiElement child) => child is { stretches: true, fixedSize.height: null };
    }

    protected float columnHeight(float width)
    {
        var height = -Gap;
        foreach (var child in shown)
            if (child.ownRect == null) height += child.heightAt(child.fixedSize.width ?? width) + Gap;
        return Math.Max(height, 0);
    }
}

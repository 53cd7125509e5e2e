namespace Hopvale.Engine;

/// <summary>Finds what lies under a point of the canvas.</summary>
public sealed class HitTest : IUiVisitor
{
    static readonly HitTest shared = new();

    Vector2 point;
    SceneObject? topmost;

    HitTest() { }

    /// <summary>The topmost object there that is a control or has a graphic that blocks the pointer.</summary>
    public static SceneObject? at(Vector2 point)
    {
        (shared.point, shared.topmost) = (point, null);
        Canvas.walkAll(shared);
        return shared.topmost;
    }

    /// <summary>The object whose handlers a press there would reach.</summary>
    public static SceneObject? pressTargetAt(Vector2 point)
    {
        var target = at(point);
        while (target != null && target.find<IPointerHandler>() == null && target.find<IDragHandler>() == null)
            target = target.transform.parent?.sceneObject;
        return target;
    }

    void IUiVisitor.visit(Component component, in UiPlacement placement)
    {
        if (component is Control or Graphic { blocksPointer: true } && placement.contains(point))
            topmost = component.sceneObject;
    }
}

/*
 * Follows one press at a time, with the drag that may grow out of it, from pointer down to up or
 * cancel. A press gathers two groups of handlers: those on the pressed object, and those on the
 * nearest object that takes drags. Moves go to the drag group alone, and a release ends the press
 * before the drag. Both groups are told with the shared pointer record, so press and move update
 * it before they tell anyone.
 */
namespace Hopvale.Engine;

/// <summary>Turns the pointer's events into presses, clicks, drags and wheel turns on the objects under it.</summary>
sealed class PointerRouter
{
    // How far a press may wander before something further out takes it for a drag.
    const float ClickSlackUnits = 8;

    readonly HandlerGroup<IPointerHandler> pressed = new();
    readonly HandlerGroup<IDragHandler> dragged = new();
    readonly HandlerGroup<IWheelHandler> wheeled = new();
    PointerEvent pointer;
    Rect boundsAtPress;
    bool isDragging;

    public void route(GuiEvent e)
    {
        dropVanished();
        switch (e.type)
        {
            case GuiEvent.Type.PointerDown: press(e.position); break;
            case GuiEvent.Type.PointerMove: move(e.position); break;
            case GuiEvent.Type.PointerUp: release(e.position); break;
            case GuiEvent.Type.PointerCancel: cancel(); break;
            case GuiEvent.Type.Wheel:
                wheeled.gather(nearest<IWheelHandler>(HitTest.at(e.position)));
                wheeled.tell(e.notches, static (handler, notches) => handler.onWheel(notches));
                break;
        }
    }

    public void dropVanished()
    {
        if (pressed.hasVanished) endPress(clicks: false);
        if (dragged.hasVanished) endDrag();
    }

    static SceneObject? nearest<T>(SceneObject? from) where T : class =>
        (from?.findInParents<T>() as Component)?.sceneObject;

    void press(Vector2 at)
    {
        // A second press with no release between them ends the first, so that its handlers are not
        // left waiting for an up or an end.
        cancel();
        pointer = new(at, at, Vector2.Zero);
        var target = HitTest.pressTargetAt(at);
        Focus.followPress(target);

        // Measured before onPointerDown runs, since a handler may resize the target.
        boundsAtPress = (target?.transform as RectTransform)?.canvasRect ?? default;
        pressed.gather(target);
        dragged.gather(nearest<IDragHandler>(target));
        dragged.tell(pointer, static (handler, e) => handler.onDragPossible(e));
        pressed.tell(pointer, static (handler, e) => handler.onPointerDown(e));
    }

    void move(Vector2 to)
    {
        if (to == pointer.position) return;
        pointer = pointer with { position = to, delta = to - pointer.position };
        if (dragged.owner == null) return;
        if (!isDragging)
        {
            // Where one object takes both press and drag, the drag begins at the first movement
            // and the press lives on, so a release over the object still clicks. Where the drag
            // belongs to another object, the press ends without a click once the slack is used up.
            if (dragged.owner != pressed.owner)
            {
                if (Vector2.Distance(to, pointer.pressPosition) < ClickSlackUnits) return;
                endPress(clicks: false);
            }
            isDragging = true;
            // The first delta covers the whole way from the press, so the slack is not lost: after
            // a press at x 0, a move to 5 is held back, and one to 10 begins the drag with 10, not
            // 5.
            pointer = pointer with { delta = to - pointer.pressPosition };
            dragged.tell(pointer, static (handler, e) => handler.onDragBegin(e));
        }
        dragged.tell(pointer, static (handler, e) => handler.onDrag(e));
    }

    void release(Vector2 at)
    {
        // The last stretch may itself begin a drag and end the press, so it must come before the
        // click is judged.
        move(at);
        endPress(clicks: isOverPressed(at));
        endDrag();
    }

    // A button that shrinks under a press near its edge has not been left.
    bool isOverPressed(Vector2 at) => pressed.owner is { } target && (HitTest.pressTargetAt(at) == target
        || (boundsAtPress.contains(at) && HitTest.pressTargetAt(boundsAtPress.centre) == target));

    void cancel()
    {
        endPress(clicks: false);
        endDrag();
    }

    void endPress(bool clicks)
    {
        pressed.tell(pointer, static (handler, e) => handler.onPointerUp(e));
        if (clicks) pressed.tell(pointer, static (handler, e) => handler.onPointerClick(e));
        pressed.clear();
    }

    void endDrag()
    {
        if (isDragging) dragged.tell(pointer, static (handler, e) => handler.onDragEnd(e));
        isDragging = false;
        dragged.clear();
    }
}

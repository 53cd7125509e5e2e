namespace Hopvale.Engine;

/// <summary>
/// Moves a content panel behind a viewport by dragging, flinging and the wheel. Every move is a step from wherever
/// the panel then is, so a listener may put the panel elsewhere in the middle of a gesture.
/// </summary>
public sealed class ScrollView : Control, IDragHandler, IWheelHandler
{
    const float WheelUnitsPerNotch = 90;
    const float WheelGlideSeconds = 0.06f;
    const float FlingDecaySeconds = 0.45f;
    const float VelocitySmoothingSeconds = 0.04f;
    const float SpringSeconds = 0.07f;

    // A drag moves the content half as fast once it is this far past its end.
    const float HalfPullUnits = 30;

    const float RestSpeed = 5;
    const float RestUnits = 0.1f;

    // A rigid end is passed by this much for one frame: a list that has more to show takes that as its cue.
    const float ProbeUnits = 0.25f;

    Vector2 glideLeft, draggedThisFrame;
    (Vector2 viewport, Vector2 content) reportedSizes;

    /// <summary>
    /// A child of the viewport. Where it is the shorter of the two, its pivot decides where it rests.
    /// </summary>
    public RectTransform? content { get; set; }

    /// <summary>
    /// The scroll view's own rectangle unless another is set. It needs a <see cref="Clip"/> to hide anything.
    /// </summary>
    public RectTransform viewport { get => field ?? rectTransform; set; }

    public bool horizontal { get; set; }
    public bool vertical { get; set; } = true;
    public bool inertia { get; set; } = true;
    public bool elastic { get; set; } = true;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 velocity { get; set; }

    public bool isDragging { get; private set; }

    /// <summary>
    /// Gets the normalised position after each move that code did not make, and after a change of size.
    /// </summary>
    public Action<Vector2>? onValueChanged { get; set; }

    /// <summary>From 0 at the left and the bottom to 1 at the right and the top, and beyond in an overscroll.</summary>
    public Vector2 normalizedPosition
    {
        get
        {
            var (passed, range) = extent();
            return new(share(passed.X, range.X), share(passed.Y, range.Y));

            static float share(float passed, float range) => range > 0 ? passed / range : passed > 0 ? 1 : 0;
        }
        set
        {
            var (passed, range) = extent();
            content?.anchoredPosition += (passed - value * range) * axes;
        }
    }

    Vector2 axes => new(horizontal ? 1 : 0, vertical ? 1 : 0);

    public void stopMovement() => velocity = glideLeft = Vector2.Zero;

    public override void frameStep()
    {
        if (isDragging) trackVelocity();
        else if (overshootAfter(Vector2.Zero) is var overshoot && overshoot != Vector2.Zero) springBack(overshoot);
        else if (glideLeft != Vector2.Zero) glide();
        else if (velocity != Vector2.Zero) coast();
    }

    public override void lateFrameStep()
    {
        var sizes = (viewport.rect.size, content?.rect.size ?? default);
        if (sizes == reportedSizes) return;
        reportedSizes = sizes;
        onValueChanged?.Invoke(normalizedPosition);
    }

    public override void onDeactivated()
    {
        base.onDeactivated();
        stopMovement();
    }

    void IDragHandler.onDragPossible(PointerEvent e) => stopMovement();

    void IDragHandler.onDragBegin(PointerEvent e) => isDragging = takesInput;

    void IDragHandler.onDrag(PointerEvent e)
    {
        if (!isDragging) return;
        var step = e.delta * axes / (1 + overshootAfter(Vector2.Zero).Length() / HalfPullUnits);
        draggedThisFrame += step;
        moveBy(elastic ? step : stoppedAtEnd(step));
    }

    void IDragHandler.onDragEnd(PointerEvent e)
    {
        if (!isDragging) return;
        trackVelocity();
        isDragging = false;
        if (!inertia) stopMovement();
    }

    void IWheelHandler.onWheel(float notches)
    {
        if (!takesInput || isDragging) return;
        velocity = Vector2.Zero;
        glideLeft += (vertical ? -Vector2.UnitY : Vector2.UnitX) * axes * notches * WheelUnitsPerNotch;
    }

    /// <summary>
    /// The share of a quantity that is left after this frame, when it decays with the given time constant.
    /// </summary>
    static float remainder(float seconds) => MathF.Exp(-Clock.frameTime / seconds);

    void trackVelocity()
    {
        velocity = Vector2.Lerp(draggedThisFrame / Clock.frameTime, velocity, remainder(VelocitySmoothingSeconds));
        draggedThisFrame = Vector2.Zero;
    }

    void glide()
    {
        var isLast = glideLeft.Length() < RestUnits;
        var step = stoppedAtEnd(isLast ? glideLeft : glideLeft * (1 - remainder(WheelGlideSeconds)));
        glideLeft -= step;
        if (isLast) stopMovement();
        moveBy(step);
    }

    void coast()
    {
        var next = velocity * axes * remainder(FlingDecaySeconds);
        var step = (velocity * axes - next) * FlingDecaySeconds;
        velocity = next.Length() < RestSpeed ? Vector2.Zero : next;
        moveBy(elastic ? step : stoppedAtEnd(step));
    }

    void springBack(Vector2 overshoot)
    {
        if (Vector2.Dot(glideLeft, overshoot) > 0) glideLeft = Vector2.Zero;
        if (!elastic || (overshoot.Length() < 2 * ProbeUnits && velocity.Length() < RestSpeed))
        {
            velocity = Vector2.Zero;
            moveBy(-overshoot);
            return;
        }

        // A critically damped spring, solved exactly so that a long frame cannot upset it.
        var drift = (velocity + overshoot / SpringSeconds) * Clock.frameTime;
        velocity = (velocity - drift / SpringSeconds) * remainder(SpringSeconds);
        moveBy((overshoot + drift) * remainder(SpringSeconds) - overshoot);
    }

    Vector2 stoppedAtEnd(Vector2 step)
    {
        var overshoot = overshootAfter(step);
        return step - overshoot + Vector2.Clamp(overshoot, new(-ProbeUnits), new(ProbeUnits));
    }

    void moveBy(Vector2 step)
    {
        if (content == null || step * axes == Vector2.Zero) return;
        content.anchoredPosition += step * axes;
        onValueChanged?.Invoke(normalizedPosition);
    }

    /// <summary>How far past an end a step would leave the content. Rounding errors do not count.</summary>
    Vector2 overshootAfter(Vector2 step)
    {
        var (passed, range) = extent();
        var overshoot = (Vector2.Clamp(passed - step, Vector2.Zero, range) - (passed - step)) * axes;
        return overshoot.Length() < RestUnits ? Vector2.Zero : overshoot;
    }

    /// <summary>How much of the content lies left of and below the viewport, and the most that can at rest.</summary>
    (Vector2 passed, Vector2 range) extent()
    {
        if (content == null) return default;
        var (view, panel) = (viewport.rect, content.rect);
        var spare = Vector2.Max(view.size - panel.size, Vector2.Zero);
        var low = content.localPosition.AsVector2() + panel.min - spare * content.pivot;
        return (view.min - low, Vector2.Max(panel.size - view.size, Vector2.Zero));
    }
}

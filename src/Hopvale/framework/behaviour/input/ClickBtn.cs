/// <summary>A button's feel: it clicks, and shrinks while it is pressed.</summary>
public sealed class ClickBtn : Component, IPointerHandler
{
    const float PressedScale = 0.85f;
    const float TweenSeconds = 0.1f;

    /// <summary>A collapsed or mirrored object keeps its scale.</summary>
    public static void tweenScale(Transform target, bool isPressed)
    {
        var size = isPressed ? PressedScale : 1;
        Tween.scale(target, target.localScale.X > 0 ? new(size, size, 0) : target.localScale, TweenSeconds);
    }

    public void onPointerDown(PointerEvent e)
    {
        BtnClickAudioSource.Play();
        tweenScale(transform, isPressed: true);
    }

    public void onPointerUp(PointerEvent e) => tweenScale(transform, isPressed: false);
}

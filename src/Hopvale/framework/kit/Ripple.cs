/// <summary>Sends an image's edge outward again and again, fading as it goes, to draw the eye.</summary>
public sealed class Ripple(Image image) : Component
{
    const float Seconds = 1.2f;
    const float ReachUnits = 16;

    readonly Color fullColor = image.color;
    float elapsed;

    public override void frameStep()
    {
        elapsed += Clock.frameTime;
        var progress = elapsed / Seconds % 1;
        var reach = Interpolator.DecelerateInterpolator(0, ReachUnits, progress);

        // Scaled, not resized: each new size would be rasterised anew.
        var size = rectTransform.rect.size;
        transform.localScale = new((size + new Vector2(2 * reach)) / size, 1);
        image.color = fullColor.withAlpha(fullColor.a * (1 - progress));
    }
}

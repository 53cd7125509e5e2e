/// <summary>Springs its object to full size each time it is shown or told to play.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.24f;
    const float Tension = 2;

    float elapsed;

    public float startScale { get; init; } = 0.86f;

    public void play()
    {
        elapsed = 0;
        transform.localScale = new(startScale);
    }

    public override void onActivated() => play();

    public override void frameStep()
    {
        if (elapsed >= Seconds) return;
        elapsed += Clock.frameTime;
        transform.localScale = new(Interpolator.OvershootInterpolator(startScale, 1, elapsed / Seconds, Tension));
    }
}

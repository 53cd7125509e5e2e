/// <summary>The hint hand: swings its element left and right along the bottom of its parent.</summary>
public sealed class MoveHand : Component
{
    /// <summary>How far it swings, as a share of the parent's width.</summary>
    public const float MaxPos = 0.27f;

    /// <summary>Seconds from the middle to one side.</summary>
    public const float HalfWidthDuration = 0.45f;

    public float LoopDuration = 4 * HalfWidthDuration;
    public float time;

    public override void fixedStep()
    {
        time += (float)Clock.FixedStepSeconds;
        if (time >= LoopDuration) time -= LoopDuration;
        rectTransform.anchorMin = rectTransform.anchorMax = new(anchorX(), 0);
    }

    float anchorX()
    {
        // Both come from one division, or rounding could end a quarter's phase before the quarter itself.
        var quarters = time / HalfWidthDuration;
        var phase = quarters - (int)quarters;
        switch ((int)quarters)
        {
            case 0: return 0.5f + swing(phase);
            case 1: return 0.5f + swing(1 - phase);
            case 2: return 0.5f - swing(phase);
            case 3: return 0.5f - swing(1 - phase);
            default:
                Log.error($"unknown halfIndex: {(int)quarters}");
                return 0;
        }

        static float swing(float t) => Interpolator.AccelerateInterpolator(0, MaxPos, t, 2);
    }
}

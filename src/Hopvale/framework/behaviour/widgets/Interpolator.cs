/// <summary>Easing curves from start to end. The progress t is clamped to 0..1.</summary>
public static class Interpolator
{
    public static float LinearPolator(float start, float end, float t) => mix(start, end, unit(t));

    /// <summary>
    /// The exponent is twice the factor: the default 1 squares t, and a factor of 2 takes its
    /// fourth power, so t = 0.5 gives a shape of 0.0625.
    /// </summary>
    public static float AccelerateInterpolator(float start, float end, float t, float factor = 1) =>
        mix(start, end, MathF.Pow(unit(t), factor + factor));

    /// <summary>
    /// The accelerating curve run backwards: at factor 1, t = 0.5 gives 1 - 0.25 = 0.75.
    /// </summary>
    public static float DecelerateInterpolator(float start, float end, float t, float factor = 1) =>
        mix(start, end, 1 - MathF.Pow(1 - unit(t), factor + factor));

    /// <summary>
    /// The angle runs from pi to two pi, so the cosine climbs from -1 to 1 and the shape from 0 to
    /// 1.
    /// </summary>
    public static float AccelerateDecelerateInterpolator(float start, float end, float t) =>
        (float)(start + (end - start) * (MathF.Cos((unit(t) + 1) * MathF.PI) * 0.5f + 0.5));

    /// <summary>
    /// The value first backs away behind the start: with T = 2, t = 0.5 gives a shape of 0.375 -
    /// 0.5 = -0.125.
    /// </summary>
    public static float AnticipateInterpolator(float start, float end, float t, float T) =>
        mix(start, end, anticipate(unit(t), T));

    /// <summary>
    /// Shifting t to -1..0 and adding 1 afterwards makes the curve pass the end and settle back on
    /// it: with T = 2, t = 0.5 gives 1.125.
    /// </summary>
    public static float OvershootInterpolator(float start, float end, float t, float T) =>
        mix(start, end, overshoot(unit(t) - 1, T) + 1);

    public static float AnticipateOvershootInterpolator(float start, float end, float t, float tension,
        float extraTension)
    {
        var p = unit(t);
        // Each half is scaled by 0.5, and the two meet at a shape of 0.5 whatever the tensions
        // are.
        return mix(start, end,
            p < 0.5f ? anticipate(2 * p, tension) * 0.5f : overshoot(2 * p - 2, extraTension) * 0.5f + 1);
    }

    public static float BounceInterpolator(float start, float end, float t)
    {
        // The limits apply to t itself, but apex is in units of 1.1226 * t. Each piece is a
        // parabola with its lowest point at floor, and neighbouring pieces meet near 1, so
        // changing one number alone opens a jump.
        var (apex, floor) = unit(t) switch
        {
            < 0.31489f => (0, 0),
            < 0.6599f => (0.54719f, 0.7f),
            < 0.85908f => (0.8526f, 0.9f),
            _ => (1.0435f, 0.95f),
        };
        var fromApex = 1.1226f * unit(t) - apex;
        return mix(start, end, 8 * fromApex * fromApex + floor);
    }

    public static float CycleInterpolator(float start, float end, float t, int cycle) =>
        mix(start, end, MathF.Sin(cycle * MathF.Tau * unit(t)));

    public static float HesitateInterpolator(float start, float end, float t) =>
        mix(start, end, (MathF.Pow(2 * unit(t) - 1, 3) + 1) * 0.5f);

    /// <summary>Flat at both ends.</summary>
    public static float AnimationCurvePolator(float start, float end, float t)
    {
        var p = unit(t);
        return mix(start, end, p * p * (3 - 2 * p));
    }

    /// <summary>Out to the end and back to the start.</summary>
    public static float BounceLinearPolator(float start, float end, float t) => mix(start, end, GetBoundTime(t));

    /// <summary>A triangle: 0, up to 1 half way, and back to 0.</summary>
    public static float GetBoundTime(float t) => t <= 0.5f ? 2 * unit(t) : 2 - 2 * unit(t);

    static float unit(float t) => Math.Clamp(t, 0, 1);

    /// <summary>
    /// The shape is not clamped, which lets the anticipating, overshooting and cycling curves leave
    /// the range from start to end.
    /// </summary>
    static float mix(float start, float end, float shape) => start + (end - start) * shape;

    static float anticipate(float p, float tension) => (tension + 1) * p * p * p - p * p * tension;

    static float overshoot(float q, float tension) => (tension + 1) * q * q * q + q * q * tension;
}

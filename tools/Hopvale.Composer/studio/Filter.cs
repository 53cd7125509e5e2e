/*
 * Designs second-order filters for the track's sample rate and runs them over samples in place.
 * The value holds only coefficients, so one filter can serve both channels. The history starts
 * from silence at each call to apply, so a channel has to be passed whole, not in blocks.
 */
namespace Hopvale.Composer;

/// <summary>A second-order filter, by the coefficients of its transfer function.</summary>
readonly record struct Filter(double b0, double b1, double b2, double a0, double a1, double a2)
{
    public static Filter highPass(double hertz)
    {
        var (cos, alpha) = shapeAt(hertz);
        return new((1 + cos) / 2, -1 - cos, (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Filter highShelf(double hertz, double decibels)
    {
        var (cos, alpha) = shapeAt(hertz);
        // Half the decibels, because the gain far above the corner comes to a squared: for 2 dB, a
        // is about 1.122 and its square 1.259.
        var a = Track.gainOf(decibels / 2);
        var slope = 2 * Math.Sqrt(a) * alpha;
        var (above, below) = (a + 1 + (a - 1) * cos, a + 1 - (a - 1) * cos);
        return new(a * (above + slope), -2 * a * (a - 1 + (a + 1) * cos), a * (above - slope),
            below + slope, 2 * (a - 1 - (a + 1) * cos), below - slope);
    }

    public void apply(float[] samples)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        foreach (ref var sample in samples.AsSpan())
        {
            var y = (b0 * sample + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2) / a0;
            // Numbers that fade towards zero become very slow to compute with.
            if (Math.Abs(y) < 1e-15) y = 0;
            (x2, x1, y2, y1) = (x1, sample, y1, y);
            // Overwrites the input, which x1 has already taken; y1 keeps the unrounded output.
            sample = (float)y;
        }
    }

    static (double cos, double alpha) shapeAt(double hertz)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Track.SampleRate);
        // Dividing by the root of 2 gives a Butterworth response, with no bump at the corner of
        // the high-pass.
        return (cos, sin / Math.Sqrt(2));
    }
}

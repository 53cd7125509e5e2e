/*
 * Rasterises outlines, given in pixels with y running down, into one byte of alpha per pixel.
 * Filling measures spans between edge crossings on sample lines; stroking measures each pixel's
 * distance to each line piece. Both write through the same method, which keeps the larger alpha,
 * so shapes can be added in any order.
 */
namespace Hopvale.Engine;

/// <summary>A one-channel picture, top row first, that anti-aliased shapes are added to.</summary>
sealed class Coverage(int width, int height)
{
    const int SamplesPerRow = 16;

    public int width { get; } = width;
    public int height { get; } = height;
    public byte[] alphas { get; } = new byte[width * height];

    public void cover(int x, int y, float share)
    {
        ref var alpha = ref alphas[y * width + x];
        // Taking the maximum, not the sum, keeps the joint of two stroked pieces from turning
        // denser than either.
        alpha = Math.Max(alpha, (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f));
    }

    /// <summary>Fills by the even-odd rule, closing open contours.</summary>
    public void fill(Outline outline)
    {
        var row = new float[width];
        var crossings = new List<float>();
        for (var y = 0; y < height; y++)
        {
            Array.Clear(row);
            for (var sample = 0; sample < SamplesPerRow; sample++)
            {
                findCrossings(outline, y + (sample + 0.5f) / SamplesPerRow, crossings);
                for (var i = 0; i + 1 < crossings.Count; i += 2)
                {
                    // Spans are exact across: one from 2.25 to 4.5 adds 0.75, 1 and 0.5 to pixels
                    // 2, 3 and 4. One wholly outside the picture ends up with no pixels to visit.
                    var (from, to) = (Math.Max(crossings[i], 0), Math.Min(crossings[i + 1], width));
                    for (var x = (int)from; x < to; x++) row[x] += Math.Min(to, x + 1) - Math.Max(from, x);
                }
            }
            for (var x = 0; x < width; x++) cover(x, y, row[x] / SamplesPerRow);
        }
    }

    /// <summary>Covers all that lies within the radius of the outline, which makes caps and joins round.</summary>
    public void stroke(Outline outline, float radius)
    {
        foreach (var contour in outline.contours)
            for (var i = 1; i < contour.Count; i++) strokeLine(contour[i - 1], contour[i], radius);
    }

    static void findCrossings(Outline outline, float y, List<float> crossings)
    {
        crossings.Clear();
        foreach (var contour in outline.contours)
        {
            // Starting from the last point adds the closing edge.
            var from = contour[^1];
            foreach (var to in contour)
            {
                // The half-open test counts a corner lying on the sample line once where the
                // contour passes through it, and skips level edges, which would divide by zero.
                if (from.Y <= y != to.Y <= y) crossings.Add(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)));
                from = to;
            }
        }
        crossings.Sort();
    }

    void strokeLine(Vector2 from, Vector2 to, float radius)
    {
        var reach = new Vector2(radius + 1);
        var low = Vector2.Max(Vector2.Min(from, to) - reach, Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + reach, new(width, height));
        var along = to - from;
        // Keeps a piece of no length from dividing zero by zero; it becomes a round dot.
        var lengthSquared = Math.Max(along.LengthSquared(), float.Epsilon);
        for (var y = (int)low.Y; y < high.Y; y++)
        {
            for (var x = (int)low.X; x < high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var nearest = along * Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0, 1);
                // With a radius of 2, alpha is full up to 1.5 from the line, half at 2 and none
                // from 2.5.
                cover(x, y, radius + 0.5f - Vector2.Distance(offset, nearest));
            }
        }
    }
}

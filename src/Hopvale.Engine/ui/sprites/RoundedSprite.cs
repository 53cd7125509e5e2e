/*
 * Turns lengths in canvas units into whole pixels and limits them, so that opposite corners never
 * overlap.
 */
namespace Hopvale.Engine;

/// <summary>A rounded rectangle: solid, a line of some thickness, or blurred.</summary>
sealed class RoundedSprite(float radius, float thickness = 0, float blur = 0) : Sprite
{
    internal override void paint(Painter painter, Rect area, Vector2 size)
    {
        // Half the shorter side: 40.6 by 20.7 pixels leave 10. Blur takes at most 5 of it, and the
        // radius what blur leaves.
        var room = Math.Max(MathF.Floor(Math.Min(size.X, size.Y)), 1) / 2;
        var blurPixels = Math.Min(toPixels(blur), room / 2);
        var corner = new Corner(
            Math.Min(toPixels(radius), room - blurPixels), Math.Min(toPixels(thickness), room), blurPixels);
        corner.paintAround(painter, area, new(corner.side));
    }

    static float toPixels(float units) => units > 0 ? Math.Max(MathF.Round(units * Display.pixelsPerUnit), 1) : 0;
}

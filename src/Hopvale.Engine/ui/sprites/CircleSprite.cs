/*
 * Draws an ellipse from a corner with half the longer side as its radius, squeezed along the
 * shorter side.
 */
namespace Hopvale.Engine;

sealed class CircleSprite : Sprite
{
    internal override float? aspect => 1;

    internal override void paint(Painter painter, Rect area, Vector2 size) =>
        new Corner(Math.Max(area.width, area.height) / 2).paintAround(painter, area, area.size / 2);
}

/*
 * Lays children out from left to right, a Gap apart. Measuring and arranging both take the free
 * children's width from shareOf, so a height is measured at the width that the child later gets.
 * Children with their own rectangle are passed over and take up no room.
 */
namespace Hopvale.Engine;

/// <summary>A group whose children stand side by side. Those without a fixed width share the rest evenly.</summary>
sealed class GuiRow : GuiElement
{
    protected override float measure(float width)
    {
        var (height, share) = (0f, shareOf(width));
        foreach (var child in shown)
            if (child.ownRect == null) height = Math.Max(height, child.heightAt(child.fixedSize.width ?? share));
        return height;
    }

    protected override void arrangeFlow(Vector2 size)
    {
        var (x, share) = (0f, shareOf(size.X));
        foreach (var child in shown)
        {
            if (child.ownRect != null) continue;
            var width = child.fixedSize.width ?? share;
            child.arrange(new(x, 0, width, child.fixedSize.height ?? size.Y));
            x += width + Gap;
        }
    }

    float shareOf(float width)
    {
        // One Gap is added first because n children have only n − 1 gaps. With a Gap of 4 and a
        // width of 100, one child fixed at 20 and two free ones leave 104 − 24 − 4 − 4 = 72, so 36
        // each.
        var (rest, sharers) = (width + Gap, 0);
        foreach (var child in shown)
        {
            if (child.ownRect != null) continue;
            rest -= Gap + (child.fixedSize.width ?? 0);
            if (child.fixedSize.width == null) sharers++;
        }
        // Fixed children that overfill the row leave a share of 0, and a row without sharers does
        // not divide by zero.
        return Math.Max(rest, 0) / Math.Max(sharers, 1);
    }
}

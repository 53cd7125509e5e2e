namespace Hopvale;

/// <summary>
/// What the city's buildings share. The camera only ever looks along the track, so nothing has a back.
/// </summary>
public static class Masonry
{
    /// <summary>
    /// How far a window or a marking stands off its wall, in a model of unit size: enough not to flicker.
    /// </summary>
    public const float Relief = 0.008f;

    /// <summary>
    /// Runs a builder for the front and both sides of a block, each time as if that wall were at z = 0, facing −z.
    /// </summary>
    public static MeshBuilder onWalls(this MeshBuilder mesh, float halfWidth, Action<MeshBuilder> decorate)
    {
        foreach (var yaw in (int[])[0, 90, -90])
        {
            decorate(mesh.push(degrees: new(0, yaw, 0)).push(new(0, 0, -halfWidth - Relief)));
            mesh.pop().pop();
        }
        return mesh;
    }

    /// <summary>A grid of panes around a centre.</summary>
    public static void windows(this MeshBuilder wall, float centreY, int columns, int rows, Vector2 spacing,
        Vector2 pane, Color color)
    {
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
                wall.panel(new((column - (columns - 1) / 2f) * spacing.X, centreY + (row - (rows - 1) / 2f) * spacing.Y,
                    0), pane, color);
    }
}

namespace Hopvale;

/// <summary>
/// The far and wide parts of the city. Each is drawn in world units, and then shrunk by the scale its view gives it.
/// </summary>
public static class BackgroundModels
{
    /// <summary>The height of the streets: below the plates of the track's houses.</summary>
    public const float StreetHeight = -0.2f;

    const float SlideLength = BackgroundUI.SlideHeight * Track.WidthScale;

    /// <summary>Wider than either camera sees at the sky's distance.</summary>
    const float SkyHalfWidth = 140;

    /// <summary>Up to this height the sky is all haze, so that the ground's far edge cannot be made out.</summary>
    const float HazeHeight = 11;

    static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// Upright, for its template to lay flat. Wider than its view's scale, so that its sides are never seen.
    /// </summary>
    public static readonly Mesh Ground = new MeshBuilder().panel(default, new(2.4f, 1), Palette.Grass).build("Ground");

    public static readonly Mesh Sky = sky();
    public static readonly Mesh Skyline = skyline();
    public static readonly Mesh Streets = streets();
    public static readonly Mesh Suburb = suburb();

    static MeshBuilder inWorldUnits(Vector3 scale, float height) =>
        new MeshBuilder().push(scale: Vector3.One / scale).push(new(0, -height, 0));

    static MeshBuilder onSlide() => inWorldUnits(new(BackgroundSlideUI.Scale), BackgroundUI.GroundHeight);

    static Mesh sky()
    {
        (float height, Color color)[] bands =
            [(-20, Palette.Haze), (HazeHeight, Palette.Haze), (38, Palette.Sky), (95, Palette.Zenith),
                (220, Palette.Zenith)];
        var mesh = inWorldUnits(BackgroundUI.SkyQuadScale, BackgroundUI.SkyQuadHeight);
        foreach (var (low, high) in bands.Zip(bands[1..]))
            mesh.panel(new(0, (low.height + high.height) / 2, 0), new(2 * SkyHalfWidth, high.height - low.height),
                low.color, high.color);
        return mesh.build("Sky");
    }

    /// <summary>Clouds, and two rows of towers that rise out of the haze. Later faces cover earlier ones.</summary>
    static Mesh skyline()
    {
        var mesh = inWorldUnits(BackgroundUI.SkyPictureScale, BackgroundUI.SkyPictureHeight);
        (float x, float y, float size)[] clouds =
            [(-52, 44, 1.1f), (44, 52, 1.35f), (8, 36, 0.6f), (70, 33, 0.8f), (-34, 72, 0.8f), (58, 92, 1.2f),
                (-62, 108, 1.5f), (6, 132, 1)];
        foreach (var (x, y, size) in clouds) cloud(mesh.push(new(x, y, 0), scale: new(size))).pop();

        // A fixed seed: the skyline is part of the artwork, not of the game's chance.
        var chance = new Random(3);
        foreach (var (color, tallest) in ((Color, int)[])[(Palette.FarSkyline, 24), (Palette.NearSkyline, 16)])
            for (var x = -SkyHalfWidth; x < SkyHalfWidth; x += chance.Next(6, 11))
            {
                var size = new Vector2(chance.Next(5, 9), chance.Next(tallest / 3, tallest));
                mesh.panel(new(x, HazeHeight + size.Y / 2, 0), size, Palette.Haze, color);
            }
        return mesh.build("Skyline");
    }

    /// <summary>Half-round puffs on a flat base.</summary>
    static MeshBuilder cloud(MeshBuilder mesh)
    {
        const int Segments = 10;
        foreach (var (x, radius, color) in ((float, float, Color)[])
            [(-11, 4.5f, Palette.CloudShade), (11.5f, 4, Palette.CloudShade), (-4, 7.5f, Palette.White),
                (5.5f, 5.6f, Palette.White)])
            mesh.polygon([.. Enumerable.Range(0, Segments + 1).Select(i =>
                new Vector3(x - radius * MathF.Cos(MathF.PI * i / Segments),
                    radius * MathF.Sin(MathF.PI * i / Segments), 0))], color);
        return mesh;
    }

    /// <summary>The green that the track stands on, and on each side a kerb, a street and a pavement.</summary>
    static Mesh streets()
    {
        const float DashSpacing = 6;
        (float from, float to, Color color)[] lanes =
            [(0, 9, Palette.Plaza), (9, 9.8f, Palette.Pavement), (9.8f, 13.4f, Palette.Asphalt),
                (13.4f, 14, Palette.Pavement), (14, 18.5f, Palette.Plaza)];
        var mesh = onSlide();
        foreach (var side in Sides)
        {
            foreach (var (from, to, color) in lanes)
                mesh.floor(new(side * (from + to) / 2, StreetHeight, 0), new(to - from, SlideLength), color);
            for (var z = -SlideLength / 2; z < SlideLength / 2; z += DashSpacing)
                mesh.floor(new(side * 11.6f, StreetHeight + 0.05f, z + DashSpacing / 2), new(0.2f, DashSpacing / 2),
                    Palette.White);
        }
        return mesh.build("Streets");
    }

    /// <summary>Pale blocks of flats beyond the verges, low enough to vanish in the sky's haze.</summary>
    static Mesh suburb()
    {
        const float Plot = 13.5f, Storey = 2.8f;
        var (mesh, chance) = (onSlide(), new Random(8));
        foreach (var side in Sides)
            for (var z = (Plot - SlideLength) / 2; z < SlideLength / 2; z += Plot)
            {
                var (width, storeys) = (chance.Next(7, 11), chance.Next(2, 4));
                var (height, tint) = (storeys * Storey + 1, Palette.SideRoofs[chance.Next(Palette.SideRoofs.Length)]);
                mesh.push(new(side * chance.Next(32, 40), BackgroundUI.GroundHeight, z))
                    .box(new(0, height / 2, 0), new(width, height, width),
                        Color.lerp(Palette.SideWall, tint, 0.55f), tint)
                    .onWalls(width / 2f + 0.1f, wall => wall.windows(height / 2, 1, storeys, new(0, Storey),
                        new(width * 0.72f, 1.2f), Palette.SideWindow))
                    .pop();
            }
        return mesh.build("Suburb");
    }
}

/*
 * Builds the meshes of the track once, when the class is first used, and keeps them in static
 * fields that the views share. Tower and StartAndFinish begin from the same tower() body and
 * differ in the roof's colour and in what is laid on it; Obstacle is put together on its own,
 * while star() and diamond() close a ring of facets in a loop. Field initialisers run from top to
 * bottom, so RoofAspect has to stay above Tower, which reads it.
 */
namespace Hopvale;

/// <summary>
/// What stands on the track. A house is one unit each way with its foot at the origin; the rest is in world units.
/// </summary>
public static class TrackModels
{
    /// <summary>
    /// Flat layers on a roof are each raised one more step, the floor to 1 + Lift and the layers
    /// over it to 2 and 3 times Lift, because two surfaces at one height would flicker through each
    /// other.
    /// </summary>
    const float Lift = Masonry.Relief;

    // A roof is deeper than wide, and its target should still look round.
    static readonly Vector3 RoofAspect = new(1, 1, 0.8f);

    public static readonly Mesh Tower = tower(Palette.TowerRoof)
        .push(scale: RoofAspect)
        .disc(new(0, 1 + 2 * Lift, 0), 0.34f, Palette.White, sides: 16)
        .disc(new(0, 1 + 3 * Lift, 0), 0.24f, Palette.TowerRoof, sides: 16)
        .pop().build("Tower");

    public static readonly Mesh StartAndFinish = chequered(tower(Palette.White)).build("Start and finish");

    public static readonly Mesh Obstacle = new MeshBuilder()
        .box(new(0, 0.47f, 0), new(1, 0.94f, 1), Palette.Obstacle)
        .box(new(0, 0.97f, 0), new(1.08f, 0.06f, 1.08f), Palette.Dark, Palette.Obstacle)
        .cone(Vector3.UnitY, 0.3f, 0.1f, Palette.RedPaint, sides: 4)
        .onWalls(0.5f, wall =>
        {
            stripes(wall, bottom: 0.72f, height: 0.18f);
            stripes(wall, bottom: 0.4f, height: 0.18f);
        })
        .build("Obstacle");

    public static readonly Mesh Star = star();

    public static readonly Mesh Diamond = diamond();

    static MeshBuilder tower(Color roof) => new MeshBuilder()
        .box(new(0, 0.46f, 0), new(0.94f, 0.92f, 0.94f), Palette.Tower)
        .box(new(0, 0.05f, 0), new(1, 0.1f, 1), Palette.TowerTrim)
        .box(new(0, 0.96f, 0), new(1.02f, 0.08f, 1.02f), Palette.White)
        .floor(new(0, 1 + Lift, 0), new(0.9f, 0.92f), roof)
        .onWalls(0.47f, wall =>
            wall.windows(0.52f, columns: 3, rows: 3, new(0.28f, 0.25f), new(0.18f, 0.16f), Palette.TowerWindow));

    static MeshBuilder chequered(MeshBuilder mesh)
    {
        // The count has to be odd: a step of 2 then changes colour from row to row as well as
        // along a row. Square 6, for example, is column 1 of row 1 and lies at x = z = -0.18. An
        // even count would give stripes.
        const int Squares = 5;
        const float Side = 0.9f / Squares;
        for (var square = 0; square < Squares * Squares; square += 2)
            mesh.floor(new((square % Squares - 2) * Side, 1 + 2 * Lift, (square / Squares - 2) * Side), new(Side),
                Palette.TowerTrim);
        return mesh;
    }

    /// <summary>A band of slanting stripes across a wall.</summary>
    static void stripes(MeshBuilder wall, float bottom, float height)
    {
        const int Count = 5;
        var top = bottom + height;
        // Starts one early so that the slant leaves no gap. Stripe -1 is clamped to a triangle in
        // the upper left corner, from -0.5 to -0.3 along the top, and stripe 4 to one in the lower
        // right. In C# -1 % 2 is -1, so stripe -1 is dark and the colours still alternate.
        for (var stripe = -1; stripe < Count; stripe++)
            wall.quad(new(edge(stripe), bottom, 0), new(edge(stripe + 1), top, 0), new(edge(stripe + 2), top, 0),
                new(edge(stripe + 1), bottom, 0), stripe % 2 == 0 ? Palette.Warning : Palette.Dark);

        static float edge(int stripe) => Math.Clamp((float)stripe / Count, 0, 1) - 0.5f;
    }

    /// <summary>Faceted from a raised centre, with its shading painted on so that it shines from every side.</summary>
    static Mesh star()
    {
        const int Corners = 10;
        var mesh = new MeshBuilder();
        for (var i = 0; i < Corners; i++)
        {
            var color = i % 2 == 0 ? Palette.Gold : Color.lerp(Palette.Gold, Palette.DeepGold, 0.6f);
            // The back facet takes its two corners in the opposite order, so that both faces look
            // outwards. Corner 10 is a full turn and meets corner 0, which closes the ring.
            mesh.triangle(new(0, 0, -0.45f), corner(i), corner(i + 1), color)
                .triangle(new(0, 0, 0.45f), corner(i + 1), corner(i), color);
        }
        return mesh.build("Star");

        static Vector3 corner(int i) =>
            Vector3.Transform(Vector3.UnitY * (i % 2 == 0 ? 1.3f : 0.62f), Rotation.euler(0, 0, -360f * i / Corners));
    }

    static Mesh diamond()
    {
        // An even number, so that the two alternating shades never meet themselves where the ring
        // closes.
        const int Sides = 6;
        var mesh = new MeshBuilder();
        for (var i = 0; i < Sides; i++)
        {
            var shade = Color.lerp(Palette.Diamond, Palette.DiamondGlint, i % 2 * 0.35f);
            mesh.triangle(new(0, -0.95f, 0), rim(i + 1, 0.85f, 0.2f), rim(i, 0.85f, 0.2f), shade)
                .quad(rim(i, 0.85f, 0.2f), rim(i + 1, 0.85f, 0.2f), rim(i + 1, 0.5f, 0.65f), rim(i, 0.5f, 0.65f),
                    Color.lerp(shade, Palette.DiamondGlint, 0.3f))
                .triangle(new(0, 0.65f, 0), rim(i, 0.5f, 0.65f), rim(i + 1, 0.5f, 0.65f), Palette.DiamondGlint);
        }
        return mesh.build("Diamond");

        static Vector3 rim(int i, float radius, float y) =>
            Vector3.Transform(new(0, y, radius), Rotation.euler(0, 360f * i / Sides, 0));
    }
}

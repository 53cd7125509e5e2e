/*
 * Holds the fixed colours that models and views share, so a change here reaches each mesh and tint
 * that reads the field. The values are made once, when the class is initialised, mostly from
 * hexadecimal numbers in red, green, blue order. Models use them in two ways: passed to a
 * MeshBuilder they become part of the mesh, while as the tint of a MeshView they colour a mesh
 * built in White, as with tree crowns and car bodies. The order of the fields matters where one is
 * built from others.
 */
namespace Hopvale;

/// <summary>The colours of the toy city. Only what matters to the player is saturated.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;

    /// <summary>
    /// Channels here are fractions of 1, not bytes. This one leans warm, with red 0.38 over blue
    /// 0.27, and Skylight leans cool, with 0.74 under 0.82.
    /// </summary>
    public static readonly Color Sunlight = new(0.38f, 0.35f, 0.27f);
    public static readonly Color Skylight = new(0.74f, 0.76f, 0.82f);
    public static readonly Color GroundLight = new(0.68f, 0.66f, 0.68f);

    public static readonly Color Zenith = Color.hex(0x2F9BFF);
    public static readonly Color Sky = Color.hex(0x7FCFFF);
    public static readonly Color Haze = Color.hex(0xDDF3FF);
    public static readonly Color FarSkyline = Color.hex(0xB4DEFB);
    public static readonly Color NearSkyline = Color.hex(0x9CCEF5);
    public static readonly Color CloudShade = Color.hex(0xDCEFFF);

    public static readonly Color Grass = Color.hex(0xA5DB7A);
    public static readonly Color Verge = Color.hex(0x8CCD6B);
    public static readonly Color Plaza = Color.hex(0xBFE596);
    public static readonly Color Pavement = Color.hex(0xF1EBDD);
    public static readonly Color Asphalt = Color.hex(0x9AA3B5);
    public static readonly Color Trunk = Color.hex(0xA9795A);
    /// <summary>
    /// TreeModel gives this to the crown as its first tint, so a view can replace it without
    /// building another mesh; Trunk is fixed in the mesh.
    /// </summary>
    public static readonly Color Leaves = Color.hex(0x5DC268);
    public static readonly Color LightLeaves = Color.hex(0x8AD45E);
    public static readonly Color AutumnLeaves = Color.hex(0xF5CB52);
    public static readonly Color Blossom = Color.hex(0xFFB3C7);
    public static readonly Color Iron = Color.hex(0x56638A);
    public static readonly Color LampGlow = Color.hex(0xFFF3B8);
    public static readonly Color WhitePaint = Color.hex(0xFAFAFF);
    public static readonly Color RedPaint = Color.hex(0xF2696B);
    public static readonly Color OrangePaint = Color.hex(0xFFAE4F);

    public static readonly Color SideWall = Color.hex(0xFFF6E8);
    public static readonly Color SideWindow = Color.hex(0xCBD9E6);

    /// <summary>
    /// The field is readonly but its elements are not: writing to one would change it for every
    /// reader.
    /// </summary>
    public static readonly Color[] SideRoofs =
        [Color.hex(0xF3C6B2), Color.hex(0xEFD9B0), Color.hex(0xE9C9CF), Color.hex(0xCFE0C3)];

    /// <summary>
    /// Far more saturated than the side buildings: its channels run from 31 to 255, those of
    /// SideWall only from 232 to 255.
    /// </summary>
    public static readonly Color Tower = Color.hex(0x1F74FF);
    public static readonly Color TowerTrim = Color.hex(0x1352CF);
    public static readonly Color TowerWindow = Color.hex(0xB5ECFF);
    public static readonly Color TowerRoof = Color.hex(0x22B8FF);
    public static readonly Color Obstacle = Color.hex(0x747C90);
    public static readonly Color Warning = Color.hex(0xFFCC24);
    public static readonly Color Dark = Color.hex(0x252C4A);
    public static readonly Color Gold = Color.hex(0xFFD62E);
    public static readonly Color DeepGold = Color.hex(0xFF9D14);
    public static readonly Color Diamond = Color.hex(0xF45CFF);
    public static readonly Color DiamondGlint = Color.hex(0xFFC2FF);

    public static readonly Color Fur = Color.hex(0xFF8A3C);
    public static readonly Color Muzzle = Color.hex(0xFFE9CC);
    public static readonly Color Cheek = Color.hex(0xFF5470);
    public static readonly Color Shadow = Color.hex(0x101A4A);

    /// <summary>
    /// Must stay below the colours it lists, since static fields are initialised in textual order;
    /// placed above them, it would copy their default values.
    /// </summary>
    public static readonly Color[] Fireworks = [Gold, Cheek, Diamond, Fur, Color.hex(0x2BE08C), White];
}

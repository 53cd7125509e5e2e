namespace Hopvale.Stage;

/// <summary>One of each thing that the renderer does, seen from the origin along +z.</summary>
public static class StageScene
{
    public const float FieldOfView = 90, SunIntensity = 0.5f, SunDegrees = 70;

    public static readonly Color Sky = Color.hex(0x4080F0), Haze = Color.hex(0xE0E0C0), Banner = Color.hex(0x802080);
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>The centres of two cubes of side 2, with the sun above them. The green one is mirrored.</summary>
    public static readonly Vector3 RedCube = new(3, -4, 10), GreenCube = new(-3, -4, 10);

    /// <summary>Red above blue, and behind the sky.</summary>
    public static readonly Vector3 Picture = new(-600, 800, 2000);

    public static readonly Vector3 HazyPanel = new(30, 40, 100);

    /// <summary>Half-transparent black in front of white.</summary>
    public static readonly Vector3 Glass = new(0, 4, 10);

    /// <summary>In canvas units. It is cut from a larger image, and covers the top of a black pole.</summary>
    public static readonly Rect BannerArea = new(40, 380, 400, 80);

    public static void build()
    {
        SceneObject.create("Camera")
            .add(new Camera { fieldOfView = FieldOfView, hazeColor = Haze, hazeStart = 50, hazeEnd = 90 });
        SceneObject.create("Sun").add(new Light { intensity = SunIntensity })
            .transform.localRotation = Rotation.euler(SunDegrees, 0, 0);
        SceneObject.create("Reporter").add<Reporter>();
        buildWorld();
        buildUi();
    }

    static void buildWorld()
    {
        var cube = new MeshBuilder().box(Vector3.Zero, new(2), Color.White).build();
        MeshView.create("Red", null, cube, position: RedCube).tint = Red;
        var mirrored = MeshView.create("Green", null, cube, position: GreenCube);
        (mirrored.tint, mirrored.transform.localScale) = (Green, new(-1, 1, 1));

        var stripes = new Texture(1, 2, [255, 0, 0, 255, 0, 0, 255, 255]);
        panel("Picture", Picture, 400, Color.White, Material.Backdrop with { texture = stripes, order = 1 });
        panel("Sky", new(0, 0, 5), 20, Sky, Material.Backdrop);
        panel("Hazy", HazyPanel, 20, Red, Material.Unlit);
        panel("Glass", Glass, 1, Color.Black.withAlpha(0.5f), Material.Transparent);
        panel("Wall", Glass * 1.1f, 2, Color.White, Material.Unlit);
        MeshView.create("Pole", null, new MeshBuilder().cylinder(new(0, -3, 10), 0.5f, 3.5f, Color.Black).build());
    }

    static void buildUi()
    {
        var banner = SceneObject.createUi("Banner", Canvas.create("Canvas").transform);
        banner.add<Clip>();
        var frame = banner.rectTransform;
        frame.anchorMax = frame.pivot = Vector2.Zero;
        (frame.anchoredPosition, frame.sizeDelta) = (BannerArea.min, BannerArea.size);

        SceneObject.createUi("Fill", frame).add(new Image { color = Banner }).rectTransform.sizeDelta = new(200);
        SceneObject.createUi("Text", frame)
            .add(new Label { text = "Điệu nhảy trên những mái nhà", fontSize = 26, alignment = TextAlign.Top });
    }

    static void panel(string name, Vector3 centre, float side, Color color, Material material) =>
        MeshView.create(name, null, new MeshBuilder().panel(centre, new(side), color).build(), material);
}

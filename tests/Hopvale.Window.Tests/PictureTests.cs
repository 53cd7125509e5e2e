/*
 * Compares what the stage program draws with colours worked out here from the scene's own
 * constants. A key chooses the quality, and the line the program prints for it shows that the key
 * has arrived. capture fetches the picture the program writes to a file, assertWholeScene checks
 * it at chosen points, and the window itself is read to see that it shows the same pixels.
 */
using static Hopvale.Stage.StageScene;

namespace Hopvale.Window.Tests;

public sealed class PictureTests : IDisposable
{
    readonly GameWindow stage = new(GameWindow.Stage);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void eachQualityDrawsTheWholeSceneInItsOwnWay()
    {
        List<Screenshot> earlier = [];
        foreach (var level in new[] { "1", "0", "2" })
        {
            stage.tap(level);
            stage.process.waitForLine($"Text {level}");
            var picture = capture();
            assertWholeScene(picture);
            // Each quality must differ somewhere from the ones before it, yet the window must
            // match the captured file pixel for pixel.
            Assert.DoesNotContain(earlier, other => other.picture.pixels.SequenceEqual(picture.picture.pixels));
            stage.see(onScreen => Assert.Equal(picture.picture.pixels, onScreen.picture.pixels));
            earlier.Add(picture);
        }
    }

    /// <summary>
    /// The picture keeps its shape within limits. At 640 high it is at most 480 wide, which leaves
    /// (900 - 480) / 2 = 210 on each side. At 240 wide it is at most 520 high, which leaves (900 -
    /// 520) / 2 = 190 above and below.
    /// </summary>
    [Theory]
    [InlineData("1", 900, 640, 210, 0)]
    [InlineData("0", 900, 640, 210, 0)]
    [InlineData("2", 240, 900, 0, 190)]
    public void aWindowOfAnotherShapeGetsBars(string quality, int width, int height, int barWidth, int barHeight)
    {
        stage.tap(quality);
        stage.process.waitForLine($"Text {quality}");
        stage.resize(width, height);

        // The first and last pixel of the picture, for 900 by 640 (210, 0) and (689, 639). One bar
        // size is always 0, so outward is one pixel along the barred axis, and the checks fall on
        // both sides of each edge.
        var (low, high) = (new Vector2(barWidth, barHeight), new Vector2(width - barWidth - 1, height - barHeight - 1));
        var outward = Vector2.Normalize(low);
        stage.see(picture =>
        {
            picture.assertShows(Color.Black, low - outward);
            picture.assertShows(Sky, low);
            picture.assertShows(Sky, high);
            picture.assertShows(Color.Black, high + outward);
        });
    }

    void assertWholeScene(Screenshot picture)
    {
        var light = new Light();
        // The sun stands SunDegrees above the horizon: a face that looks up gets the sine of its
        // light, an upright one that faces it the cosine.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SunDegrees));
        var onTop = lit(light.skyAmbient, SunIntensity * sin);
        // An upright face sees as much sky as ground, so its ambient light lies halfway between
        // the two.
        var onFront = lit(Color.lerp(light.groundAmbient, light.skyAmbient, 0.5f), SunIntensity * cos);

        // +x is on the right; a mirrored mesh shows its outside, lit like any other.
        foreach (var (centre, color) in new[] { (RedCube, Red), (GreenCube, Green) })
        {
            // One unit up is the middle of the cube's top, and one unit towards the camera, along
            // -z, the middle of its front.
            picture.assertShows(color * onTop, pixelOf(centre + Vector3.UnitY));
            picture.assertShows(color * onFront, pixelOf(centre - Vector3.UnitZ));
        }

        // Red above and blue below shows that the picture is not upside down.
        picture.assertShows(Red, pixelOf(Picture + new Vector3(0, 150, 0)));
        picture.assertShows(Blue, pixelOf(Picture - new Vector3(0, 150, 0)));
        picture.assertShows(Haze, pixelOf(HazyPanel));
        picture.assertShows(new(0.5f, 0.5f, 0.5f), pixelOf(Glass));

        // The banner's area is measured from the bottom and pixels from the top. bannerFoot is
        // thus the first row below the banner, and the row above it is the banner's last.
        var bannerFoot = new Vector2(BannerArea.centre.X, stage.size.Y - BannerArea.yMin);
        picture.assertShows(Banner, bannerFoot - Vector2.UnitY);
        picture.assertShows(Color.Black, bannerFoot);

        Color lit(Color ambient, float sun) =>
            new(ambient.r + light.color.r * sun, ambient.g + light.color.g * sun, ambient.b + light.color.b * sun);
    }

    // With a field of view of 90 degrees, the picture is as high as twice the depth.
    Vector2 pixelOf(Vector3 point) => (stage.size + new Vector2(point.X, -point.Y) / point.Z * stage.size.Y) / 2;

    /// <summary>
    /// Every capture goes to the same file. Counting the "captured" lines before the key is pressed
    /// and waiting for one more keeps an earlier picture from being read as the new one.
    /// </summary>
    Screenshot capture()
    {
        var count = stage.process.output.Count("captured");
        stage.tap("c");
        Eventually.holds(() => stage.process.output.Count("captured") > count);
        return new(Assert.IsType<Texture>(Texture.decode(File.ReadAllBytes(stage.pathOf("capture.png")))));
    }
}

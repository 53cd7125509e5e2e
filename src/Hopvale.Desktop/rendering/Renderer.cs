/*
 * Draws the world through WorldRenderer, either straight into the window or into an off-screen
 * target that is then stretched over the viewport, and lays the UI over it. Both renderers share
 * one texture cache, whose frame ends here after the UI is drawn. The off-screen target is kept
 * between frames and rebuilt only when its size or sample count no longer fits.
 */
using Silk.NET.OpenGL;
using Texture = Hopvale.Engine.Texture;

namespace Hopvale.Desktop;

/// <summary>Draws a frame: the bars, the world at the chosen quality, and the UI on top.</summary>
public sealed class Renderer
{
    /// <summary>By quality level: the world's resolution as a share of the window's, and its samples.</summary>
    static readonly (float scale, int samples)[] Levels = [(0.5f, 0), (1, 0), (1, 4)];

    static readonly Color BarColor = Color.Black;

    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly WorldRenderer world;
    readonly UiRenderer ui;
    /// <summary>
    /// Null while the world is drawn straight into the window, as at full scale without samples.
    /// </summary>
    RenderTarget? offscreen;

    public Renderer(GL gl)
    {
        this.gl = gl;
        textures = new(texture => new(gl, texture));
        world = new(gl, textures);
        ui = new(gl, textures);
    }

    /// <summary>How many the last frame took.</summary>
    public int drawCalls { get; private set; }

    public string driver => $"{gl.GetStringS(StringName.Renderer)}, OpenGL {gl.GetStringS(StringName.Version)}";

    static bool hasBars => Display.viewport.size != new Vector2(Display.width, Display.height);

    public void draw()
    {
        var camera = Camera.current;
        if (hasBars || camera == null) clear(BarColor);
        drawCalls = camera == null ? 0 : drawWorld(camera);
        // The off-screen target may have set a viewport of its own size.
        gl.viewport(Display.viewport);
        drawCalls += ui.draw();
        textures.endFrame();
    }

    /// <summary>The canvas as it was just drawn, without the bars. Only until the window presents it.</summary>
    public Texture capture()
    {
        var area = Display.viewport;
        var picture = new Texture((int)area.width, (int)area.height);
        var rowBytes = picture.width * 4;
        var bottomUp = new byte[picture.pixels.Length];
        gl.ReadPixels((int)area.xMin, (int)area.yMin, (uint)area.width, (uint)area.height,
            PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        // OpenGL reads from the bottom row up, so the first row read goes last.
        for (var row = 0; row < picture.height; row++)
            bottomUp.AsSpan(row * rowBytes, rowBytes).CopyTo(picture.pixels.AsSpan(^((row + 1) * rowBytes)));
        // Blending also changes the alpha in the window, so the picture is made opaque.
        for (var alpha = 3; alpha < picture.pixels.Length; alpha += 4) picture.pixels[alpha] = byte.MaxValue;
        return picture;
    }

    int drawWorld(Camera camera)
    {
        fitOffscreen();
        if (offscreen != null) offscreen.bind();
        else gl.viewport(Display.viewport);

        // A clear ignores the viewport, so the scissor keeps the camera's colour off the bars.
        gl.setEnabled(EnableCap.ScissorTest, offscreen == null && hasBars);
        gl.scissor(Display.viewport);
        clear(camera.clearColor);
        gl.Disable(EnableCap.ScissorTest);

        var calls = world.draw(camera);
        offscreen?.show(Display.viewport);
        return calls;
    }

    void fitOffscreen()
    {
        var (scale, samples) = Levels[Quality.level];
        // A viewport of 540 x 960 gives 270 x 480 at level 0. One pixel each way is the least,
        // since rounding could reach zero.
        var size = Vector2.Max(Vector2.One, Vector2.Round(Display.viewport.size * scale));
        if (offscreen?.area.size == size && offscreen.samples == samples) return;
        offscreen?.Dispose();
        offscreen = scale == 1 && samples == 0 ? null : new(gl, size, samples);
    }

    void clear(Color color)
    {
        gl.ClearColor(color.r, color.g, color.b, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}

/*
 * Collects the quads of the canvases into one list each frame, sends their vertices to the
 * graphics card and draws them batch by batch, each with its own texture and clip. The vertex
 * array made in the constructor keeps the attribute layout and the index buffer, so draw binds it
 * before it fills either buffer. Indices depend only on the number of quads and are reused from
 * frame to frame.
 */
using Silk.NET.OpenGL;
using Texture = Hopvale.Engine.Texture;

namespace Hopvale.Desktop;

/// <summary>Draws every canvas over the window's picture, always at its full resolution.</summary>
sealed unsafe class UiRenderer
{
    const string VertexSource = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform vec2 toClip;
        out vec2 place;
        out vec4 tint;

        void main()
        {
            gl_Position = vec4(position * toClip - 1.0, 0.0, 1.0);
            place = uv;
            tint = color;
        }
        """;

    const string FragmentSource = """
        uniform sampler2D picture;
        in vec2 place;
        in vec4 tint;
        out vec4 pixel;

        void main() { pixel = texture(picture, place) * tint; }
        """;

    /// <summary>
    /// Two triangles for a quad's four corners, which share the diagonal from 0 to 2.
    /// </summary>
    static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly Shader shader;
    readonly DrawList list = new();
    readonly uint layout, vertices, indices;
    int indexedQuads;

    public UiRenderer(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        (this.gl, this.textures) = (gl, textures);
        shader = new(gl, VertexSource, FragmentSource);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.floatAttribute<UiVertex>(0, floats: 2, offset: 0);
        gl.floatAttribute<UiVertex>(1, floats: 2, offset: 8);
        gl.colorAttribute<UiVertex>(2, offset: 16);
    }

    /// <summary>Answers the number of draw calls.</summary>
    public int draw()
    {
        Canvas.drawAll(list);
        gl.BindVertexArray(layout);
        gl.fill(BufferTargetARB.ArrayBuffer, vertices, list.vertices, BufferUsageARB.StreamDraw);
        // Makes room for twice the quads needed: 40 vertices are 10 quads, and 20 are indexed, so
        // a slowly growing UI does not rebuild them each frame.
        if (list.vertices.Length / 4 > indexedQuads) indexQuads(list.vertices.Length / 2);

        shader.use();
        // Takes 0 to -1 and the canvas size to 1: on a canvas 1000 wide, 500 x 2 / 1000 - 1 = 0,
        // the middle.
        shader.set("toClip", new Vector2(2) / Display.canvasSize);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (texture, clip, firstQuad, quadCount) in list.batches)
        {
            // The clip is in canvas units and the scissor in window pixels; the intersection keeps
            // the UI off the bars.
            gl.scissor(Rect.between(toPixel(clip.min), toPixel(clip.max)).intersect(Display.viewport));
            textures[texture].bind();
            gl.DrawElements(PrimitiveType.Triangles, (uint)(quadCount * QuadCorners.Length),
                DrawElementsType.UnsignedInt, (void*)(firstQuad * QuadCorners.Length * sizeof(int)));
        }
        gl.Disable(EnableCap.ScissorTest);
        return list.batches.Length;
    }

    static Vector2 toPixel(Vector2 point) =>
        Display.viewport.min + Vector2.Round(point / Display.canvasSize * Display.viewport.size);

    void indexQuads(int count)
    {
        var all = new int[count * QuadCorners.Length];
        // Index 7 belongs to quad 1 and is its corner 1, so it becomes 1 x 4 + 1 = 5.
        for (var i = 0; i < all.Length; i++) all[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
        gl.fill<int>(BufferTargetARB.ElementArrayBuffer, indices, all, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }
}

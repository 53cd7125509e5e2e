using Silk.NET.OpenGL;

namespace Hopvale.Desktop;

/// <summary>A picture off the screen, for drawing the world coarser or smoother than the window is.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly List<uint> buffers = [];

    // Samples can be merged only into a picture of their own format, and the window's format is not ours to choose.
    readonly RenderTarget? merged;

    public RenderTarget(GL gl, Vector2 size, int samples, bool hasDepth = true)
    {
        (this.gl, area, this.samples) = (gl, new(Vector2.Zero, size), samples);
        if (samples > 0) merged = new(gl, size, samples: 0, hasDepth: false);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        if (hasDepth) attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public Rect area { get; }
    public int samples { get; }

    public void bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.viewport(area);
    }

    /// <summary>Stretches the picture over a part of the window, whose framebuffer is bound afterwards.</summary>
    public void show(Rect inWindow)
    {
        if (merged != null) copyTo(merged.framebuffer, area);
        (merged ?? this).copyTo(0, inWindow);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        merged?.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void attach(FramebufferAttachment role, InternalFormat format)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)area.width, (uint)area.height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }

    void copyTo(uint destination, Rect to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);

        // Without a graphics card, a smooth stretch would cost more than the smaller picture saves.
        gl.BlitFramebuffer(0, 0, (int)area.width, (int)area.height,
            (int)to.xMin, (int)to.yMin, (int)to.xMax, (int)to.yMax,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}

/*
 * Keeps one OpenGL texture in step with a Texture's pixels. The constructor reserves storage and
 * marks all rows as changed, and bind sends just the rows that have changed since they were last
 * taken, so pixels changed after a bind are not seen until the next one.
 */
using Silk.NET.OpenGL;
using Texture = Hopvale.Engine.Texture;

namespace Hopvale.Desktop;

sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly GL gl;
    readonly Texture source;
    readonly uint name;

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, this.source, name) = (gl, source, gl.GenTexture());
        gl.BindTexture(Target, name);
        // The default filter expects mipmaps, and without them the texture would sample as black.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)source.width, (uint)source.height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The storage holds no picture yet, so the first bind has to send the whole of it.
        source.markChanged(0, source.height);
    }

    /// <summary>Binds the copy, brought up to date.</summary>
    public void bind()
    {
        gl.BindTexture(Target, name);
        var (first, end) = source.takeChangedRows();
        end = Math.Min(end, source.height);
        if (end <= first) return;
        // Four bytes a pixel: in a picture 256 wide, row 10 begins at byte 10,240.
        fixed (byte* rows = &source.pixels[first * source.width * 4])
            gl.TexSubImage2D(Target, 0, 0, first, (uint)source.width, (uint)(end - first),
                PixelFormat.Rgba, PixelType.UnsignedByte, rows);
    }

    public void Dispose() => gl.DeleteTexture(name);
}

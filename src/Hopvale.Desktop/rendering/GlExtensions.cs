/*
 * Adds short forms of common OpenGL calls to GL, for filling buffers, describing vertex
 * attributes, and setting rectangles and switches. The attribute methods record the array buffer
 * bound at that moment in the bound vertex array, so both must be bound first.
 */
using Silk.NET.OpenGL;

namespace Hopvale.Desktop;

static unsafe class GlExtensions
{
    extension(GL gl)
    {
        /// <summary>Binds a buffer and gives it new storage, so that no draw still in flight is waited for.</summary>
        public void fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage)
            where T : unmanaged
        {
            gl.BindBuffer(target, buffer);
            fixed (T* first = items) gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
        }

        // The offset is in bytes, and the size of T is the stride from one item to the next.
        public void floatAttribute<T>(uint location, int floats, int offset) where T : unmanaged
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
        }

        // Normalised, so the bytes 0 to 255 reach the shader as 0.0 to 1.0.
        public void colorAttribute<T>(uint location, int offset) where T : unmanaged
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
        }

        public void viewport(Rect pixels) =>
            gl.Viewport((int)pixels.xMin, (int)pixels.yMin, (uint)pixels.width, (uint)pixels.height);

        // A negative size, which has no unsigned form, becomes 0 and lets no pixel through.
        public void scissor(Rect pixels) => gl.Scissor(
            (int)pixels.xMin, (int)pixels.yMin, (uint)Math.Max(pixels.width, 0), (uint)Math.Max(pixels.height, 0));

        public void setEnabled(EnableCap feature, bool isOn)
        {
            if (isOn) gl.Enable(feature);
            else gl.Disable(feature);
        }
    }
}

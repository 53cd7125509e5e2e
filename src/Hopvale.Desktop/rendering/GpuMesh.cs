using Silk.NET.OpenGL;

namespace Hopvale.Desktop;

/// <summary>A mesh's buffers, laid out as <see cref="WorldShader"/> reads them.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    // An instance is five groups of four floats: the rows of its matrix, then its tint.
    const uint FirstInstanceAttribute = 4, InstanceAttributes = 5;

    readonly GL gl;
    readonly uint layout, vertices, indices, indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        indexCount = (uint)mesh.indices.Length;

        gl.BindVertexArray(layout);
        gl.fill(BufferTargetARB.ElementArrayBuffer, indices, mesh.indices, BufferUsageARB.StaticDraw);
        gl.fill(BufferTargetARB.ArrayBuffer, vertices, mesh.vertices, BufferUsageARB.StaticDraw);
        gl.floatAttribute<MeshVertex>(0, floats: 3, offset: 0);
        gl.floatAttribute<MeshVertex>(1, floats: 3, offset: 12);
        gl.colorAttribute<MeshVertex>(2, offset: 24);
        gl.floatAttribute<MeshVertex>(3, floats: 2, offset: 28);
        for (var i = 0u; i < InstanceAttributes; i++) gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
    }

    public void draw(uint instanceBuffer, int firstInstance, int instanceCount)
    {
        // OpenGL 3.3 cannot begin at an instance other than the first, so the attributes begin there instead.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0; i < InstanceAttributes; i++)
            gl.floatAttribute<MeshInstance>(FirstInstanceAttribute + (uint)i, floats: 4,
                offset: firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)instanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}

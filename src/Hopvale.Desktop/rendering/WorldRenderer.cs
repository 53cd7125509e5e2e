using Silk.NET.OpenGL;
using Texture = Hopvale.Engine.Texture;

namespace Hopvale.Desktop;

/// <summary>Draws what a camera sees into the bound framebuffer, one instanced call a batch.</summary>
sealed class WorldRenderer(GL gl, GpuCache<Texture, GpuTexture> textures)
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(gl, mesh));
    readonly WorldDrawList list = new();
    readonly uint instanceBuffer = gl.GenBuffer();

    // Compiled on first use, which keeps them out of the launch of a scene that does without.
    WorldShader plain => field ??= new(gl, isTextured: false);
    WorldShader textured => field ??= new(gl, isTextured: true);

    /// <summary>Answers the number of draw calls.</summary>
    public int draw(Camera camera)
    {
        list.collect(camera);
        gl.fill(BufferTargetARB.ArrayBuffer, instanceBuffer, list.instances, BufferUsageARB.StreamDraw);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -2);

        WorldShader? inUse = null;
        (Material, bool)? applied = null;
        foreach (var ((mesh, material, isMirrored), firstInstance, instanceCount) in list.batches)
        {
            var shader = material.texture == null ? plain : textured;
            if (shader != inUse) (inUse = shader).use(camera);
            if (applied != (material, isMirrored))
            {
                applied = (material, isMirrored);
                shader.set(camera, material, isMirrored);
                apply(material, isMirrored);
            }
            meshes[mesh].draw(instanceBuffer, firstInstance, instanceCount);
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        meshes.endFrame();
        return list.batches.Length;
    }

    void apply(Material material, bool isMirrored)
    {
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.setEnabled(EnableCap.CullFace, !material.isTwoSided);
        gl.setEnabled(EnableCap.DepthTest, material.testsDepth);
        gl.DepthMask(material.writesDepth);
        gl.setEnabled(EnableCap.Blend, material.blend != Blend.Opaque);
        gl.BlendFunc(BlendingFactor.SrcAlpha,
            material.blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);

        // So that a shadow or a mark that lies flat on a surface does not flicker against it.
        gl.setEnabled(EnableCap.PolygonOffsetFill, material.blend != Blend.Opaque && !material.isBackdrop);
        if (material.texture is { } texture) textures[texture].bind();
    }
}

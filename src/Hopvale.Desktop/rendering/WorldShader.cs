/*
 * Compiles one program, with or without a texture, that draws instanced meshes with sunlight and
 * haze. The vertex stage works out both and the fragment stage only blends them. Call use when
 * switching to this shader, for the camera and sun, then set for each change of material or
 * mirroring, before the draws that depend on it.
 */
using Silk.NET.OpenGL;

namespace Hopvale.Desktop;

/// <summary>Light and haze, worked out per vertex: without a graphics card, pixels are dear.</summary>
sealed class WorldShader(GL gl, bool isTextured)
{
    /// <summary>
    /// A mat4 takes four locations, so toWorld fills 4 to 7 and tint starts at 8; the vertex
    /// attributes must be laid out to match. The floor of 1e-30 keeps a normal scaled to nothing
    /// from dividing by zero.
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 uv;
        layout(location = 4) in mat4 toWorld;
        layout(location = 8) in vec4 tint;
        uniform mat4 toClip;
        uniform vec3 toSun, sunColor, skyAmbient, groundAmbient;
        uniform vec2 hazeRamp;
        uniform float isLit, isBackdrop, handedness;
        out vec4 shade;
        out float haze;
        out vec2 place;

        void main()
        {
            // By the cofactors, which keep a normal true under any scale and need no inverse.
            vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
            vec3 facing = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
            facing *= handedness * inversesqrt(max(dot(facing, facing), 1e-30));
            vec3 light = mix(groundAmbient, skyAmbient, 0.5 + 0.5 * facing.y) + sunColor * max(dot(facing, toSun), 0.0);
            shade = color * tint * vec4(mix(vec3(1.0), light, isLit), 1.0);

            // The engine's depth runs from 0 to w and OpenGL's from -w to w. A backdrop lies just inside the far plane.
            vec4 clip = toClip * (toWorld * vec4(position, 1.0));
            gl_Position = vec4(clip.xy, mix(2.0 * clip.z - clip.w, 0.999999 * clip.w, isBackdrop), clip.w);
            haze = clip.w * hazeRamp.x + hazeRamp.y;
            place = uv;
        }
        """;

    /// <summary>
    /// Haze arrives unclamped and is limited here, so that it stays linear across a large triangle.
    /// It changes the colour but never the alpha.
    /// </summary>
    const string FragmentSource = """
        uniform vec3 hazeColor;
        uniform sampler2D picture;
        in vec4 shade;
        in float haze;
        in vec2 place;
        out vec4 pixel;

        void main()
        {
            vec4 own = shade;
        #ifdef TEXTURED
            own *= texture(picture, place);
        #endif
            pixel = vec4(mix(own.rgb, hazeColor, clamp(haze, 0.0, 1.0)), own.a);
        }
        """;

    readonly Shader shader = new(gl, VertexSource, FragmentSource, isTextured ? "#define TEXTURED" : "");

    public void use(Camera camera)
    {
        shader.use();
        shader.set("toClip", camera.worldToClip);
        // Without a light the sun uniforms keep their earlier values, which do not show, because
        // set then writes isLit as 0 and the light becomes plain white.
        if (Light.current is not { } light) return;
        shader.set("toSun", -light.transform.forward);
        shader.set("sunColor", new Vector3(light.color.r, light.color.g, light.color.b) * light.intensity);
        shader.set("skyAmbient", light.skyAmbient);
        shader.set("groundAmbient", light.groundAmbient);
    }

    public void set(Camera camera, Material material, bool isMirrored)
    {
        // Haze from 10 to 30 gives a ramp of (0.05, -0.5), so a clip.w of 20 is half hazed. An
        // empty or reversed range would divide badly, so it counts as no haze, with a ramp of
        // zeros.
        var hazeDepth = camera.hazeEnd - camera.hazeStart;
        var isHazy = material.isHazy && hazeDepth > 0;
        shader.set("hazeRamp", isHazy ? new Vector2(1, -camera.hazeStart) / hazeDepth : default);

        // Added light fades to nothing in the distance, where anything else takes on the haze's colour.
        shader.set("hazeColor", material.blend == Blend.Additive ? Color.Black : camera.hazeColor);
        shader.set("isLit", material.isLit && Light.current != null ? 1 : 0);
        shader.set("isBackdrop", material.isBackdrop ? 1 : 0);
        // A mirroring matrix has a negative determinant, which turns the cofactor normal inwards;
        // -1 turns it back.
        shader.set("handedness", isMirrored ? -1 : 1);
    }
}

/*
 * Measures the cost of a bare frame: one gradient drawn and presented through plain OpenGL. It
 * builds a program, draws a first frame, then tells readiness, the median frame time and the peak
 * memory through Trial, as the basis for the goals in Report.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Hopvale.Benchmarks;

/// <summary>The least that any program in this window costs: one gradient, and no engine.</summary>
static class Floor
{
    const int Frames = 1000;

    /// <summary>
    /// Makes the corners from the vertex numbers alone: 0, 1 and 2 become (-1, -1), (3, -1) and
    /// (-1, 3), one triangle that covers the whole window without a vertex buffer.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        out float height;
        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
            height = corner.y * 0.5 + 0.5;
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330 core
        in float height;
        out vec4 pixel;
        void main() { pixel = vec4(mix(vec3(0.9), vec3(0.2, 0.6, 1.0), height), 1.0); }
        """;

    public static void run()
    {
        using var window = Trial.openWindow();
        var gl = window.gl;
        var program = gl.CreateProgram();
        foreach (var (kind, source) in ((ShaderType, string)[])[(ShaderType.VertexShader, VertexSource),
            (ShaderType.FragmentShader, FragmentSource)])
        {
            var shader = gl.CreateShader(kind);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);
        gl.UseProgram(program);
        // The core profile draws nothing without a bound vertex array, even an empty one.
        gl.BindVertexArray(gl.GenVertexArray());

        // Drawn before Ready is told, so it counts as launch time and stays out of the median.
        frame();
        if (gl.GetError() != GLEnum.NoError) throw new InvalidOperationException("The gradient was not drawn.");
        Trial.tell(Trial.Ready);
        Trial.tell("frame", Enumerable.Range(0, Frames).Select(_ => frame()).median());
        Trial.tellPeakMemory();

        double frame()
        {
            var start = Stopwatch.GetTimestamp();
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            window.present();
            return Trial.millisecondsSince(start);
        }
    }
}

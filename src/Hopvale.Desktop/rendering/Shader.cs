/*
 * Compiles two GLSL stages, links them into a program and sets its uniforms by name. The
 * constructor throws with the driver's log if a stage or the link is refused. The setters write to
 * whichever program is in use, so use must be called before set.
 */
using Silk.NET.OpenGL;

namespace Hopvale.Desktop;

/// <summary>A linked pair of GLSL stages. Its uniforms can be set while it is in use.</summary>
sealed unsafe class Shader
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string vertexSource, string fragmentSource, string defines = "")
    {
        this.gl = gl;
        program = gl.CreateProgram();
        attach(ShaderType.VertexShader, defines, vertexSource);
        attach(ShaderType.FragmentShader, defines, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) throw refusal(gl.GetProgramInfoLog(program));
    }

    public void use() => gl.UseProgram(program);

    public void set(string name, Vector2 value) => gl.Uniform2(locate(name), value.X, value.Y);
    public void set(string name, Vector3 value) => gl.Uniform3(locate(name), value.X, value.Y, value.Z);
    /// <summary>
    /// Alpha is dropped, so the uniform has to be a vec3.
    /// </summary>
    public void set(string name, Color value) => gl.Uniform3(locate(name), value.r, value.g, value.b);
    public void set(string name, float value) => gl.Uniform1(locate(name), value);

    /// <summary>Read by columns, a row-vector matrix is the column-vector one that GLSL expects.</summary>
    public void set(string name, Matrix4x4 value) => gl.UniformMatrix4(locate(name), 1, false, (float*)&value);

    static WindowException refusal(string log) => new("The graphics driver refused a shader of Hopvale", log);

    /// <summary>
    /// A name the program does not have is found as -1 and remembered so; OpenGL ignores values set
    /// there.
    /// </summary>
    int locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(program, name);

    void attach(ShaderType type, string defines, string source)
    {
        var stage = gl.CreateShader(type);
        // GLSL wants the version first, so it is added here, ahead of the defines, and the sources
        // leave it out.
        gl.ShaderSource(stage, $"#version 330 core\n{defines}\n{source}");
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0) throw refusal(gl.GetShaderInfoLog(stage));
        gl.AttachShader(program, stage);
        // Only marked for deletion: the stage lives on while it is attached to the program.
        gl.DeleteShader(stage);
    }
}

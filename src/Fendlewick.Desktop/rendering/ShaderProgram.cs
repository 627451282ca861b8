/*
 * Builds an OpenGL program from the vertex and fragment shader that share a name among the
 * assembly's resources, and sets its uniforms by name. The constructor attaches both, links them
 * and throws if that fails. Afterwards Use must precede the setters, because they write to
 * whichever program is current, at locations that Locate remembers.
 */
using Silk.NET.OpenGL;

namespace Fendlewick.Desktop;

/// <summary>A pair of embedded shaders, optionally with one switch defined.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string name, string? define = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", define);
        Attach(ShaderType.FragmentShader, $"{name}.frag", define);
        gl.LinkProgram(handle);
        // A shader that did not compile makes the link fail too, so this one check covers both.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            var reason = gl.GetProgramInfoLog(handle).ReplaceLineEndings(" ");
            throw new LaunchException($"The graphics driver refused the {name} shader: {reason}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void SetRgb(string name, Color color) => gl.Uniform3(Locate(name), color.R, color.G, color.B);

    /// <summary>
    /// Nothing is transposed: the rows in memory are read as columns, which turns the row-vector
    /// convention of Matrix4x4 into the column vectors of GLSL.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private int Locate(string name)
    {
        // An unknown name yields -1, which is remembered as well; OpenGL ignores a value set
        // there.
        if (!uniforms.TryGetValue(name, out var location)) uniforms[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string? define)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")!);
        var shader = gl.CreateShader(type);
        // GLSL wants the version ahead of everything else, so the header and the switch are put
        // before the source read from the resource.
        gl.ShaderSource(shader, $"#version 330 core\n{(define is null ? "" : $"#define {define}")}\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}

/*
 * Compiles and links a shader pair when constructed, throwing with the driver's log if either step
 * fails, and then sets uniforms by name. Set writes to whichever program is current, so Use must
 * come first.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>A vertex and a fragment shader from assets/shaders. Uniforms are set on the program in use.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"shaders/{vertex}.vert");
        Attach(ShaderType.FragmentShader, $"shaders/{fragment}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"Shader {fragment}: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>
    /// The matrix is sent row by row without transposing, and OpenGL reads it as columns. That
    /// turns the row-vector convention of System.Numerics into the matrix-times-vector form usual
    /// in GLSL.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// Each name is looked up once. An unknown one is stored as -1, which OpenGL ignores when a
    /// uniform is set.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Assets.ReadText(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}

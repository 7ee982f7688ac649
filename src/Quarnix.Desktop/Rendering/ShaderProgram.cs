/*
 * Builds one GPU program from two shader texts embedded in the assembly, then feeds it values by
 * uniform name. The constructor attaches both stages before linking, and a compile or link failure
 * throws with the driver's own log. Afterwards call Use before any Set, since OpenGL writes
 * uniforms to the program in use, not to the one whose location was looked up.
 */
using Silk.NET.OpenGL;

namespace Quarnix.Desktop;

/// <summary>A pair of embedded shaders, compiled and linked.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    /// <param name="variant">A symbol that is defined for the shaders' preprocessor.</param>
    /// <param name="vertexName">The vertex shader's name when it is not the fragment shader's.</param>
    public ShaderProgram(GL gl, string name, string variant = "PLAIN", string? vertexName = null)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, (vertexName ?? name) + ".vert", variant);
        Attach(ShaderType.FragmentShader, name + ".frag", variant);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The {name} shaders don't link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, int x, int y) => _gl.Uniform2(Locate(name), x, y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => _gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// Passes the sixteen floats from M11 on untransposed. GLSL reads them column by column, so the
    /// rows here become columns there, and the shader's matrix * vector equals vector * matrix in
    /// C#.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private int Locate(string name)
    {
        if (!_uniforms.TryGetValue(name, out var location))
        {
            // A name the linked program lacks gives -1, which is cached too; OpenGL silently
            // ignores writes to it.
            location = _uniforms[name] = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string file, string variant)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants #version ahead of everything but comments and blanks, so the file's first
        // line must hold it and the define goes in second, as "#define PLAIN" by default.
        var version = reader.ReadLine();
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, $"{version}\n#define {variant}\n{reader.ReadToEnd()}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} doesn't compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}

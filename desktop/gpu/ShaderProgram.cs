/*
 * Builds an OpenGL program from two embedded shader files and sets its uniforms by name. The
 * constructor compiles both files behind a shared preamble, links them and throws with OpenGL's
 * log if a step fails. Call Use before Set, because the uniform calls write to whichever program
 * is in use.
 */
using Silk.NET.OpenGL;
using static Linervale.Desktop.Gpu;

namespace Linervale.Desktop;

/// <summary>A vertex and a fragment shader from the embedded sources, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly uint _handle = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] switches)
    {
        // The version line has to come first in GLSL, so the shader files must not bring their
        // own. The switch "TEXTURED" adds the line "#define TEXTURED".
        var preamble = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, preamble, vertexFile);
        Attach(ShaderType.FragmentShader, preamble, fragmentFile);
        Gl.LinkProgram(_handle);
        if (Gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {Gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => Gl.UseProgram(_handle);

    public void Set(string name, int value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The matrix goes over untransposed: its rows become GLSL's columns, so .NET's row-vector
    /// transforms turn into matrix times vector in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Find(string name)
    {
        // Locations are fixed once the program is linked, so one query a name is enough. An
        // unknown or unused name gives -1, which is cached too and which OpenGL silently ignores.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = Gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string preamble, string file)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, preamble + Source(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(_handle, shader);
        // This just marks the shader; OpenGL keeps it while it is attached to the program.
        Gl.DeleteShader(shader);
    }
}

/*
 * Builds a program from an embedded vertex and fragment shader and passes values to its uniforms.
 * The constructor puts the version and defines in front of both sources, compiles and links them,
 * and leaves the program in use. The setters act on the program in use, so Use has to come first
 * once another has taken over. Uniform locations are looked up once per name and then remembered.
 */
using Silk.NET.OpenGL;

namespace Dov.Desktop;

/// <summary>A linked pair of the embedded shaders. Uniforms are set by name while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;

    // The names are literals or long-lived, so comparing references finds them without hashing any text.
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(GL gl, string name, IEnumerable<string> defines, string fragmentTail = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version has to be the very first line, so the defines come after it and before the
        // source.
        var head = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, head + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Source($"{name}.frag") + fragmentTail);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
        Use();
        // Samplers start out at texture unit 0; the lightmap is read from unit 1 so that both can
        // be bound together.
        gl.Uniform1(Location("lightmap"), 1);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), 1, (float*)&value);

    /// <summary>
    /// Not transposed: the rows of this matrix become the shader's columns, so matrix times vector
    /// there equals Vector4.Transform here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
            gl.Uniform3(Location(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    private static string Source(string file)
    {
        // A name that is not embedded yields null, and the reader then throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A uniform the shader lacks gets -1, which is remembered too and which the device ignores
    /// when it is set. An equal name in another string object only costs a second lookup and entry.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader: it lives on for as long as it is attached to the program.
        gl.DeleteShader(shader);
    }
}

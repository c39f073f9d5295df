using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace TuneBay.Rendering.Device;

/// <summary>A linked pair of embedded shader files. Setting a uniform that this variant lacks does nothing.</summary>
internal sealed partial class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    /// <summary>More than a surface shader has, so that the first draw with a variant does not grow the table.</summary>
    private const int MostUniforms = 64;

    // Names are literals, so comparing references spares hashing the text at every draw.
    private readonly Dictionary<string, int> locations = new(MostUniforms, ReferenceEqualityComparer.Instance);

    /// <param name="defines">Each is a name, or a name and a value.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string preamble = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, vertexFile, preamble);
        Attach(ShaderType.FragmentShader, fragmentFile, preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, ReadOnlySpan<Vector3> values) => gl.Uniform3(Locate(name), MemoryMarshal.Cast<Vector3, float>(values));

    public void Set(string name, ReadOnlySpan<Vector4> values) => gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>The shader sees it transposed, and so multiplies column vectors by it.</summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, transpose: false, in value.M11);

    public void SetTextureUnit(string name, int unit) => gl.Uniform1(Locate(name), unit);

    public void Dispose() => gl.DeleteProgram(handle);

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Include.Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    private void Attach(ShaderType type, string file, string preamble)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = LocateUnknown(name);

        return location;
    }

    /// <summary>Passes the name in bytes of its own, so that a variant first used in the middle of a drive allocates nothing.</summary>
    private unsafe int LocateUnknown(string name)
    {
        Span<byte> text = stackalloc byte[Encoding.UTF8.GetMaxByteCount(name.Length) + 1];
        text[Encoding.UTF8.GetBytes(name, text)] = 0;
        fixed (byte* start = text)
            return gl.GetUniformLocation(handle, start);
    }
}

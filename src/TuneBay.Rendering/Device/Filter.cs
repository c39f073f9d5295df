using Silk.NET.OpenGL;

namespace TuneBay.Rendering.Device;

/// <summary>A fragment shader that is run once for every pixel of the current viewport. It is compiled when first used.</summary>
internal sealed class Filter(GL gl, string fragmentFile, params string[] defines) : IDisposable
{
    private readonly uint noVertices = gl.GenVertexArray();
    private ShaderProgram? shader;

    /// <summary>Makes the filter current, reading from <paramref name="source"/>, so that its other inputs can be set.</summary>
    public ShaderProgram Use(RenderTarget source)
    {
        shader ??= new ShaderProgram(gl, "filter.vertex.glsl", fragmentFile, defines);
        shader.Use();
        source.BindPicture(0);
        shader.Set("texel", Vector2.One / source.Size.Vector);
        return shader;
    }

    public void Run()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        shader?.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}

using Silk.NET.OpenGL;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.Device;

/// <summary>
/// A picture on the device. Its alpha is premultiplied, so that filtering leaves no dark fringe round a cut-out shape.
/// Shaders decode its sRGB themselves, which in software is several times quicker than an sRGB format.
/// </summary>
internal sealed class DeviceTexture(GL gl, PreparedTextures prepared) : IDisposable, ILevelTaker
{
    private readonly uint handle = gl.GenTexture();
    private int? version;

    public void Bind(int unit, Texture source)
    {
        gl.BindTextureAt(unit, handle);
        if (version != source.Version)
            Upload(source);
    }

    /// <summary>Whether the device holds the picture as it now is.</summary>
    public bool IsCurrent(Texture source) => version == source.Version;

    public void Dispose() => gl.DeleteTexture(handle);

    void ILevelTaker.TakePixels(int level, PixelSize size, ReadOnlySpan<uint> pixels) =>
        gl.FillTexture(level, InternalFormat.Rgba8, size, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    unsafe void ILevelTaker.TakeBlocks(int level, PixelSize size, ReadOnlySpan<byte> blocks)
    {
        fixed (byte* first = blocks)
        {
            gl.CompressedTexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.CompressedRgbS3TCDxt1Ext, (uint)size.Width, (uint)size.Height, 0, (uint)blocks.Length, first);
        }
    }

    private void Upload(Texture source)
    {
        version = source.Version;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, MipChain.LastLevel(source));
        prepared.Take(source, this);
    }
}

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.Device;

/// <summary>
/// A picture on the device. Its alpha is premultiplied, so that filtering leaves no dark fringe round a cut-out shape.
/// Shaders decode its sRGB themselves, which in software is several times quicker than an sRGB format.
/// </summary>
internal sealed unsafe class DeviceTexture(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private int? version;

    public void Bind(int unit, Texture source)
    {
        gl.BindTextureAt(unit, handle);
        if (version != source.Version)
            Upload(source);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private static void Premultiply(Texture source, void* destination)
    {
        var layout = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixels = source.Pixels)
        {
            using var straight = new SKPixmap(layout, (nint)pixels);
            straight.ReadPixels(layout.WithAlphaType(SKAlphaType.Premul), (nint)destination, layout.RowBytes);
        }
    }

    private void Upload(Texture source)
    {
        version = source.Version;
        void* pixels = NativeMemory.Alloc((nuint)source.Pixels.Length);
        Premultiply(source, pixels);
        (uint width, uint height) = ((uint)source.Width, (uint)source.Height);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        NativeMemory.Free(pixels);

        if (source.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        else
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
    }
}

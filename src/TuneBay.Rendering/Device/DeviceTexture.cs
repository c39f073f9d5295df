using System.Runtime.CompilerServices;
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
    /// <summary>Alpha is a pixel's highest byte, so every opaque pixel is at least this.</summary>
    private const uint Opaque = 0xFF000000;

    private readonly uint handle = gl.GenTexture();
    private int? version;

    public void Bind(int unit, Texture source)
    {
        gl.BindTextureAt(unit, handle);
        if (version != source.Version)
            Upload(source);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private static void Premultiply(ReadOnlySpan<uint> straight, Span<uint> premultiplied, PixelSize size)
    {
        var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (uint* from = straight, to = premultiplied)
        {
            using var source = new SKPixmap(layout, (nint)from);
            source.ReadPixels(layout.WithAlphaType(SKAlphaType.Premul), (nint)to, layout.RowBytes);
        }
    }

    /// <summary>Averages each square of four pixels. The two spans may start at the same place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static PixelSize Halve(ReadOnlySpan<uint> from, Span<uint> to, PixelSize size)
    {
        var half = new PixelSize(Math.Max(size.Width / 2, 1), Math.Max(size.Height / 2, 1));
        int right = size.Width > 1 ? 1 : 0;
        int below = size.Height > 1 ? size.Width : 0;
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0; x < half.Width; x++)
            {
                int first = 2 * (y * size.Width + x);
                to[y * half.Width + x] = Average(from[first], from[first + right], from[first + below], from[first + below + right]);
            }
        }

        return half;
    }

    /// <summary>Adds two channels at a time, with a spare byte above each for the carry.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Alternate = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        uint even = (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Rounding;
        uint odd = (a >> 8 & Alternate) + (b >> 8 & Alternate) + (c >> 8 & Alternate) + (d >> 8 & Alternate) + Rounding;
        return even >> 2 & Alternate | (odd >> 2 & Alternate) << 8;
    }

    /// <summary>The mipmaps are made here because a software driver takes ten times as long over them.</summary>
    private void Upload(Texture source)
    {
        version = source.Version;
        var size = new PixelSize(source.Width, source.Height);
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(source.Pixels);
        void* memory = NativeMemory.Alloc((nuint)source.Pixels.Length);
        var scratch = new Span<uint>(memory, pixels.Length);
        if (pixels.ContainsAnyInRange(0u, Opaque - 1))
        {
            Premultiply(pixels, scratch, size);
            pixels = scratch;
        }

        int lastLevel = source.HasMipmaps ? int.Log2(Math.Max(size.Width, size.Height)) : 0;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, lastLevel);
        gl.FillTexture(0, InternalFormat.Rgba8, size, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        for (int level = 1; level <= lastLevel; level++)
        {
            size = Halve(pixels, scratch, size);
            pixels = scratch;
            gl.FillTexture(level, InternalFormat.Rgba8, size, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        NativeMemory.Free(memory);
    }
}

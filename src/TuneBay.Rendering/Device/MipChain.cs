using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.Device;

/// <summary>Takes a texture's levels, from the full size down, each as pixels or, for a picture kept in blocks, as blocks.</summary>
/// <remarks>What it is handed lasts only for the call.</remarks>
internal interface ILevelTaker
{
    void TakePixels(int level, PixelSize size, ReadOnlySpan<uint> pixels);

    /// <summary>A level in <see cref="BlockCompression"/>.</summary>
    void TakeBlocks(int level, PixelSize size, ReadOnlySpan<byte> blocks);
}

/// <summary>
/// A texture's levels as the device takes them: premultiplied, and each half the size of the one before. They are made here
/// because a software driver takes ten times as long over them.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>Alpha is a pixel's highest byte, so every opaque pixel is at least this.</summary>
    private const uint Opaque = 0xFF000000;

    public static int LastLevel(Texture source) => source.HasMipmaps ? int.Log2(Math.Max(source.Width, source.Height)) : 0;

    /// <summary>Hands over each level in turn, from the full size down: in blocks if it may be and is opaque, each level alike.</summary>
    public static void Make(Texture source, bool mayKeepBlocks, ILevelTaker take)
    {
        var size = new PixelSize(source.Width, source.Height);
        int count = size.Width * size.Height;
        void* memory = NativeMemory.Alloc((nuint)count, sizeof(uint));
        void* blocks = null;
        try
        {
            var pixels = new Span<uint>(memory, count);
            source.CopyPixels(MemoryMarshal.AsBytes(pixels));
            bool isOpaque = !pixels.ContainsAnyInRange(0u, Opaque - 1);
            if (!isOpaque)
                Premultiply(pixels, size);

            if (mayKeepBlocks && isOpaque)
                blocks = NativeMemory.Alloc((nuint)BlockCompression.SizeOf(size));

            Give(0, size, pixels);
            for (int level = 1; level <= LastLevel(source); level++)
            {
                size = Halve(pixels, pixels, size);
                Give(level, size, pixels[..(size.Width * size.Height)]);
            }
        }
        finally
        {
            NativeMemory.Free(blocks);
            NativeMemory.Free(memory);
        }

        void Give(int level, PixelSize size, ReadOnlySpan<uint> pixels)
        {
            if (blocks is null)
            {
                take.TakePixels(level, size, pixels);
                return;
            }

            var encoded = new Span<byte>(blocks, BlockCompression.SizeOf(size));
            BlockCompression.Encode(pixels, size, encoded);
            take.TakeBlocks(level, size, encoded);
        }
    }

    /// <summary>In place, through a copy that lasts only for the call.</summary>
    private static void Premultiply(Span<uint> pixels, PixelSize size)
    {
        var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        void* straight = NativeMemory.Alloc((nuint)pixels.Length, sizeof(uint));
        try
        {
            pixels.CopyTo(new Span<uint>(straight, pixels.Length));
            fixed (uint* to = pixels)
            {
                using var source = new SKPixmap(layout, (nint)straight);
                source.ReadPixels(layout.WithAlphaType(SKAlphaType.Premul), (nint)to, layout.RowBytes);
            }
        }
        finally
        {
            NativeMemory.Free(straight);
        }
    }

    /// <summary>Averages each square of four pixels. The two spans may start at the same place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static PixelSize Halve(ReadOnlySpan<uint> from, Span<uint> to, PixelSize size)
    {
        PixelSize half = size.Halved;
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
}

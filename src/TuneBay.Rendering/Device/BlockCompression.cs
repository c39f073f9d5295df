using System.Runtime.CompilerServices;

namespace TuneBay.Rendering.Device;

/// <summary>
/// Opaque pictures in the device's four-bit block form: each square of 4 x 4 pixels is two colours of 16 bits and, for each pixel,
/// one of four shades between them. A software driver keeps and reads them in that form, at an eighth of the memory, which is
/// what a scenery's large painted pages and a floor mat's weave are worth; it costs a little detail, and would cost a see-through
/// edge its shape.
/// </summary>
internal static unsafe class BlockCompression
{
    public const int BlockBytes = 8;

    private const int Side = 4;

    /// <summary>Power steps that bring a guess of the colours' main direction close enough for 16 pixels.</summary>
    private const int AxisSteps = 4;

    public static int SizeOf(PixelSize size) => (size.Width + Side - 1) / Side * ((size.Height + Side - 1) / Side) * BlockBytes;

    /// <summary>Encodes the rows of blocks side by side on the workers. Pixels are red in the lowest byte, alpha ignored.</summary>
    public static void Encode(ReadOnlySpan<uint> pixels, PixelSize size, Span<byte> into)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, size.Width * size.Height, nameof(pixels));
        ArgumentOutOfRangeException.ThrowIfLessThan(into.Length, SizeOf(size), nameof(into));
        int across = (size.Width + Side - 1) / Side;
        int down = (size.Height + Side - 1) / Side;
        fixed (uint* source = pixels)
        fixed (byte* target = into)
        {
            (nint from, nint to) = ((nint)source, (nint)target);
            Parallel.For(0, down, row =>
            {
                Span<uint> block = stackalloc uint[Side * Side];
                for (int column = 0; column < across; column++)
                {
                    Gather((uint*)from, size, column * Side, row * Side, block);
                    EncodeBlock(block, (byte*)to + (row * across + column) * BlockBytes);
                }
            });
        }
    }

    /// <summary>A block's pixels; past the picture's edge its last column and row repeat.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Gather(uint* pixels, PixelSize size, int left, int top, Span<uint> block)
    {
        for (int y = 0; y < Side; y++)
        {
            int row = Math.Min(top + y, size.Height - 1) * size.Width;
            for (int x = 0; x < Side; x++)
                block[y * Side + x] = pixels[row + Math.Min(left + x, size.Width - 1)];
        }
    }

    /// <summary>The two colours lie at the ends of the pixels' spread along its main direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void EncodeBlock(ReadOnlySpan<uint> block, byte* into)
    {
        Span<Vector3> colours = stackalloc Vector3[Side * Side];
        Vector3 mean = Vector3.Zero;
        for (int i = 0; i < colours.Length; i++)
        {
            uint pixel = block[i];
            colours[i] = new Vector3(pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF);
            mean += colours[i];
        }

        mean /= colours.Length;
        Vector3 axis = MainDirection(colours, mean);
        (float nearest, float farthest) = (float.MaxValue, float.MinValue);
        foreach (Vector3 colour in colours)
        {
            float along = Vector3.Dot(colour - mean, axis);
            nearest = Math.Min(nearest, along);
            farthest = Math.Max(farthest, along);
        }

        ushort first = To565(mean + axis * farthest);
        ushort second = To565(mean + axis * nearest);
        if (first < second)
            (first, second) = (second, first);

        uint indices = first == second ? 0 : Indices(colours, From565(first), From565(second));
        Unsafe.WriteUnaligned(into, first);
        Unsafe.WriteUnaligned(into + 2, second);
        Unsafe.WriteUnaligned(into + 4, indices);
    }

    /// <summary>Of unit length, or along the grey line for a block of one colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 MainDirection(ReadOnlySpan<Vector3> colours, Vector3 mean)
    {
        // The spread's covariance, whose largest eigenvector the power steps find.
        (float rr, float gg, float bb, float rg, float rb, float gb) = (0, 0, 0, 0, 0, 0);
        foreach (Vector3 colour in colours)
        {
            Vector3 d = colour - mean;
            (rr, gg, bb) = (rr + d.X * d.X, gg + d.Y * d.Y, bb + d.Z * d.Z);
            (rg, rb, gb) = (rg + d.X * d.Y, rb + d.X * d.Z, gb + d.Y * d.Z);
        }

        // The matrix's row of the channel that varies most, which leans towards the main direction whichever way the channels go.
        Vector3 axis = rr >= gg && rr >= bb ? new Vector3(rr, rg, rb) : gg >= bb ? new Vector3(rg, gg, gb) : new Vector3(rb, gb, bb);
        for (int step = 0; step < AxisSteps; step++)
        {
            axis = new Vector3(rr * axis.X + rg * axis.Y + rb * axis.Z, rg * axis.X + gg * axis.Y + gb * axis.Z, rb * axis.X + gb * axis.Y + bb * axis.Z);
            float length = axis.Length();
            if (!(length > 1e-6f))
                return Vector3.Normalize(Vector3.One);

            axis /= length;
        }

        return axis;
    }

    /// <summary>Two bits for each pixel, from the first: the nearest of the two colours and the two shades a third and two thirds between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Indices(ReadOnlySpan<Vector3> colours, Vector3 first, Vector3 second)
    {
        ReadOnlySpan<Vector3> palette = [first, second, (2 * first + second) / 3, (first + 2 * second) / 3];
        uint indices = 0;
        for (int i = 0; i < colours.Length; i++)
        {
            int best = 0;
            float bestDistance = float.MaxValue;
            for (int shade = 0; shade < palette.Length; shade++)
            {
                float distance = Vector3.DistanceSquared(colours[i], palette[shade]);
                if (distance < bestDistance)
                    (best, bestDistance) = (shade, distance);
            }

            indices |= (uint)best << (2 * i);
        }

        return indices;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static ushort To565(Vector3 colour)
    {
        colour = Vector3.Clamp(colour, Vector3.Zero, new Vector3(255));
        int red = (int)MathF.Round(colour.X * 31 / 255);
        int green = (int)MathF.Round(colour.Y * 63 / 255);
        int blue = (int)MathF.Round(colour.Z * 31 / 255);
        return (ushort)(red << 11 | green << 5 | blue);
    }

    /// <summary>As the device widens it: the top bits repeat into the bottom ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 From565(ushort colour)
    {
        int red = colour >> 11, green = colour >> 5 & 0x3F, blue = colour & 0x1F;
        return new Vector3(red << 3 | red >> 2, green << 2 | green >> 4, blue << 3 | blue >> 2);
    }
}

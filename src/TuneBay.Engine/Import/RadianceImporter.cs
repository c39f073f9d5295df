/*
 * Decodes the picture in one pass over a span that shrinks from the front. ReadHeader consumes the
 * text and returns the size, then ReadRow fills one reused row buffer for each line, and Import
 * scales its bytes to floating-point colours. Reading goes through Take, which throws when too few
 * bytes are left, so the steps must run in file order.
 */
using System.Runtime.CompilerServices;
using System.Text;
using TuneBay.Engine.Graphics;

namespace TuneBay.Engine.Import;

/// <summary>Reads an equirectangular panorama from a Radiance .hdr file. Safe on any thread.</summary>
public static class RadianceImporter
{
    private const int Channels = 4;
    /// <summary>
    /// Codes above this repeat one byte, the others announce literal bytes: 131 means the next byte
    /// three times, 3 means the next three bytes.
    /// </summary>
    private const int RepeatFlag = 128;

    /// <summary>A channel is a fraction of 256, times two to the power of the pixel's last byte less 128.</summary>
    private const int ExponentBias = 128 + 8;

    /// <exception cref="InvalidDataException">The bytes are not a whole Radiance picture, or it is too large.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Panorama Import(ReadOnlySpan<byte> bytes)
    {
        (int width, int height) = ReadHeader(ref bytes);
        // ReadHeader limits each side to 4096, so the product is at most 16777216 and fits an int.
        var pixels = new Vector3[width * height];
        byte[] row = new byte[width * Channels];
        for (int y = 0; y < height; y++)
        {
            ReadRow(ref bytes, row);
            for (int x = 0; x < width; x++)
            {
                ReadOnlySpan<byte> pixel = row.AsSpan(x * Channels, Channels);
                // The bytes 128, 64, 0, 129 are scaled by 2 to the power of 129 - 136 = -7, giving
                // 1, 0.5, 0.
                pixels[y * width + x] = new Vector3(pixel[0], pixel[1], pixel[2]) * MathF.ScaleB(1, pixel[3] - ExponentBias);
            }
        }

        return new Panorama(width, height, pixels);
    }

    private static (int Width, int Height) ReadHeader(ref ReadOnlySpan<byte> bytes)
    {
        int blankLine = bytes.IndexOf("\n\n"u8);
        if (!bytes.StartsWith("#?"u8) || blankLine < 0)
            throw new InvalidDataException("It is not a Radiance picture.");

        bytes = bytes[(blankLine + 2)..];
        // If no newline is left, IndexOf gives -1, Take returns nothing and the pattern fails.
        // Otherwise the newline stays on the width, where int.TryParse accepts trailing white
        // space.
        string[] size = Encoding.ASCII.GetString(Take(ref bytes, bytes.IndexOf((byte)'\n') + 1)).Split(' ');
        return size is ["-Y", string height, "+X", string width] ? (Side(width), Side(height)) : throw Damaged();

        static int Side(string text) => int.TryParse(text, out int side) && side is > 0 and <= Images.LongestSide ? side : throw Damaged();
    }

    /// <summary>A row is either plain, or marked and then run-length coded one channel after another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ReadRow(ref ReadOnlySpan<byte> bytes, Span<byte> row)
    {
        int width = row.Length / Channels;
        // The marker is 2, 2 and the width, high byte first: 2, 2, 4, 0 for 1024. It is only
        // peeked at, because in a plain row these bytes are the first pixel.
        if (bytes is not [2, 2, byte high, byte low, ..] || (high << 8 | low) != width)
        {
            Take(ref bytes, row.Length).CopyTo(row);
            return;
        }

        // Skips the marker, which is four bytes long, as a pixel is.
        Take(ref bytes, Channels);
        for (int channel = 0; channel < Channels; channel++)
        {
            // The copying loop below advances x.
            for (int x = 0; x < width;)
            {
                int code = Take(ref bytes, 1)[0];
                bool repeats = code > RepeatFlag;
                int length = repeats ? code - RepeatFlag : code;
                // A zero length would never advance x, and a run may not cross the end of the row,
                // so each channel fills exactly width bytes.
                if (length == 0 || x + length > width)
                    throw Damaged();

                ReadOnlySpan<byte> run = Take(ref bytes, repeats ? 1 : length);
                for (int i = 0; i < length; i++, x++)
                    row[x * Channels + channel] = run[repeats ? 0 : i];
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ReadOnlySpan<byte> Take(ref ReadOnlySpan<byte> bytes, int count)
    {
        // Returns a view of the input, not a copy, and moves the caller's span past it.
        ReadOnlySpan<byte> taken = count <= bytes.Length ? bytes[..count] : throw Damaged();
        bytes = bytes[count..];
        return taken;
    }

    private static InvalidDataException Damaged() => new("The panorama is damaged, cut short or too large.");
}

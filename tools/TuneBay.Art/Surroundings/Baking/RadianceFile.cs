/*
 * Builds the whole file in memory: a text header, then for each row a marker and four separate
 * planes, for red, green, blue and exponent. Encode turns each colour into those four values.
 */
using System.Text;

namespace TuneBay.Art.Surroundings.Baking;

/// <summary>Writes Radiance .hdr pictures: three mantissas and a shared exponent for each pixel.</summary>
internal static class RadianceFile
{
    private const int LongestLiteral = 128;
    private const int ExponentBias = 128;

    /// <summary>Rows use the run-length layout, with literals only. It suits pictures from 8 to 32,767 pixels wide.</summary>
    public static byte[] Write(Raster picture)
    {
        using var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes($"#?RADIANCE\nFORMAT=32-bit_rle_rgbe\n\n-Y {picture.Height} +X {picture.Width}\n"));
        for (int row = 0; row < picture.Height; row++)
        {
            // Two bytes of 2 announce the run-length layout; the width follows, high byte first,
            // so 1920 is written as 7, 128.
            file.Write([2, 2, (byte)(picture.Width >> 8), (byte)picture.Width]);
            Vector4[] pixels = [.. Enumerable.Range(0, picture.Width).Select(column => Encode(picture[column, row]))];
            for (int channel = 0; channel < 4; channel++)
            {
                foreach (byte[] literal in pixels.Select(pixel => (byte)pixel[channel]).Chunk(LongestLiteral))
                    file.Write([(byte)literal.Length, .. literal]);
            }
        }

        return file.ToArray();
    }

    private static Vector4 Encode(Vector3 colour)
    {
        float largest = Max(colour.X, Max(colour.Y, colour.Z));
        if (largest < 1e-30f)
            return Vector4.Zero;

        // Brings the largest channel to between 128 and 256, so it fits a byte. For 3 the exponent
        // is 2, the mantissa 3 * 64 = 192 and the stored exponent 130.
        int exponent = ILogB(largest) + 1;
        return new(Vector3.Max(colour, Vector3.Zero) * ScaleB(256, -exponent), exponent + ExponentBias);
    }
}

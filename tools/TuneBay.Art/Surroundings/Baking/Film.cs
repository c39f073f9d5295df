/*
 * Encodes a raster of linear light as JPEG bytes. Rows are converted to sRGB and dithered in
 * parallel, each thread writing only its own row of one shared bitmap, which is then compressed.
 */
using SkiaSharp;
using TuneBay.Art.Surroundings.Painting;

namespace TuneBay.Art.Surroundings.Baking;

/// <summary>Stores baked light as picture files.</summary>
internal static class Film
{
    private const int JpegQuality = 97;

    /// <summary>A dithered JPEG file with its colour at full resolution.</summary>
    public static byte[] Jpeg(Raster picture)
    {
        const float Dither = 2.2f;
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Parallel.For(0, picture.Height, row =>
        {
            var bytes = bitmap.GetPixelSpan(0, row);
            for (int column = 0; column < picture.Width; column++)
            {
                var colour = picture[column, row];
                // With a hash from 0 to 1 this runs from -.6 to 1.6. The .5 makes the truncating
                // cast round to nearest, and the rest scatters values across neighbouring levels
                // to hide banding.
                float grain = .5f + Dither * (Noise.Hash(column, row) - .5f);
                for (int channel = 0; channel < 3; channel++)
                    bytes[column * 4 + channel] = (byte)Math.Clamp(255 * Srgb.Encode(colour[channel]) + grain, 0, 255);
            }
        });

        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, default));
        return data!.ToArray();
    }
}

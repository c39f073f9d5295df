using SkiaSharp;

namespace TuneBay.Art.Models;

/// <summary>Makes PNG files for textures.</summary>
internal static class Pictures
{
    /// <summary>Draws on a transparent canvas, in pixels.</summary>
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return Encode(bitmap);
    }

    /// <summary>Asks for the linear colour and alpha at every pixel's (u, v), with v = 0 at the top.</summary>
    public static byte[] Shade(int width, int height, Func<Vector2, Vector4> colourAt)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = bitmap.GetPixelSpan();
        for (int pixel = 0; pixel < width * height; pixel++)
        {
            var colour = colourAt(new((pixel % width + .5f) / width, (pixel / width + .5f) / height));
            for (int channel = 0; channel < 4; channel++)
            {
                float value = Clamp01(colour[channel]);
                bytes[pixel * 4 + channel] = (byte)Round(255 * (channel == 3 ? value : Srgb.Encode(value)));
            }
        }

        return Encode(bitmap);
    }

    private static byte[] Encode(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }
}

using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content.Store;

/// <summary>
/// A JPEG sticker has no alpha: its ink is laid on pure black, already multiplied by its coverage. The coverage is therefore its
/// brightest channel, and the ink that channel's share of each. Near-black is compression noise on the field and shows nothing.
/// </summary>
public static class StickerInk
{
    /// <summary>At or below it, a pixel is the black field.</summary>
    public const byte Noise = 8;

    /// <summary>A picture with the coverage as its alpha and the ink unmultiplied.</summary>
    public static Texture FromBlackField(Texture jpeg) => jpeg.Derive(FromBlackField);

    private static void FromBlackField(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            byte r = pixels[i], g = pixels[i + 1], b = pixels[i + 2];
            int a = Math.Max(r, Math.Max(g, b));
            if (a <= Noise)
            {
                pixels.Slice(i, Texture.BytesPerPixel).Clear();
                continue;
            }

            pixels[i] = (byte)(r * 255 / a);
            pixels[i + 1] = (byte)(g * 255 / a);
            pixels[i + 2] = (byte)(b * 255 / a);
            pixels[i + 3] = (byte)a;
        }
    }
}

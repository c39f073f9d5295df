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

    private static byte[] FromBlackField(ReadOnlySpan<byte> from)
    {
        byte[] to = new byte[from.Length];
        for (int i = 0; i < from.Length; i += Texture.BytesPerPixel)
        {
            byte r = from[i], g = from[i + 1], b = from[i + 2];
            int a = Math.Max(r, Math.Max(g, b));
            if (a <= Noise)
                continue;

            to[i] = (byte)(r * 255 / a);
            to[i + 1] = (byte)(g * 255 / a);
            to[i + 2] = (byte)(b * 255 / a);
            to[i + 3] = (byte)a;
        }

        return to;
    }
}

using System.Globalization;
using SkiaSharp;

namespace TuneBay.Art.Stickers;

/// <summary>
/// A design, drawn in units of which the picture's long side has <see cref="LongSide"/>. A kind without sizes in its names is laid
/// 0.5 m square by the game, so its pictures are square.
/// </summary>
/// <param name="Size">Width, height and projection depth in metres, for the kinds that carry them in the name.</param>
internal sealed record Sticker(int Number, Vector3 Size, Action<SKCanvas, SKRect> Draw)
{
    public const float LongSide = 1000;

    public Sticker(int number, Action<SKCanvas, SKRect> draw)
        : this(number, Vector3.Zero, draw)
    {
    }

    /// <summary>The code, which is the file's name without its extension: "BS03", or "RS05(0.6,0.2,0.5)".</summary>
    public string Code(StickerKind kind) =>
        kind.SizeInName ? $"{kind.Prefix}{Number:00}({Metres(Size.X)},{Metres(Size.Y)},{Metres(Size.Z)})" : $"{kind.Prefix}{Number:00}";

    /// <summary>The drawing area, its long side <see cref="LongSide"/> units.</summary>
    public SKRect Area(StickerKind kind)
    {
        if (!kind.SizeInName)
            return SKRect.Create(LongSide, LongSide);

        float scale = LongSide / Max(Size.X, Size.Y);
        return SKRect.Create(Size.X * scale, Size.Y * scale);
    }

    private static string Metres(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}

using SkiaSharp;
using TuneBay.Art.Stickers.Designs;

namespace TuneBay.Art.Stickers;

/// <summary>
/// The demo content of the five sticker catalogues, as the content service serves it: content/&lt;folder&gt;/&lt;file&gt;.
/// Every kind's thumbnails are PNG with alpha, which the list shows on the sheet and which a decal can fall back on.
/// </summary>
internal static class StickerPictures
{
    /// <summary>Crisp on a panel seen close: a 0.5 m sticker gets two pixels to the millimetre.</summary>
    public const int FullSide = 1024;

    public const int ThumbnailSide = 256;

    private const int JpegQuality = 94;

    public static IReadOnlyList<(StickerKind Kind, IReadOnlyList<Sticker> Designs)> Catalogues { get; } =
    [
        (StickerKind.Black, BlackStickerDesigns.All),
        (StickerKind.White, WhiteStickerDesigns.All),
        (StickerKind.Colour, ColourStickerDesigns.All),
        (StickerKind.Windshield, BannerDesigns.All),
        (StickerKind.Logo, LogoDesigns.All),
    ];

    public static AssetJob Job { get; } = new("stickers", folder =>
        Parallel.ForEach(Catalogues.SelectMany(catalogue => catalogue.Designs.Select(design => (catalogue.Kind, design))), pair =>
        {
            (StickerKind kind, Sticker design) = pair;
            string code = design.Code(kind);
            folder.Write($"content/{kind.Folder}/{code}{kind.Extension}", Full(kind, design));
            folder.Write($"content/{kind.ThumbnailFolder}/{code}_Thumb.png", Picture(design, kind, ThumbnailSide, SKEncodedImageFormat.Png));
        }));

    private static byte[] Full(StickerKind kind, Sticker design) =>
        Picture(design, kind, FullSide, kind.Opaque ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png);

    /// <summary>
    /// Draws on a clear canvas. A JPEG is that drawing laid on black, so that its colours are the ink already multiplied by its
    /// coverage, and the largest of the three gives the coverage back.
    /// </summary>
    private static byte[] Picture(Sticker design, StickerKind kind, int longSide, SKEncodedImageFormat format)
    {
        SKRect area = design.Area(kind);
        float scale = longSide / Sticker.LongSide;
        int width = (int)Round(area.Width * scale);
        int height = (int)Round(area.Height * scale);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / area.Width, height / area.Height);
            design.Draw(canvas, area);
        }

        if (format == SKEncodedImageFormat.Png)
        {
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }

        using var flat = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(flat))
        {
            canvas.Clear(SKColors.Black);
            canvas.DrawBitmap(bitmap, 0, 0, SKSamplingOptions.Default);
        }

        using SKPixmap pixels = flat.PeekPixels()!;
        var options = new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        using SKData jpeg = pixels.Encode(options)!;
        return jpeg.ToArray();
    }
}

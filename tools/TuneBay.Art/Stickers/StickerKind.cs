namespace TuneBay.Art.Stickers;

/// <summary>
/// One of the five catalogues that the content service serves. The game tells a sticker's catalogue from the start of its code,
/// and reads the decal's size from the name only for the kinds that have <see cref="SizeInName"/>.
/// </summary>
/// <param name="Folder">The server folder of the full-size pictures.</param>
/// <param name="ThumbnailFolder">The server folder of the thumbnails, each named after its picture with "_Thumb".</param>
/// <param name="Opaque">The full-size pictures are JPEG, their ink premultiplied onto black; otherwise PNG with alpha.</param>
internal sealed record StickerKind(string Prefix, string Folder, string ThumbnailFolder, bool Opaque, bool SizeInName)
{
    public static readonly StickerKind Black = new("BS", "BlackStickers", "BlackStickerThumbs", Opaque: false, SizeInName: false);
    public static readonly StickerKind White = new("RS", "WhiteStickers", "WhiteStickerThumbs", Opaque: true, SizeInName: true);
    public static readonly StickerKind Colour = new("CS", "ColorStickers", "ColorStickerThumbs", Opaque: false, SizeInName: false);
    public static readonly StickerKind Windshield = new("WSh", "WindshieldStickers", "WindshieldStickerThumbs", Opaque: true, SizeInName: true);
    public static readonly StickerKind Logo = new("AL", "ArmLogos", "ArmLogoThumbs", Opaque: false, SizeInName: true);

    public static IReadOnlyList<StickerKind> All { get; } = [Black, White, Colour, Windshield, Logo];

    public string Extension => Opaque ? ".jpg" : ".png";
}

using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>How the five kinds of sticker differ when they are tried on and kept.</summary>
/// <param name="Prefix">Begins the code of every sticker of the kind.</param>
/// <param name="TexturePrefix">Begins the name of a full-size picture, which ends with the code.</param>
/// <param name="NoPlacesText">Followed by the car's name and "!".</param>
/// <param name="ErrorText">Followed by the message of a failure to read the full-size picture.</param>
/// <param name="WarnsOfMissingFile">Whether a missing full-size picture is worth a warning.</param>
internal sealed record StickerKind(
    Item.Type Type,
    string Prefix,
    Func<Customizer, IStickerCatalogue?> Catalogue,
    string TexturePrefix,
    string NoPlacesText,
    string ErrorText,
    bool WarnsOfMissingFile,
    StickerLabel Label)
{
    private const string NoPlaces = "No sticker positions found for ";
    private const string BlackPrefix = "BS";

    public static IReadOnlyList<StickerKind> All { get; } =
    [
        new(Item.Type.BlackStickers, BlackPrefix, registry => registry.blackStickerComponents, "Runtime_Sticker_HighRes_", NoPlaces,
            "[Sticker Extraction Error] ", WarnsOfMissingFile: true, StickerLabel.CodeSizeAndPreset),
        new(Item.Type.WhiteStickers, "RS", registry => registry.whiteStickerComponents, "Runtime_WhiteSticker_HighRes_", NoPlaces,
            "[WhiteSticker Error] ", WarnsOfMissingFile: false, StickerLabel.Code),
        new(Item.Type.ColorStickers, "CS", registry => registry.colorStickerComponents, "Runtime_ColorSticker_HighRes_", NoPlaces,
            "[ColorSticker System Error] ", WarnsOfMissingFile: false, StickerLabel.CodeAndSize),
        new(Item.Type.WindshieldStickers, "WSh", registry => registry.windshieldStickerComponents, "Runtime_Windshield_HighRes_", NoPlaces,
            "[Windshield Sticker Error] ", WarnsOfMissingFile: false, StickerLabel.Code),
        new(Item.Type.ArmLogo, "AL", registry => registry.backArmLogoComponents, "Runtime_ArmLogo_HighRes_", "No sticker/logo positions found for ",
            "[ArmLogo Extraction Error] ", WarnsOfMissingFile: false, StickerLabel.Code),
    ];

    /// <summary>Whether a code is a black sticker's: those are drawn in white ink and take a colour preset.</summary>
    public static bool IsBlack(string code) => code.StartsWith(BlackPrefix, StringComparison.Ordinal);

    /// <summary>The kind that a code belongs to by its start, if any.</summary>
    public static StickerKind? OfCode(string code) =>
        All.FirstOrDefault(kind => code.StartsWith(kind.Prefix, StringComparison.Ordinal));
}

/// <summary>What a kept sticker's cart row says besides its code.</summary>
internal enum StickerLabel
{
    Code,

    /// <summary>A second line with the size in whole centimetres.</summary>
    CodeAndSize,

    /// <summary>The size, and a third line with the name of the colour preset. The decal's own label says the same.</summary>
    CodeSizeAndPreset,
}

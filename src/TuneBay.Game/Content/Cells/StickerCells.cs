/*
 * Ties each sticker record type to the Item.Type that its rows select; the generic base cell does
 * the rest, icon included.
 */
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Content;

public sealed class BlackStickerCell() : ListCell<BlackStickers>(Item.Type.BlackStickers);

public sealed class WhiteStickerCell() : ListCell<WhiteStickers>(Item.Type.WhiteStickers);

public sealed class ColorStickerCell() : ListCell<ColorStickers>(Item.Type.ColorStickers);

public sealed class WindshieldStickerCell() : ListCell<WindshieldStickers>(Item.Type.WindshieldStickers);

public sealed class BackArmLogoCell() : ListCell<ArmLogo>(Item.Type.ArmLogo);

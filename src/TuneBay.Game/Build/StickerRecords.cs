/*
 * Turns confirmed decals and cart rows into the records that StickerSaveAndLoad.SaveAll writes,
 * reading the scene without changing it. Both methods split a label at its line breaks into code,
 * size and colour preset, the layout that StickerPreview.CartLabel and ApplyCartData write, so a
 * change of layout must be made in all of them. An object that is no sticker gives null, which
 * SaveAll skips.
 */
using System.Globalization;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stickers;

namespace TuneBay.Game.Build;

/// <summary>What the sticker save file keeps of a confirmed decal and of a sticker's cart row, read off the scene.</summary>
internal static class StickerRecords
{
    /// <summary>The decal's record, or null for one that is no confirmed sticker.</summary>
    public static SavedSticker? Describe(string carName, SceneObject holder, SceneObject decal)
    {
        if (decal.Get<DecalProjector>() is not { } projector || decal.Find<Label>(includeInactive: true) is not { } label)
            return null;

        string[] lines = label.Text.Split('\n');
        var sticker = new SavedSticker
        {
            carName = carName,
            codeNumber = lines[0],
            width = projector.Size.X,
            height = projector.Size.Y,
            Depth = projector.Size.Z,
            stickerPositionName = holder.Name,
            uiText = label.Text,
            position = decal.Transform.LocalPosition,
            rotation = SavedRotation.Of(decal.Transform.LocalRotation),
            renderingLayerMask = projector.RenderingLayers,
        };
        // Other stickers keep the record's defaults, since Rebuild gives them plain ink and
        // ignores the saved colours.
        if (!StickerKind.IsBlack(lines[0]))
            return sticker;

        if (projector.Material is { } material)
        {
            (Colour ink, sticker.useColorDensity, sticker.colorDensity, sticker.colorDensityBright) = StickerInkValues.Of(material);
            (sticker.baseColorR, sticker.baseColorG, sticker.baseColorB, sticker.baseColorA) = (ink.R, ink.G, ink.B, ink.A);
        }

        if (lines.Length >= 3)
            sticker.presetName = lines[2];

        return sticker;
    }

    /// <summary>The row's record, or null for a row that is no sticker's.</summary>
    public static SavedCartItem? DescribeRow(SceneObject row)
    {
        // The same tests as in ClearAllCartStickers, so that the rows saved are the rows cleared
        // before a load.
        if (row.Children.Count < 2 || new CartRow(row) is not { Item: { } item } cartRow || StickerKind.All.All(kind => kind.Type != item._Type))
            return null;

        string[] lines = cartRow.Label.Text.Split('\n');
        var saved = new SavedCartItem { itemType = item._Type.ToString(), codeNumber = lines[0], width = 0.5f, height = 0.5f };
        if (lines.Length > 1)
        {
            // "(W=50*H=25)cm" becomes "50 25", so width 50 and height 25, in whole centimetres; a
            // decal's record holds the projector's own size instead.
            string[] size = lines[1].Replace("(W=", "", StringComparison.Ordinal).Replace("*H=", " ", StringComparison.Ordinal)
                .Replace(")cm", "", StringComparison.Ordinal).Split(' ');
            saved.width = Number(size.ElementAtOrDefault(0));
            saved.height = Number(size.ElementAtOrDefault(1));
        }

        saved.presetName = !StickerKind.IsBlack(lines[0]) ? "" : lines.Length >= 3 ? lines[2].Trim() : "White";
        return saved;

        // A missing or unreadable number gives 0, so an odd label does not stop the save.
        static float Number(string? text) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;
    }
}

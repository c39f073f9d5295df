using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content.Stickers;

/// <summary>What a sticker's preview needs of its catalogue, whichever of the five it is.</summary>
public interface IStickerCatalogue
{
    /// <summary>The record of a row of the list, or null for a row that it does not have.</summary>
    StickerRecord? RecordAt(int row);

    /// <summary>The record of a code in any letter case, or null.</summary>
    StickerRecord? FindRecord(string code);

    /// <summary>The stored full-size picture, decoded on a worker; null when it is not stored or does not decode.</summary>
    Task<Texture?> LoadFullSizeAsync(StickerRecord record);

    /// <summary>As <see cref="LoadFullSizeAsync(StickerRecord)"/>, for a code that must be a plain file name.</summary>
    Task<Texture?> LoadFullSizeAsync(string code);
}

using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content;

/// <summary>A picture that is cast on the body.</summary>
public abstract class StickerRecord : CatalogueRecord
{
    /// <summary>The thumbnail.</summary>
    public Texture? decalTexture;

    public override Texture? Icon => decalTexture;
}

public sealed class BlackStickers : StickerRecord;

public sealed class WhiteStickers : StickerRecord;

public sealed class ColorStickers : StickerRecord;

public sealed class WindshieldStickers : StickerRecord;

public sealed class ArmLogo : StickerRecord;

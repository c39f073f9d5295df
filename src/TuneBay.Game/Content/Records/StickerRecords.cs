using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content;

/// <summary>A picture that is cast on the body.</summary>
public abstract class StickerRecord : CatalogueRecord
{
    public bool Pickup;

    /// <summary>The thumbnail.</summary>
    public Texture? decalTexture;

    /// <summary>Where the full-size picture is stored, whether or not it is there yet.</summary>
    public string MainTexturePath = "";

    /// <summary>The decal's size, in metres.</summary>
    public float width;
    public float height;
    public float Depth;

    public override Texture? Icon => decalTexture;

    /// <summary>Whether a downloaded file's name gives the size, as "WS07(0.35,0.2,1).jpg" does.</summary>
    internal virtual bool IsSizedByName => false;

    /// <summary>The size that a sticker has unless its name gives another.</summary>
    private protected void SizeAsUsual()
    {
        width = 0.5f;
        height = 0.5f;
        Depth = 1;
    }
}

public sealed class BlackStickers : StickerRecord
{
    public BlackStickers() => SizeAsUsual();
}

public sealed class WhiteStickers : StickerRecord
{
    public WhiteStickers() => SizeAsUsual();

    internal override bool IsSizedByName => true;
}

public sealed class ColorStickers : StickerRecord
{
    public ColorStickers() => SizeAsUsual();
}

public sealed class WindshieldStickers : StickerRecord
{
    internal override bool IsSizedByName => true;
}

public sealed class ArmLogo : StickerRecord
{
    internal override bool IsSizedByName => true;
}

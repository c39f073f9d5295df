using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Catalogues;

/// <summary>A full-size picture that belongs to one copy of a part, and goes with it, so that replaced copies leave none behind.</summary>
internal sealed class OwnedTexture : Component
{
    public Texture? Texture { get; set; }

    /// <summary>Logged, before the picture's name, when it goes.</summary>
    public string? DestroyedText { get; set; }

    protected override void OnDestroy()
    {
        if (!Texture.IsPresent())
            return;

        if (DestroyedText is not null)
            Log.Info(DestroyedText + Texture.Name);

        Scene.Destroy(Texture);
    }
}

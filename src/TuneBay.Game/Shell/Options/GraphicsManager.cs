using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell.Options;

/// <summary>Halves the resolution of every texture, or gives it back, and keeps the choice.</summary>
public sealed class GraphicsManager : Component
{
    public const string MipmapLimitKey = "MipmapLimit";

    public Button? lowGraphicsButton;
    public Button? highGraphicsButton;

    /// <summary>Written with the next save of the preferences, at the latest when the program quits.</summary>
    public void SetLowGraphics()
    {
        SetGlobalTextureMipmapLimit(1);
        Services.Preferences.SetInt(MipmapLimitKey, 1);
        Log.Info("Low graphics mode activated with half-resolution textures.");
    }

    /// <inheritdoc cref="SetLowGraphics"/>
    public void SetHighGraphics()
    {
        SetGlobalTextureMipmapLimit(0);
        Services.Preferences.SetInt(MipmapLimitKey, 0);
        Log.Info("High graphics mode activated with full-resolution textures.");
    }

    /// <summary>Each texture is drawn from its mipmap <paramref name="limit"/> levels below the full size. Not stored.</summary>
    public void SetGlobalTextureMipmapLimit(int limit) => Services.Graphics.MipmapLimit = limit;

    protected override void OnStart()
    {
        lowGraphicsButton?.Clicked.Listen(SetLowGraphics);
        highGraphicsButton?.Clicked.Listen(SetHighGraphics);
        SetGlobalTextureMipmapLimit(Services.Preferences.GetInt(MipmapLimitKey));
    }
}

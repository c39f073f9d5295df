using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Build;

/// <summary>Owns the full-size picture that one kind of part shows on each car, so that no car has more than one.</summary>
/// <param name="kind">What the log calls the kind.</param>
internal sealed class CarTextures(string kind)
{
    private readonly Dictionary<string, Texture?> byCarName = [];

    public void Replace(Scene scene, string carName, Texture? texture)
    {
        Texture? old = byCarName.GetValueOrDefault(carName);
        if (old.IsPresent() && old != texture)
        {
            scene.Services.Log.Info($"[Memory] Destroying old {kind} texture specifically for: {carName}");
            scene.Destroy(old);
        }

        byCarName[carName] = texture;
    }
}

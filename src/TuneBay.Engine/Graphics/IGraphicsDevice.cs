using TuneBay.Engine.World;

namespace TuneBay.Engine.Graphics;

/// <summary>What draws the scenes. Main thread only.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the scene's camera view and its interface as this frame's picture.</summary>
    void Draw(Scene scene);

    /// <summary>Frees the device's copies of assets that have been destroyed or collected.</summary>
    void ReleaseUnusedAssets();
}

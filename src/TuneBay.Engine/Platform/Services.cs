using TuneBay.Engine.Assets;
using TuneBay.Engine.Graphics;

namespace TuneBay.Engine.Platform;

/// <summary>Everything outside the scenes. Components reach it through their scene, so a test can swap any one piece.</summary>
public sealed record Services
{
    public required ILog Log { get; init; }

    public required AssetLibrary Assets { get; init; }

    public required Screen Screen { get; init; }

    public required IGraphicsDevice Graphics { get; init; }
}

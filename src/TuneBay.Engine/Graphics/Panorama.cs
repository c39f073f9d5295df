using TuneBay.Engine.Assets;

namespace TuneBay.Engine.Graphics;

/// <summary>The light that reaches a point from every direction, blurred in advance for surfaces of every roughness.</summary>
public sealed class Panorama : Asset;

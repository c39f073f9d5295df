using TuneBay.Engine.World;

namespace TuneBay.Engine.Graphics;

/// <summary>The surroundings as a source of light and reflections. The first running probe lights the whole scene.</summary>
public sealed class ReflectionProbe : Component
{
    public Panorama? Panorama { get; set; }

    public float Intensity { get; set; } = 1;
}

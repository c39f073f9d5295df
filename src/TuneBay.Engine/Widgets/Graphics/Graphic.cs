using TuneBay.Engine.Maths;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>Something drawn in the <see cref="Box"/> of its object, under that object's children.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;
}

using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;

namespace TuneBay.Game.Garage.Finish;

/// <summary>All that painting can change about a material.</summary>
public readonly record struct MaterialState(Colour Colour, float Metallic, float Smoothness, Texture? MainTexture = null)
{
    public static MaterialState Of(Material material) => new(material.Colour, material.Metallic, material.Smoothness, material.MainTexture);

    /// <summary>Whether a material looks like this, give or take a change of colour far too small to see.</summary>
    public bool IsWornBy(Material material) =>
        !Colours.Differ(Colour, material.Colour) && this with { Colour = material.Colour } == Of(material);

    public void ApplyTo(Material material)
    {
        material.Colour = Colour;
        material.Metallic = Metallic;
        material.Smoothness = Smoothness;
        material.MainTexture = MainTexture;
    }
}

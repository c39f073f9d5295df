namespace TuneBay.Art.Models;

/// <summary>A material in one vertex colour. Finishes that share a material share a draw call.</summary>
internal readonly record struct Finish(Material Material, Vector3 Tint)
{
    public static implicit operator Finish(Material material) => new(material, Vector3.One);
}

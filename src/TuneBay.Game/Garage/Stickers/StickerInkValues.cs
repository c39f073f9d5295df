using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;

namespace TuneBay.Game.Garage.Stickers;

/// <summary>
/// The ink of a sticker's material: its colour and its hologram, which travel together from the template to a sticker being tried
/// on, to a kept one, and through the save file. A material that lacks one of them ignores it.
/// </summary>
public readonly record struct StickerInkValues(Colour Colour, float Hologram, float Density, float Brightness)
{
    public static StickerInkValues Of(Material material) => new(
        material.GetColour(ShaderNames.DecalColour),
        material.GetFloat(ShaderNames.Hologram),
        material.GetFloat(ShaderNames.HologramDensity),
        material.GetFloat(ShaderNames.HologramBrightness));

    /// <summary>A sticker printed in its own colours: white ink, which leaves them as they are, and no hologram.</summary>
    public static void Plain(Material material)
    {
        material.SetColour(ShaderNames.DecalColour, Colour.White);
        material.SetFloat(ShaderNames.Hologram, 0);
    }

    public void ApplyTo(Material material)
    {
        material.SetColour(ShaderNames.DecalColour, Colour);
        material.SetFloat(ShaderNames.Hologram, Hologram);
        material.SetFloat(ShaderNames.HologramDensity, Density);
        material.SetFloat(ShaderNames.HologramBrightness, Brightness);
    }
}

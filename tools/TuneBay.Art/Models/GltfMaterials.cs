/*
 * Translates materials into glTF materials within one model, making each when it is first asked
 * for. Use answers from a cache or calls Write, which initialises the target as unlit or lit and
 * only then fills its channels. That order matters, because Channel fails on a channel that the
 * initialisation has not set up.
 */
using Gltf = SharpGLTF.Schema2;

namespace TuneBay.Art.Models;

/// <summary>Writes each material into a glTF file once.</summary>
internal sealed class GltfMaterials(Gltf.ModelRoot model)
{
    /// <summary>
    /// Material is a record, so two that agree in every property, name included, share an entry;
    /// their pictures agree only if they are the same array.
    /// </summary>
    private readonly Dictionary<Material, Gltf.Material> written = [];

    public Gltf.Material Use(Material material) =>
        written.TryGetValue(material, out var known) ? known : written[material] = Write(material);

    private static Gltf.MaterialChannel Channel(Gltf.Material target, string name) => target.FindChannel(name)!.Value;

    private static void SetColour(Gltf.MaterialChannel channel, Vector4 colour) => channel.Color = colour;

    private Gltf.Material Write(Material material)
    {
        var target = model.CreateMaterial(material.Name);
        if (material.Unlit)
            target.InitializeUnlit();
        else
            WriteLighting(material, target);

        target.Alpha = material.Transparency switch
        {
            Transparency.Mask => Gltf.AlphaMode.MASK,
            Transparency.Blend => Gltf.AlphaMode.BLEND,
            _ => Gltf.AlphaMode.OPAQUE,
        };
        SetColour(Channel(target, "BaseColor"), new(material.Colour, material.Alpha));
        SetPicture(Channel(target, "BaseColor"), material.ColourPicture, material.Tiles);
        return target;
    }

    private void WriteLighting(Material material, Gltf.Material target)
    {
        // The clear coat channels exist only when named here, so the same test guards the lines
        // that fill them.
        target.InitializePBRMetallicRoughness(material.ClearCoat > 0 ? ["ClearCoat"] : []);
        Channel(target, "MetallicRoughness").SetFactor("MetallicFactor", material.Metallic);
        Channel(target, "MetallicRoughness").SetFactor("RoughnessFactor", material.Roughness);
        if (material.ClearCoat > 0)
        {
            Channel(target, "ClearCoat").SetFactor("ClearCoatFactor", material.ClearCoat);
            Channel(target, "ClearCoatRoughness").SetFactor("RoughnessFactor", material.ClearCoatRoughness);
        }

        // The format's emissive colour stops at 1; anything brighter goes into a separate strength.
        float strength = Max(1, Max(material.Emission.X, Max(material.Emission.Y, material.Emission.Z)));
        // Emission (3, 1.5, 0) becomes colour (1, .5, 0) with strength 3. Strength never falls
        // below 1, so dim colours stay as they are and black is not divided by zero.
        SetColour(Channel(target, "Emissive"), new(material.Emission / strength, 1));
        if (strength > 1)
            Channel(target, "Emissive").SetFactor("EmissiveStrength", strength);

        SetPicture(Channel(target, "Emissive"), material.EmissionPicture, material.Tiles);
    }

    private void SetPicture(Gltf.MaterialChannel channel, byte[]? picture, bool tiles)
    {
        if (picture is null)
            return;

        var wrap = tiles ? Gltf.TextureWrapMode.REPEAT : Gltf.TextureWrapMode.CLAMP_TO_EDGE;
        // Set 0 refers to the coordinates that GltfWriter stores as TEXCOORD_0.
        channel.SetTexture(0, model.UseImage(picture), ws: wrap, wt: wrap);
    }
}

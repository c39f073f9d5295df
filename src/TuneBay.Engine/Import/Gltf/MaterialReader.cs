/*
 * Turns glTF materials into engine materials, on request from MeshReader. Get looks in
 * madeMaterials and calls Read on a miss; Read gathers factors from the JSON and asks GetTexture
 * for the maps, which decodes through GltfFile.Picture and so draws on the file's memory
 * allowance. Both caches live as long as the reader, so meshes that name the same material share
 * one object.
 */
using System.Text.Json;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;

namespace TuneBay.Engine.Import.Gltf;

/// <summary>Makes each material and each texture once, and only those that are used.</summary>
internal sealed class MaterialReader(GltfFile file)
{
    public const string Unlit = "KHR_materials_unlit";
    public const string ClearCoat = "KHR_materials_clearcoat";
    public const string EmissiveStrength = "KHR_materials_emissive_strength";
    public const string TextureTransform = "KHR_texture_transform";

    private const int ClampToEdge = 33071;
    private const int MirroredRepeat = 33648;
    /// <summary>
    /// Key for primitives that name no material. It cannot clash with a real index, since Whole
    /// refuses negatives.
    /// </summary>
    private const int NoMaterial = -1;

    private readonly JsonElement[] materials = file.Root.List("materials");
    private readonly JsonElement[] textures = file.Root.List("textures");
    private readonly JsonElement[] samplers = file.Root.List("samplers");
    private readonly Dictionary<int, Material> madeMaterials = [];
    /// <summary>
    /// The wrap mode is part of the key because it is set on the texture itself: an image used both
    /// clamped and repeated needs two textures, and is decoded and charged twice.
    /// </summary>
    private readonly Dictionary<(int Image, TextureWrap Wrap), Texture> madeTextures = [];

    public Material Get(int? index)
    {
        // Without an index, Read gets a default element and each look-up falls back: white,
        // metallic 1, smoothness 1 - 1 * 1 = 0.
        if (!madeMaterials.TryGetValue(index ?? NoMaterial, out Material? material))
            madeMaterials[index ?? NoMaterial] = material = Read(index is null ? default : materials.At(index.Value));

        return material;
    }

    /// <summary>Surfaces have one metalness and one roughness all over, so a map of them counts by its average.</summary>
    private static (float Metallic, float Roughness) Average(Texture? map)
    {
        const int Steps = 16;
        if (map is null)
            return (1, 1);

        (float metallic, float roughness) = (0, 0);
        // Takes 256 samples on an even grid, whatever the map's size. On a 64 by 64 map, i = 17 is
        // column 1, row 1, and so reads pixel (4, 4). A map narrower than 16 has pixels read more
        // than once.
        for (int i = 0; i < Steps * Steps; i++)
        {
            // glTF keeps metalness in blue and roughness in green.
            Colour sample = map[i % Steps * map.Width / Steps, i / Steps * map.Height / Steps];
            metallic += sample.B;
            roughness += sample.G;
        }

        return (metallic / (Steps * Steps), roughness / (Steps * Steps));
    }

    private Material Read(JsonElement json)
    {
        JsonElement surface = json.Member("pbrMetallicRoughness");
        // Scale and offset are taken from the base colour's texture and set for the material as a
        // whole.
        JsonElement tiling = surface.Member("baseColorTexture").Extension(TextureTransform);
        JsonElement coat = json.Extension(ClearCoat);
        (float metallic, float roughness) = Average(GetTexture(surface.Member("metallicRoughnessTexture")));
        // Factors multiply the map's averages: a roughnessFactor of 0.5 over an average of 0.8
        // gives a smoothness of 1 - 0.4 = 0.6. The cutoff stays 0 unless the mode is MASK.
        return new Material(json.Extension(Unlit).Exists() ? MaterialKind.Unlit : MaterialKind.Lit)
        {
            Name = json.Text("name") ?? "",
            Colour = Colour.FromLinear(new Vector4(surface.Numbers("baseColorFactor", 1, 1, 1, 1))),
            MainTexture = GetTexture(surface.Member("baseColorTexture")),
            TextureScale = new Vector2(tiling.Numbers("scale", 1, 1)),
            TextureOffset = new Vector2(tiling.Numbers("offset", 0, 0)),
            Metallic = surface.Number("metallicFactor", 1) * metallic,
            Smoothness = 1 - surface.Number("roughnessFactor", 1) * roughness,
            ClearCoat = coat.Number("clearcoatFactor", 0),
            ClearCoatSmoothness = 1 - coat.Number("clearcoatRoughnessFactor", 0),
            Emission = new Vector3(json.Numbers("emissiveFactor", 0, 0, 0))
                * json.Extension(EmissiveStrength).Number("emissiveStrength", 1),
            EmissionTexture = GetTexture(json.Member("emissiveTexture")),
            OcclusionTexture = GetTexture(json.Member("occlusionTexture")),
            IsBlended = json.Text("alphaMode") == "BLEND",
            AlphaCutoff = json.Text("alphaMode") == "MASK" ? json.Number("alphaCutoff", 0.5f) : 0,
            IsDoubleSided = json.Flag("doubleSided"),
        };
    }

    /// <summary>Meshes keep only their first set of texture coordinates, so a picture laid out for another set is left off.</summary>
    private Texture? GetTexture(JsonElement use)
    {
        // An absent texCoord means set 0, since comparing null with > gives false.
        if (use.Whole("index") is not { } index || use.Whole("texCoord") > 0 || textures.At(index).Whole("source") is not { } image)
            return null;

        // With no sampler, wrapS is null and the switch falls through to Repeat, glTF's default.
        JsonElement sampler = textures[index].Whole("sampler") is { } samplerIndex ? samplers.At(samplerIndex) : default;
        TextureWrap wrap = sampler.Whole("wrapS") switch
        {
            ClampToEdge => TextureWrap.Clamp,
            MirroredRepeat => TextureWrap.Mirror,
            _ => TextureWrap.Repeat,
        };
        if (madeTextures.TryGetValue((image, wrap), out Texture? texture))
            return texture;

        texture = file.Picture(image);
        // Textures that share an image and a wrap mode share this object, so the first one read
        // names it.
        texture.Name = textures[index].Text("name") ?? "";
        texture.Wrap = wrap;
        return madeTextures[(image, wrap)] = texture;
    }
}

using TuneBay.Engine.Assets;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Import;

/// <summary>The shipped files of each kind. Each throws <see cref="AssetException"/> for a file that is missing or unusable.</summary>
public static class ImportedAssets
{
    /// <summary>A template that everyone shares, materials and all: put a <see cref="SceneObject.Clone"/> of it in the scene.</summary>
    public static SceneObject Model(this SceneAssets assets, string path) => assets.Load(path, GltfImporter.ImportShipped);

    public static Texture Texture(this SceneAssets assets, string path) => assets.Load(path, bytes => Images.Decode(bytes));

    /// <summary>For pictures that are many and seldom shown: each takes time and memory only while it is needed.</summary>
    public static Texture TextureOnDemand(this SceneAssets assets, string path) => assets.Load(path, Images.DecodeOnDemand);

    public static Panorama Panorama(this SceneAssets assets, string path) => assets.Load(path, bytes => RadianceImporter.Import(bytes));
}

using TuneBay.Engine.Graphics;
using TuneBay.Engine.Storage;

namespace TuneBay.Game.Garage.Finish;

/// <summary>The place of one <see cref="MaterialState"/> in the preferences. Its texture is stored by name.</summary>
/// <param name="ColourPrefix">What stands between <paramref name="Prefix"/> and a channel's letter.</param>
internal readonly record struct StoredMaterial(Preferences Preferences, string Prefix, string ColourPrefix = "")
{
    private const string MetallicKey = "Metallic";
    private const string SmoothnessKey = "Smoothness";
    private const string TextureKey = "BaseMapName";

    /// <summary>Null if nothing is stored. A texture that is not among <paramref name="textures"/> is left off.</summary>
    /// <param name="fallback">Stands in for single numbers that are missing. By default they read 0.</param>
    public MaterialState? Load(IEnumerable<Texture?> textures, MaterialState fallback = default)
    {
        if (Preferences.FindColour(Prefix + ColourPrefix, fallback.Colour) is not { } colour)
            return null;

        string textureName = Preferences.GetString(Prefix + TextureKey);
        return new MaterialState(
            colour,
            Preferences.GetShare(Prefix + MetallicKey, fallback.Metallic),
            Preferences.GetShare(Prefix + SmoothnessKey, fallback.Smoothness),
            textureName == "" ? null : textures.Present().FirstOrDefault(texture => texture.Name == textureName));
    }

    public void Save(Material material)
    {
        Preferences.SetColour(Prefix + ColourPrefix, material.Colour);
        Preferences.SetFloat(Prefix + MetallicKey, material.Metallic);
        Preferences.SetFloat(Prefix + SmoothnessKey, material.Smoothness);
        Preferences.SetString(Prefix + TextureKey, material.MainTexture?.Name ?? "");
    }
}

using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Garage.Stickers;

/// <summary>
/// Colour presets for black stickers, which are drawn in white ink so that any colour dyes them: a colour, a hologram switch and
/// the density and brightness of the hologram's bands. A preset sets them on the decal template's material, and so on every black
/// sticker tried on from then on, and on the one being tried on now; kept stickers keep their own. Nothing here is saved.
/// </summary>
public sealed class DecalMaterialManager : Component
{
    public const string PROP_BASE_COLOR = ShaderNames.DecalColour;
    public const string PROP_USE_COLOR_DENSITY = ShaderNames.Hologram;
    public const string PROP_COLOR_DENSITY = ShaderNames.HologramDensity;
    public const string PROP_COLOR_DENSITY_BRIGHT = ShaderNames.HologramBrightness;

    public enum HologramMode
    {
        Off = 0,
        On = 1,
    }

    /// <summary>The decal template's material.</summary>
    public Material? decalMaterial;

    public List<DecalPreset> decalPresets = [];

    public string currentPresetName = "White";

    public float defaultColorDensity = 3.38f;
    public float defaultColorDensityBright = 1;

    /// <summary>The sticker instance, whose kept black stickers are labelled with the preset's name.</summary>
    public Confirm? confirm;

    public void ApplyPreset(DecalPreset preset, int index)
    {
        if (decalMaterial is null)
        {
            Log.Error("[DecalMaterialManager] Cannot apply preset: Material is null!");
            return;
        }

        currentPresetName = preset.displayName;
        confirm?.PresetName = preset.displayName;
        if (decalMaterial.HasProperty(PROP_BASE_COLOR))
        {
            decalMaterial.SetColour(PROP_BASE_COLOR, preset.baseColor);
            Log.Info($"[DecalMaterialManager] Preset {index}: Set Base Color to {preset.baseColor}");
        }
        else
        {
            Log.Warning($"[DecalMaterialManager] Material doesn't have '{PROP_BASE_COLOR}' property!");
        }

        if (decalMaterial.HasProperty(PROP_USE_COLOR_DENSITY))
        {
            decalMaterial.SetFloat(PROP_USE_COLOR_DENSITY, preset.hologramMode == HologramMode.On ? 1 : 0);
            Log.Info($"[DecalMaterialManager] Preset {index}: Hologram Mode = {preset.hologramMode}");
        }
        else
        {
            Log.Warning($"[DecalMaterialManager] Material doesn't have '{PROP_USE_COLOR_DENSITY}' property!");
        }

        string source = preset.useAdvancedSettings ? "CUSTOM" : "DEFAULT";
        float density = preset.useAdvancedSettings ? preset.colorDensity : defaultColorDensity;
        float brightness = preset.useAdvancedSettings ? preset.colorDensityBright : defaultColorDensityBright;
        if (decalMaterial.HasProperty(PROP_COLOR_DENSITY))
        {
            decalMaterial.SetFloat(PROP_COLOR_DENSITY, density);
            Log.Info($"[DecalMaterialManager] Preset {index}: Using {source} Color Density = {density}");
        }

        if (decalMaterial.HasProperty(PROP_COLOR_DENSITY_BRIGHT))
        {
            decalMaterial.SetFloat(PROP_COLOR_DENSITY_BRIGHT, brightness);
            Log.Info($"[DecalMaterialManager] Preset {index}: Using {source} Color Density Bright = {brightness}");
        }

        DyeTriedOn();
    }

    public void ApplyPresetByIndex(int index)
    {
        if (index < 0 || index >= decalPresets.Count)
            Log.Warning($"[DecalMaterialManager] Invalid preset index: {index}");
        else
            ApplyPreset(decalPresets[index], index);
    }

    public void SetBaseColor(Colour colour) =>
        Write(PROP_BASE_COLOR, material => material.SetColour(PROP_BASE_COLOR, colour), $"Set Base Color to {colour}");

    public void SetHologramMode(bool enabled) =>
        Write(PROP_USE_COLOR_DENSITY, material => material.SetFloat(PROP_USE_COLOR_DENSITY, enabled ? 1 : 0), $"Hologram Mode = {enabled}");

    public void SetColorDensity(float value) =>
        Write(PROP_COLOR_DENSITY, material => material.SetFloat(PROP_COLOR_DENSITY, value), $"Set Color Density to {value}");

    public void SetColorDensityBright(float value) =>
        Write(PROP_COLOR_DENSITY_BRIGHT, material => material.SetFloat(PROP_COLOR_DENSITY_BRIGHT, value), $"Set Color Density Bright to {value}");

    public Colour GetCurrentBaseColor() => Has(PROP_BASE_COLOR) ? decalMaterial!.GetColour(PROP_BASE_COLOR) : Colour.White;

    public bool IsHologramEnabled() => Has(PROP_USE_COLOR_DENSITY) && decalMaterial!.GetFloat(PROP_USE_COLOR_DENSITY) > 0.5f;

    public float GetCurrentColorDensity() => Has(PROP_COLOR_DENSITY) ? decalMaterial!.GetFloat(PROP_COLOR_DENSITY) : defaultColorDensity;

    public float GetCurrentColorDensityBright() =>
        Has(PROP_COLOR_DENSITY_BRIGHT) ? decalMaterial!.GetFloat(PROP_COLOR_DENSITY_BRIGHT) : defaultColorDensityBright;

    /// <summary>Back to plain white ink.</summary>
    public void ResetToDefaults()
    {
        if (decalMaterial is null)
            return;

        new StickerInkValues(Colour.White, 0, defaultColorDensity, defaultColorDensityBright).ApplyTo(decalMaterial);
        currentPresetName = "White";
        confirm?.PresetName = currentPresetName;
        Log.Info("[DecalMaterialManager] Reset to default settings (White preset)");
        DyeTriedOn();
    }

    protected override void OnStart()
    {
        if (decalMaterial is null)
        {
            Log.Error("[DecalMaterialManager] Decal Material is not assigned!");
            return;
        }

        for (int i = 0; i < decalPresets.Count; i++)
        {
            int index = i;
            if (decalPresets[i].applyButton is not { } button)
            {
                Log.Warning($"[DecalMaterialManager] Preset {i}: Button is not assigned!");
                continue;
            }

            button.Clicked.RemoveListeners();
            button.Clicked.Listen(() => ApplyPreset(decalPresets[index], index));
        }
    }

    /// <summary>Writes a value, and says so, only where the material has it.</summary>
    private void Write(string property, Action<Material> write, string done)
    {
        if (!Has(property))
            return;

        write(decalMaterial!);
        Log.Info($"[DecalMaterialManager] {done}");
    }

    private bool Has(string property) => decalMaterial is not null && decalMaterial.HasProperty(property);

    /// <summary>A black sticker being tried on has a copy of the template's material, which takes the preset as well.</summary>
    private void DyeTriedOn()
    {
        if (confirm is not { Selected._Type: Item.Type.BlackStickers })
            return;

        foreach (SceneObject decal in confirm.InsObjects)
        {
            if (decal.Get<DecalProjector>()?.Material is { } material)
                StickerInkValues.Of(decalMaterial!).ApplyTo(material);
        }
    }
}

/// <summary>One colour preset and its button.</summary>
public sealed class DecalPreset : ISceneData
{
    public Button? applyButton;
    public string displayName = "White";
    public Colour baseColor = Colour.White;
    public DecalMaterialManager.HologramMode hologramMode = DecalMaterialManager.HologramMode.Off;

    /// <summary>Whether this preset's densities are used, rather than the component's own.</summary>
    public bool useAdvancedSettings;
    public float colorDensity = 3.38f;
    public float colorDensityBright = 1;
}

using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;

namespace TuneBay.Game.Garage.Stickers;

/// <summary>
/// Colour presets for black stickers, which are drawn in white ink so that any colour dyes them. A preset colours the decal
/// template, and so every black sticker tried on from then on, and the one being tried on now; kept stickers keep their own.
/// </summary>
public sealed class DecalMaterialManager : Component
{
    /// <summary>The decal template's material.</summary>
    public Material? decalMaterial;

    public List<DecalPreset> decalPresets = [];

    /// <summary>The sticker instance, whose kept black stickers are labelled with the preset's name.</summary>
    public Confirm? confirm;

    public string currentPresetName = "White";

    public void ApplyPreset(DecalPreset preset, int index)
    {
        if (decalMaterial is null)
        {
            Log.Error("[DecalMaterialManager] Cannot apply preset: Material is null!");
            return;
        }

        currentPresetName = preset.displayName;
        confirm?.PresetName = preset.displayName;
        decalMaterial.Colour = preset.baseColor;
        Log.Info($"[DecalMaterialManager] Preset {index}: Set Base Color to {preset.baseColor}");
        if (confirm is { Selected._Type: Garage.Records.Item.Type.BlackStickers })
        {
            foreach (SceneObject decal in confirm.InsObjects)
                decal.Get<DecalProjector>()?.Material?.Colour = preset.baseColor;
        }
    }

    public void ApplyPresetByIndex(int index)
    {
        if (index < 0 || index >= decalPresets.Count)
            Log.Warning($"[DecalMaterialManager] Invalid preset index: {index}");
        else
            ApplyPreset(decalPresets[index], index);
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
}

/// <summary>One colour preset and its button.</summary>
public sealed class DecalPreset : ISceneData
{
    public Button? applyButton;
    public string displayName = "White";
    public Colour baseColor = Colour.White;
}

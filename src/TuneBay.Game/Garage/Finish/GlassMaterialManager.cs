/*
 * Drives the opacity and hue of glass materials from sliders and keeps both in Preferences. On
 * start it attaches SetAlpha to each group's slider and SetHue to the hue slider, loads the saved
 * values, then puts reversed opacity ranges right. A moved slider writes straight to the
 * material's colour: opacity to its alpha, hue to the rest. SaveSettings and LoadSettings build
 * the same keys from list positions, which is how a saved value finds its material again.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Finish;

/// <summary>Tints the glass: a slider for each group's opacity, and one for the hue of them all.</summary>
public sealed class GlassMaterialManager : Saver
{
    private const string HueKey = "HueSlider_Value";
    private const float RelativeTolerance = 0.000001f;

    /// <summary>Groups and their materials are saved by position, so add new ones at the end.</summary>
    public List<GlassSetting> GlassMatManager = [];
    public SceneObject? HuePanel;
    public Slider? HueSlider;

    private IEnumerable<MaterialWithLock> Entries => GlassMatManager.SelectMany(setting => setting.materials);

    /// <summary>
    /// Maps the slider onto each entry's own range, so one slider can drive materials with
    /// different limits: at 0.5, a range of 0.2 to 0.8 gives alpha 0.5, and one of 0 to 0.4 gives
    /// 0.2.
    /// </summary>
    public void SetAlpha(GlassSetting setting, float sliderValue)
    {
        foreach (MaterialWithLock entry in setting.materials)
        {
            if (entry is not { material: { IsDestroyed: false } material, lockAlpha: false })
                continue;

            float alpha = float.Lerp(entry.minAlpha, entry.maxAlpha, Math.Clamp(sliderValue, 0, 1));
            material.Colour = material.Colour with { A = alpha };
            Log.Info($"[GlassManager] Material '{material.Name}': Slider={sliderValue:F2} ? Alpha={alpha:F2} "
                + $"(range: {entry.minAlpha:F2}-{entry.maxAlpha:F2})");
        }
    }

    public void SetHue(float value)
    {
        // The old alpha is carried over, or moving this slider would undo what SetAlpha did.
        foreach (Material material in Entries.Select(entry => entry.material).Present())
            material.Colour = Colours.OfHueSlider(value) with { A = material.Colour.A };
    }

    /// <summary>Where a material's opacity lies in its range, from 0 to 1; 0 if there is no such material or no range.</summary>
    public float GetNormalizedAlpha(int groupIndex, int materialIndex)
    {
        if (EntryAt(groupIndex, materialIndex) is not { material: { IsDestroyed: false } material } entry)
            return 0;

        float range = entry.maxAlpha - entry.minAlpha;
        // The tolerance grows with the larger limit; for 0 to 1 it is 0.000001. With both limits
        // at 0 the relative part is 0, and no range is smaller than that, so the tiny floor is
        // what keeps 0 / 0 from giving NaN.
        float tolerance = Math.Max(RelativeTolerance * Math.Max(MathF.Abs(entry.minAlpha), MathF.Abs(entry.maxAlpha)), 8 * float.Epsilon);
        return MathF.Abs(range) < tolerance ? 0 : Math.Clamp((material.Colour.A - entry.minAlpha) / range, 0, 1);
    }

    /// <summary>
    /// Only the limits change; the material keeps its present alpha until SetAlpha next runs.
    /// </summary>
    public void ResetMaterialAlphaRange(int groupIndex, int materialIndex)
    {
        if (EntryAt(groupIndex, materialIndex) is not { } entry)
            return;

        (entry.minAlpha, entry.maxAlpha) = (0, 1);
        Log.Info($"[GlassManager] Reset alpha range for material '{entry.material?.Name}' to 0-1");
    }

    public void SaveSettings()
    {
        SaveSlider(HueSlider, HueKey);
        foreach ((int group, GlassSetting setting) in GlassMatManager.Index())
        {
            SaveSlider(setting.Slidebar, SliderKey(group));
            foreach ((int index, MaterialWithLock entry) in setting.materials.Index())
                SaveEntry(entry, EntryPrefix(group, index));
        }

        Preferences.Save();
        Log.Info("[GlassManager] Settings saved successfully");
    }

    protected override void Save() => SaveSettings();

    protected override void OnStart()
    {
        foreach (GlassSetting setting in GlassMatManager)
            setting.Slidebar?.Changed.Listen(value => SetAlpha(setting, value));

        HueSlider?.Changed.Listen(SetHue);
        LoadSettings();
        // This comes after loading because saved limits replace the scene's and may be reversed
        // too.
        ValidateAlphaRanges();
    }

    private static string SliderKey(int group) => $"Slidebar_Value_{group}";

    /// <summary>
    /// The separators keep positions apart: group 1, index 12 gives Material_1_12_, while group 11,
    /// index 2 gives Material_11_2_.
    /// </summary>
    private static string EntryPrefix(int group, int index) => $"Material_{group}_{index}_";

    /// <summary>
    /// Null for a position that is negative or past the end.
    /// </summary>
    private MaterialWithLock? EntryAt(int group, int index) =>
        GlassMatManager.ElementAtOrDefault(group)?.materials.ElementAtOrDefault(index);

    private void LoadSettings()
    {
        LoadSlider(HueSlider, HueKey);
        foreach ((int group, GlassSetting setting) in GlassMatManager.Index())
        {
            // The slider goes before its entries, so that a saved colour overwrites whatever
            // SetAlpha paints when the slider's value is set.
            LoadSlider(setting.Slidebar, SliderKey(group));
            foreach ((int index, MaterialWithLock entry) in setting.materials.Index())
                LoadEntry(entry, EntryPrefix(group, index));
        }
    }

    private void LoadSlider(Slider? slider, string key) => slider?.Value = Preferences.GetFloat(key, slider.Value);

    private void SaveSlider(Slider? slider, string key)
    {
        if (slider.IsPresent())
            Preferences.SetFloat(key, slider.Value);
    }

    private void LoadEntry(MaterialWithLock entry, string prefix)
    {
        // The saved colour decides for the whole entry: without one, the limits and the lock also
        // stay as they were.
        if (!entry.material.IsPresent() || Preferences.FindColour(prefix, entry.material.Colour) is not Colour colour)
            return;

        entry.material.Colour = colour;
        entry.minAlpha = Preferences.GetShare(prefix + "MinAlpha", entry.minAlpha);
        entry.maxAlpha = Preferences.GetShare(prefix + "MaxAlpha", entry.maxAlpha);
        entry.lockAlpha = Preferences.GetInt(prefix + "LockAlpha", entry.lockAlpha ? 1 : 0) == 1;
    }

    private void SaveEntry(MaterialWithLock entry, string prefix)
    {
        // Nothing is written for a missing material, so values saved earlier for this position
        // remain.
        if (!entry.material.IsPresent())
            return;

        Preferences.SetColour(prefix, entry.material.Colour);
        Preferences.SetFloat(prefix + "MinAlpha", entry.minAlpha);
        Preferences.SetFloat(prefix + "MaxAlpha", entry.maxAlpha);
        Preferences.SetInt(prefix + "LockAlpha", entry.lockAlpha ? 1 : 0);
    }

    private void ValidateAlphaRanges()
    {
        // Limits of 0.8 and 0.3 become 0.3 and 0.8. Equal limits are left alone and give a
        // constant opacity.
        foreach (MaterialWithLock entry in Entries.Where(entry => entry.minAlpha > entry.maxAlpha))
        {
            Log.Warning($"[GlassManager] Material '{entry.material?.Name}' has minAlpha ({entry.minAlpha}) > maxAlpha ({entry.maxAlpha}). "
                + "Swapping values.");
            (entry.minAlpha, entry.maxAlpha) = (entry.maxAlpha, entry.minAlpha);
        }
    }

    /// <summary>A glass, and its opacity at each end of the slider. A locked one keeps its opacity but still takes the hue.</summary>
    public sealed class MaterialWithLock : ISceneData
    {
        public Material? material;
        public bool lockAlpha;
        public float minAlpha;
        public float maxAlpha = 1;
    }

    public sealed class GlassSetting : ISceneData
    {
        public Slider? Slidebar;
        public MaterialWithLock[] materials = [];
    }
}

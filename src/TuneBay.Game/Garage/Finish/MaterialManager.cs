/*
 * Applies finishes to materials, shows the description of the preset in use and saves the result.
 * Presets, custom sets and saved state all go through ApplyMaterialProperties, which changes a
 * material and then its copies, found by name in cachedRenderers. That cache is only as fresh as
 * the last CollectAllRenderers, so RefreshRendererCache has to be called after renderers are
 * added. Saving reads from a copy in use where there is one, and from the material itself
 * otherwise.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Finish;

/// <summary>
/// The paint shop: finish presets that are stepped through, and custom sets that each paint some materials at a tap.
/// A change reaches the material and every copy of it on the renderers that the decal mask and the colour receiver know.
/// </summary>
public sealed class MaterialManager : Saver
{
    private const string ButtonNameKey = "CurrentMaterialButtonName";

    public List<CustomMaterialSettings> customMaterialSettingsList = [];
    public List<CustomMaterial> mainMaterialSettings = [];
    public Label? displayText;
    public Button? nextButton;
    public Button? previousButton;
    public Material? BodyMaterial;
    public Material?[] MaterialsToSave = [];
    public DecalMask? decalMask;

    /// <summary>The name of the button of the last custom set that was applied. It goes into a rim's cart label.</summary>
    public string CurrentMaterialButtonName = "";
    public ColorResultReceiver? colorResultReceiver;
    public bool saveCurrentMaterialButtonName;
    public bool showDebugLogs;

    /// <summary>
    /// A set, since both sources may report the same renderer. One that has been destroyed since it
    /// was gathered can stay, as SlotsNamed passes over it.
    /// </summary>
    private readonly HashSet<MeshRenderer> cachedRenderers = [];
    /// <summary>
    /// OnEnable can run more than once; without this flag a later run would put the saved button
    /// name over a newer one.
    /// </summary>
    private bool hasLoadedSettings;

    /// <summary>What the body wears until the user paints it.</summary>
    public static MaterialState DefaultBody { get; } = new(new Colour(0.925f, 0.925f, 0.925f), Metallic: 0.7f, Smoothness: 0.92f);

    /// <summary>The preset whose description is shown.</summary>
    public int currentIndex { get; private set; }

    /// <summary>
    /// Distinct keeps the body from being handled twice when it is also listed in MaterialsToSave.
    /// </summary>
    private IEnumerable<Material> SavedMaterials => MaterialsToSave.Prepend(BodyMaterial).Present().Distinct();

    private IEnumerable<CustomMaterial> CustomMaterials => customMaterialSettingsList.SelectMany(set => set.customMaterials);

    /// <summary>Steps through the presets, and from either end to the other.</summary>
    public void ChangeMainMaterial(int direction)
    {
        int index = currentIndex + direction;
        // With three presets, 2 + 1 = 3 goes to 0, and 0 - 1 = -1 goes to 2. With none, stepping
        // back gives -1, which ApplyMainMaterialSettings ignores.
        currentIndex = index < 0 ? mainMaterialSettings.Count - 1 : index < mainMaterialSettings.Count ? index : 0;
        ApplyMainMaterialSettings(currentIndex);
    }

    public void ApplyCustomMaterialSettings(CustomMaterialSettings set)
    {
        // A set without a button leaves the last name standing.
        CurrentMaterialButtonName = set.button?.Owner.Name ?? CurrentMaterialButtonName;
        foreach (CustomMaterial custom in set.customMaterials)
            ApplyMaterialProperties(custom.material, custom.State.ApplyTo);

        ShowPresetInUse();
    }

    /// <summary>Adds a preset, or changes the one that already holds this material.</summary>
    public void AddMaterialToMainList(Material? material, float metallic, float smoothness, string description)
    {
        if (!material.IsPresent())
            return;

        // Only the list changes here; the material is painted when the preset is next applied.
        CustomMaterial? preset = mainMaterialSettings.Find(known => known.material == material);
        if (preset is null)
            mainMaterialSettings.Add(preset = new CustomMaterial { material = material });

        (preset.metallic, preset.smoothness, preset.description) = (metallic, smoothness, description);
    }

    public void SaveAllMaterialSettings()
    {
        Log.Info("[Save] Starting to save all specified materials...");
        // The values come from a copy in use but the key from the source's name, so loading finds
        // them whichever copy was read.
        foreach (Material material in SavedMaterials)
            StoreOf(material).Save(GetMaterialOrInstance(material));

        // An empty name is not written, so one saved earlier survives.
        if (saveCurrentMaterialButtonName && CurrentMaterialButtonName != "")
            Preferences.SetString(ButtonNameKey, CurrentMaterialButtonName);

        Preferences.Save();
        Log.Info("[Save] All specified material settings have been saved.");
    }

    public void RefreshRendererCache()
    {
        CollectAllRenderers();
        Log.Info("[MaterialManager] Renderer cache refreshed");
    }

    /// <summary>
    /// The first two counts are taken now, the third from the cache. They need not add up: a
    /// renderer known to both sources is cached once, and new ones are missing until a refresh.
    /// </summary>
    public void LogRendererInfo() => Log.Info(
        "[MaterialManager] Renderer sources:\n"
        + $"- From DecalMask: {decalMask?.GetAllRenderersFromParentObjects().Count ?? 0}\n"
        + $"- From ColorResultReceiver: {colorResultReceiver?.GetRendererCount() ?? 0}\n"
        + $"- Cached (unique): {cachedRenderers.Count}");

    protected override void Save() => SaveAllMaterialSettings();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (saveCurrentMaterialButtonName && !hasLoadedSettings)
            (CurrentMaterialButtonName, hasLoadedSettings) = (Preferences.GetString(ButtonNameKey), true);
    }

    protected override void OnStart()
    {
        colorResultReceiver ??= Scene.Find<ColorResultReceiver>();
        decalMask ??= Scene.Find<DecalMask>();
        // Done before any painting or loading, so it makes the custom sets opaque without
        // overriding a saved alpha.
        SetAlphaToFull();
        CollectAllRenderers();

        foreach (CustomMaterialSettings set in customMaterialSettingsList)
            set.button?.Clicked.Listen(() => ApplyCustomMaterialSettings(set));

        nextButton?.Clicked.Listen(() => ChangeMainMaterial(1));
        previousButton?.Clicked.Listen(() => ChangeMainMaterial(-1));

        // The order matters: saved state goes over the preset, and the description is matched
        // last, against the finish that results.
        ApplyMainMaterialSettings(currentIndex);
        LoadAllMaterialSettings();
        ShowPresetInUse();
    }

    private void SetAlphaToFull()
    {
        CustomMaterial[] all = [.. CustomMaterials, .. mainMaterialSettings];
        foreach (CustomMaterial custom in all)
        {
            custom.material?.Colour = custom.material.Colour with { A = 1 };
            custom.materialColor = custom.materialColor with { A = 1 };
            custom.maainlColor = custom.maainlColor with { A = 1 };
        }

        Trace($"Set alpha to 1.0 for {all.Count(custom => custom.material.IsPresent())} material(s)");
    }

    private void CollectAllRenderers()
    {
        cachedRenderers.Clear();
        if (decalMask.IsPresent())
        {
            cachedRenderers.UnionWith(decalMask.GetAllRenderersFromParentObjects());
            Trace($"Got {cachedRenderers.Count} renderer(s) from DecalMask");
        }

        if (colorResultReceiver.IsPresent())
        {
            // Add returns false for a renderer already in the set, so only new ones count: 5 from
            // the mask and 4 from the receiver, with 2 in common, give 2 added and 7 in all.
            int added = colorResultReceiver.GetAllProcessedRenderers().Present().Count(cachedRenderers.Add);
            Trace($"Added {added} renderer(s) from ColorResultReceiver");
        }

        if (cachedRenderers.Count == 0)
            Log.Warning("[MaterialManager] No renderers found! Assign DecalMask or ColorResultReceiver.");
    }

    private void ApplyMainMaterialSettings(int index)
    {
        if (mainMaterialSettings.ElementAtOrDefault(index) is not { } preset)
            return;

        // Only the finish is set; colour and texture stay as painted.
        ApplyMaterialProperties(preset.material, target => (target.Metallic, target.Smoothness) = (preset.metallic, preset.smoothness));
        Describe(preset);
    }

    /// <summary>Saved state and custom sets bring their own finish, and the description must not go on naming another.</summary>
    private void ShowPresetInUse()
    {
        // The comparison is exact and the first match wins. When none matches, as after a custom
        // set with a finish of its own, the last index and description stay.
        int index = mainMaterialSettings.FindIndex(preset => preset.HasFinishOfItsMaterial);
        if (index < 0)
            return;

        currentIndex = index;
        Describe(mainMaterialSettings[index]);
    }

    private void Describe(CustomMaterial preset)
    {
        displayText?.Text = preset.description;
        displayText?.Owner.Get<RightToLeftText>()?.Text = preset.description;
    }

    private void ApplyMaterialProperties(Material? material, Action<Material> change)
    {
        if (!material.IsPresent())
            return;

        // The source is changed too, so a copy made from it later starts out right. A renderer
        // that still holds the source gets the change twice, so the action must set fixed values,
        // not adjust the present ones.
        change(material);
        int updated = 0;
        foreach ((MeshRenderer renderer, int slot, Material copy) in cachedRenderers.SlotsNamed(material.Name))
        {
            change(copy);
            updated++;
            Trace($"Applied properties to '{renderer.Owner.Name}' material[{slot}] ({copy.Name})");
        }

        if (updated > 0)
            Trace($"Updated {updated} material instance(s) for '{material.Name}'");
    }

    private void LoadAllMaterialSettings()
    {
        foreach (Material material in SavedMaterials)
        {
            if (StoreOf(material).Load(CustomMaterials.Select(custom => custom.baseMap)) is { } saved)
            {
                ApplyMaterialProperties(material, saved.ApplyTo);
            }
            else if (material == BodyMaterial)
            {
                // Only the body has a default; other materials without saved data keep their look.
                // DefaultBody has no texture, so this also clears the body's main texture.
                ApplyMaterialProperties(material, DefaultBody.ApplyTo);
                Log.Info("No saved data for BodyMaterial, applying default gray color");
            }
        }
    }

    /// <summary>
    /// Painting gives every cached copy the same values, so the first will do. When there is none,
    /// FirstOrDefault yields a tuple with a null Material, and the source is used.
    /// </summary>
    private Material GetMaterialOrInstance(Material material) =>
        cachedRenderers.SlotsNamed(material.Name).FirstOrDefault().Material ?? material;

    /// <summary>
    /// The key rests on the name: renaming a material loses its saved state, and two materials of
    /// one name share it.
    /// </summary>
    private StoredMaterial StoreOf(Material material) => new(Preferences, $"MatState_{material.Name}_", ColourPrefix: "Color_");

    private void Trace(string message)
    {
        if (showDebugLogs)
            Log.Info($"[MaterialManager] {message}");
    }

    /// <summary>How to paint one material. A preset uses only the metallic, the smoothness and the description.</summary>
    public sealed class CustomMaterial : ISceneData
    {
        public Material? material;
        public Colour materialColor = Colour.White;
        public Colour maainlColor = Colour.White;
        public float metallic = 0.5f;
        public float smoothness = 0.5f;
        public Texture? baseMap;
        public string description = "Default Description";

        /// <summary>
        /// Without a base map the state carries a null texture, and applying it clears the
        /// material's.
        /// </summary>
        public MaterialState State => new(materialColor, metallic, smoothness, baseMap);

        internal bool HasFinishOfItsMaterial => material.IsPresent() && material.Metallic == metallic && material.Smoothness == smoothness;
    }

    public sealed class CustomMaterialSettings : ISceneData
    {
        public Button? button;
        public List<CustomMaterial> customMaterials = [];
    }
}

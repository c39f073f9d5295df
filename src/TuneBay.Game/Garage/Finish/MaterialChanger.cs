using TuneBay.Engine.Graphics;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Finish;

/// <summary>Makes some materials follow a reference while a toggle is on, and colours them with a hue slider.</summary>
public sealed class MaterialChanger : Saver
{
    private const string ToggleKey = "Mat_Toggle";
    private const string HueKey = "Mat_Hue";

    /// <summary>Long enough for the decal mask to have made its copies, whichever of the two starts first.</summary>
    private const float InitialisationDelay = 0.1f;

    public Toggle? toggle;
    public SceneObject? HuePanel;
    public Slider? HueSlider;
    public required Material referenceMaterial;

    /// <summary>Saved by position alone, so a scene can have only one of these components.</summary>
    public TargetMaterial[] targetMaterials = [];

    /// <summary>The textures that the targets may have taken from the reference, among which a saved one is found again.</summary>
    public Texture?[] referenceTextures = [];
    public DecalMask? decalMask;
    public bool autoFindDecalMask = true;

    private MaterialState lastReferenceState;

    private bool IsMirroring => toggle is { IsOn: true };

    private IEnumerable<Material> Targets => targetMaterials.Select(target => target.material).Present();

    private IEnumerable<(Material Target, StoredMaterial Store)> Stores =>
        from entry in targetMaterials.Index()
        where entry.Item.material.IsPresent()
        select (entry.Item.material, new StoredMaterial(Preferences, $"Mat_{entry.Index}_"));

    /// <summary>Switching off leaves the targets as they are.</summary>
    public void OnToggleChanged(bool isOn)
    {
        if (isOn)
            Mirror();
    }

    public void SetHue(float value)
    {
        foreach (Material material in Targets.SelectMany(GetAllActiveMaterials))
            material.Colour = Colours.OfHueSlider(value) with { A = material.Colour.A };
    }

    public void ForceRefreshMaterials()
    {
        if (IsMirroring)
            ApplyReferenceToTargets();
    }

    public void SaveMaterialData()
    {
        SaveMaterialProperties();
        if (toggle.IsPresent())
            Preferences.SetInt(ToggleKey, toggle.IsOn ? 1 : 0);

        if (HueSlider.IsPresent())
            Preferences.SetFloat(HueKey, HueSlider.Value);

        Preferences.Save();
    }

    protected override void Save() => SaveMaterialData();

    protected override void OnStart()
    {
        if (autoFindDecalMask)
            decalMask ??= Scene.Find<DecalMask>();

        LoadMaterialProperties();
        SaveReferenceState();

        // The controls are put back before they are listened to, or they would paint over what has just been loaded.
        toggle?.IsOn = Preferences.GetInt(ToggleKey, toggle.IsOn ? 1 : 0) == 1;
        HueSlider?.Value = Preferences.GetFloat(HueKey, HueSlider.Value);
        toggle?.Changed.Listen(OnToggleChanged);
        HueSlider?.Changed.Listen(SetHue);
        StartRoutine(DelayedInitialization());
    }

    protected override void OnUpdate()
    {
        if (IsMirroring && ReferenceChanged())
            Mirror();
    }

    /// <summary>Whether the reference's look has changed since it was last mirrored.</summary>
    private bool ReferenceChanged() => !lastReferenceState.IsWornBy(referenceMaterial);

    private void Mirror()
    {
        ApplyReferenceToTargets();
        SaveReferenceState();
    }

    private void SaveReferenceState() => lastReferenceState = MaterialState.Of(referenceMaterial);

    private void ApplyReferenceToTargets()
    {
        foreach (Material material in Targets.SelectMany(GetAllActiveMaterials))
            MaterialState.Of(referenceMaterial).ApplyTo(material);
    }

    private IEnumerable<Material> GetAllActiveMaterials(Material target) => [target, .. CopiesOf(target)];

    private List<Material> CopiesOf(Material target) => decalMask.IsPresent() ? decalMask.GetAllRuntimeMaterials(target) : [];

    private IEnumerable<Wait> DelayedInitialization()
    {
        yield return Wait.Seconds(InitialisationDelay);
        ApplyLoadedPropertiesToInstances();
    }

    private void ApplyLoadedPropertiesToInstances()
    {
        int updated = 0;
        foreach (Material target in Targets)
        {
            List<Material> copies = CopiesOf(target);
            copies.ForEach(MaterialState.Of(target).ApplyTo);
            updated += copies.Count;
        }

        if (updated > 0)
            Log.Info($"[MaterialChanger] Applied loaded properties to {updated} instance(s)");
    }

    private void LoadMaterialProperties()
    {
        int loaded = 0;
        foreach ((Material target, StoredMaterial store) in Stores)
        {
            if (store.Load([target.MainTexture, .. referenceTextures], fallback: MaterialState.Of(target)) is { } saved)
            {
                saved.ApplyTo(target);
                loaded++;
            }
        }

        if (loaded > 0)
            Log.Info($"[MaterialChanger] Loaded {loaded} target material(s)");
    }

    private void SaveMaterialProperties()
    {
        foreach ((Material target, StoredMaterial store) in Stores)
            store.Save(target);

        Log.Info($"[MaterialChanger] Saved {targetMaterials.Length} target material(s)");
    }

    public sealed class TargetMaterial : ISceneData
    {
        public Material? material;
    }
}

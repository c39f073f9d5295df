using System.Diagnostics.CodeAnalysis;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Finish;

/// <summary>Chooses which surfaces take stickers: each toggle stands for a group of them.</summary>
public sealed class DecalMask : Component
{
    /// <summary>Reserved: the chosen mode is worked out at every start and never stored.</summary>
    public const string PREF_KEY_API_MODE = "DecalMask_DetectedAPIMode";

    private const int LastLayer = 31;
    private const float SizeNudge = 1.0001f;

    public GraphicsAPIMode apiMode;
    public List<ToggleGroupData?> toggleGroups = [];
    public List<MaterialToggleGroup?> materialToggleGroups = [];

    private GraphicsAPIMode activeMode;

    public enum GraphicsAPIMode
    {
        Auto,

        /// <summary>Rendering layers: the decals are told to pass over a group's layer.</summary>
        ForceVulkan,

        /// <summary>Material switching: a group's surfaces get copies of their materials, which take decals only while opaque.</summary>
        ForceOpenGLES3,
    }

    private MaterialSwitcher Switcher => field ??= new MaterialSwitcher(Log);

    private bool UsesLayers => activeMode == GraphicsAPIMode.ForceVulkan;

    private IEnumerable<ToggleGroupData> SurfaceGroups => toggleGroups.OfType<ToggleGroupData>();

    private IEnumerable<MaterialToggleGroup> SwapGroups => materialToggleGroups.OfType<MaterialToggleGroup>();

    public void EnableAllToggleGroups()
    {
        foreach (ToggleGroupData group in SurfaceGroups)
            group.Toggle?.IsOn = true;

        Log.Info("All Toggle Groups enabled.");
    }

    public List<SceneObject> GetAllParentObjects() =>
        [.. SurfaceGroups.SelectMany(group => group.ParentObjects ?? []).Present().Distinct()];

    public List<MeshRenderer> GetAllRenderersFromParentObjects() => [.. GetAllParentObjects().AllUnder<MeshRenderer>().Distinct()];

    public List<MeshRenderer> GetRenderersFromToggleGroup(int index)
    {
        if (index < 0 || index >= toggleGroups.Count)
            Log.Warning($"[DecalMask] Invalid group index: {index}");
        else if (toggleGroups[index]?.ParentObjects is { } parents)
            return [.. parents.AllUnder<MeshRenderer>().Distinct()];
        else
            Log.Warning($"[DecalMask] Group or ParentObjects is null at index {index}");

        return [];
    }

    /// <summary>Every copy that material switching has made of this material.</summary>
    public List<Material> GetAllRuntimeMaterials(Material? material)
    {
        if (!material.IsPresent())
            return [];

        string name = material.SourceName();
        List<Material> copies = [.. Switcher.Copies.Where(copy => copy.SourceName() == name)];
        Log.Info($"[DecalMask] Found {copies.Count} runtime instance(s) for '{name}'");
        return copies;
    }

    /// <summary>The renderer's copy of a material, or the material itself if it has none.</summary>
    public Material? GetRuntimeMaterial(Material? material, MeshRenderer? renderer)
    {
        if (!material.IsPresent() || !renderer.IsPresent())
            return null;

        if (Switcher.CopiesOn(renderer).FirstOrDefault(copy => copy.SourceName() == material.Name) is not { } found)
            return material;

        Log.Info($"[DecalMask] Found runtime instance for '{material.Name}' on '{renderer.Owner.Name}'");
        return found;
    }

    /// <summary>Does nothing: a toggle takes effect as it changes, so nothing is ever waiting.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "A scene binds it on a component, like the other operations.")]
    public void ForceSceneUpdate()
    {
    }

    protected override void OnStart()
    {
        DetermineActiveMode();
        InitDecalMask();
    }

    protected override void OnDestroy() => Switcher.DestroyCopies(Scene);

    private static void Follow(Toggle toggle, Action<bool> apply)
    {
        toggle.Changed.Listen(apply);
        apply(toggle.IsOn);
    }

    /// <summary>A change of size makes a projector look for its surfaces again.</summary>
    private static void ForceDecalUpdate(DecalProjector projector)
    {
        Vector3 size = projector.Size;
        projector.Size = size * SizeNudge;
        projector.Size = size;
    }

    private void DetermineActiveMode()
    {
        GraphicsApi api = Services.Graphics.Api;
        (activeMode, string choice) = (apiMode, api) switch
        {
            (GraphicsAPIMode.ForceOpenGLES3, _) => (apiMode, "Forced to OpenGLES3 mode (Material Switching)"),
            (GraphicsAPIMode.ForceVulkan, _) => (apiMode, "Forced to Vulkan mode (Rendering Layers)"),
            (_, GraphicsApi.Direct3D11 or GraphicsApi.Direct3D12 or GraphicsApi.Metal or GraphicsApi.Vulkan) =>
                (GraphicsAPIMode.ForceVulkan, $"Auto-detected {api} -> Using Rendering Layers"),
            _ => (GraphicsAPIMode.ForceOpenGLES3, $"Auto-detected {api} -> Using Material Switching"),
        };
        Log.Info($"DecalMask: {choice}");
    }

    private void InitDecalMask()
    {
        // All are cleared before any is followed, because groups may share a toggle.
        foreach (Toggle toggle in SurfaceGroups.Select(group => group.Toggle).Concat(SwapGroups.Select(group => group.Toggle)).Present())
            toggle.Changed.RemoveListeners();

        foreach (ToggleGroupData group in SurfaceGroups.Where(group => group.Toggle.IsPresent()))
        {
            if (group.RenderingLayerIndex is >= 0 and <= LastLayer)
                Follow(group.Toggle!, isOn => OnToggleChanged(group, isOn));
            else
                Log.Error($"Layer '{group.LayerName}' has invalid index {group.RenderingLayerIndex}. Must be between 0 and 31.");
        }

        foreach (MaterialToggleGroup group in SwapGroups.Where(group => group.Toggle.IsPresent()))
            Follow(group.Toggle!, isOn => OnMaterialToggleChanged(group, isOn));
    }

    private void OnToggleChanged(ToggleGroupData group, bool receiveDecals)
    {
        bool sharesToggle = SwapGroups.Any(swap => swap.Toggle == group.Toggle);
        if (UsesLayers)
        {
            ApplyRenderingLayerMask(group, receiveDecals);
            if (sharesToggle)
                Log.Info($"[API Priority] Using Rendering Layer for '{group.LayerName}' (Vulkan mode)");
        }
        else if (!sharesToggle)
        {
            Switcher.ApplyMaterialSurfaceType(group, receiveDecals);
        }
    }

    private void OnMaterialToggleChanged(MaterialToggleGroup group, bool isOn)
    {
        if (UsesLayers && SurfaceGroups.Any(surfaces => surfaces.Toggle == group.Toggle))
            Log.Info($"[API Priority] Skipping materialToggleGroup '{group.Id}' - already handled by toggleGroup (Vulkan mode)");
        else
            Switcher.ApplyMaterialSwitch(group, isOn);
    }

    private void ApplyRenderingLayerMask(ToggleGroupData group, bool receiveDecals)
    {
        int index = group.RenderingLayerIndex;
        uint bit = 1u << index;
        Log.Info($"[Vulkan Mode] Toggle changed for Layer '{group.LayerName}' (Index: {index}) to {receiveDecals}. Bit: {bit:X}");
        foreach (DecalProjector projector in group.ParentDecals.AllUnder<DecalProjector>())
        {
            projector.RenderingLayers = receiveDecals ? projector.RenderingLayers | bit : projector.RenderingLayers & ~bit;
            ForceDecalUpdate(projector);
        }
    }

    /// <summary>Surfaces that take decals while a toggle is on. Without a toggle they are left as they are.</summary>
    public sealed class ToggleGroupData : ISceneData
    {
        public Toggle? Toggle;
        public int RenderingLayerIndex;
        public string LayerName = "";
        public List<SceneObject?> ParentDecals = [];
        public List<SceneObject?>? ParentObjects;
    }

    /// <summary>Renderers that show <see cref="Material1"/> while a toggle is off and <see cref="Material2"/> while it is on.</summary>
    public sealed class MaterialToggleGroup : ISceneData
    {
        public string Id = "";
        public Toggle? Toggle;
        public Material? Material1;
        public Material? Material2;
        public List<MeshRenderer?> TargetRenderers = [];
    }
}

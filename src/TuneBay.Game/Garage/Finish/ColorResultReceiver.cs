/*
 * Carries each colour that the scene's ColorPicker raises to two sets of materials: those in the
 * renderers' slots whose source name matches a listed material, and the listed materials
 * themselves. At start it finds the picker, gathers renderers from the DecalMask and the manual
 * array, and stores for each the matching names. UpdateCarColors then needs only that stored map,
 * so the mapping must have run before any renderer slot can be painted. Names are stored rather
 * than materials, so a copy put on a mapped renderer later is still painted if its source name is
 * in that renderer's set.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Platform;

namespace TuneBay.Game.Garage.Finish;

/// <summary>Paints some materials in the picker's colour, with every copy of them on the renderers that it knew at its start.</summary>
public sealed class ColorResultReceiver : Component
{
    public DecalMask? decalMask;
    public MeshRenderer?[] manualRenderers = [];
    public Material?[] materials = [];
    public bool showDebugLogs = true;

    /// <summary>
    /// Holds the renderers without a matching material too, so its count can exceed the number of
    /// entries in the map below.
    /// </summary>
    private readonly HashSet<MeshRenderer> allProcessedRenderers = [];
    private readonly Dictionary<MeshRenderer, HashSet<string>> rendererTargetMaterialNames = [];
    private ColorPicker? colorPicker;

    /// <summary>
    /// Returns a new set, so a caller may change it without touching the component's own.
    /// </summary>
    public HashSet<MeshRenderer> GetAllProcessedRenderers() => [.. allProcessedRenderers];

    public int GetRendererCount() => allProcessedRenderers.Count;

    /// <summary>
    /// Needed after renderers, their source materials or the list change, since the stored names
    /// are otherwise worked out only at start.
    /// </summary>
    public void RefreshMaterialIndices() => InitializeRendererMaterialMapping();

    public void LogRendererSources() => Log.Info(
        "[ColorReceiver] Renderer sources:\n"
        + $"- From DecalMask: {decalMask?.GetAllRenderersFromParentObjects().Count ?? 0}\n"
        + $"- Manual: {manualRenderers.Length}\n"
        + $"- Total unique: {allProcessedRenderers.Count}");

    /// <summary>Runs in every frame of a drag, so it allocates nothing unless it logs.</summary>
    public void UpdateCarColors(Colour colour)
    {
        if (materials.Length == 0)
        {
            Log.Warning("[ColorReceiver] No materials specified. Skipping color update.");
            return;
        }

        (int renderers, int slots, int direct) = (0, 0, 0);
        foreach ((MeshRenderer renderer, HashSet<string> names) in rendererTargetMaterialNames)
        {
            int painted = renderer.IsPresent() ? PaintSlots(renderer, names, colour) : 0;
            // A renderer counts once however many of its slots were painted: three painted slots
            // add 1 here and 3 to the slots.
            renderers += Math.Min(painted, 1);
            slots += painted;
        }

        foreach (Material? material in materials)
        {
            material?.Colour = colour;
            direct += material.IsPresent() ? 1 : 0;
        }

        if (slots + direct == 0)
            Log.Warning("[ColorReceiver] No materials were changed. Check if materials list matches renderer materials.");
        else if (showDebugLogs)
            Trace($"? Updated {renderers} renderer(s), {slots} material(s), {direct} direct material(s) to {colour}");
    }

    protected override void OnStart()
    {
        // The picker may lie in a sheet that has not been opened yet.
        colorPicker = Scene.Find<ColorPicker>() ?? Scene.Find<ColorPicker>(includeInactive: true);
        colorPicker?.onColorResultUpdated.Listen(UpdateCarColors);
        InitializeRendererMaterialMapping();
    }

    /// <summary>
    /// Does nothing until OnStart has found the picker, which is why OnStart listens for itself. A
    /// colour raised while this was disabled is not fetched here; it waits for the next report.
    /// </summary>
    protected override void OnEnable() => colorPicker?.onColorResultUpdated.Listen(UpdateCarColors);

    protected override void OnDisable() => colorPicker?.onColorResultUpdated.StopListening(UpdateCarColors);

    private static int PaintSlots(MeshRenderer renderer, HashSet<string> names, Colour colour)
    {
        int painted = 0;
        foreach (Material? material in renderer.Materials)
        {
            if (material.IsPresent() && names.Contains(material.SourceName()))
            {
                material.Colour = colour;
                painted++;
            }
        }

        return painted;
    }

    private void InitializeRendererMaterialMapping()
    {
        // Cleared before the early return, so an empty list leaves no renderer mapped, while the
        // collected renderers stay as they were.
        rendererTargetMaterialNames.Clear();
        if (materials.Length == 0)
        {
            Log.Warning("[ColorReceiver] No materials specified in 'materials' list. No color changes will occur.");
            return;
        }

        CollectAllRenderers();
        if (allProcessedRenderers.Count == 0)
            Log.Warning("[ColorReceiver] No renderers found! Make sure DecalMask is assigned or add manual renderers.");

        foreach (MeshRenderer renderer in allProcessedRenderers)
            Map(renderer);
    }

    private void CollectAllRenderers()
    {
        allProcessedRenderers.Clear();
        allProcessedRenderers.UnionWith(decalMask?.GetAllRenderersFromParentObjects() ?? []);
        int fromMask = allProcessedRenderers.Count;
        if (decalMask.IsPresent())
            Trace($"Got {fromMask} renderer(s) from DecalMask");
        else
            Trace("No DecalMask reference assigned. Using manual renderers only.", LogLevel.Warning);

        // Add returns true only for a renderer not yet in the set, so this one pass both adds and
        // counts: if 5 are found and 2 came from the mask, the count is 3.
        int manual = manualRenderers.Present().Select(renderer => renderer.Owner).AllUnder<MeshRenderer>().Count(allProcessedRenderers.Add);
        if (manualRenderers.Length > 0)
            Trace($"Added {manual} renderer(s) from manual array");

        Trace($"Total collected: {allProcessedRenderers.Count} renderer(s) (DecalMask: {fromMask}, Manual: {manual})");
    }

    private void Map(MeshRenderer renderer)
    {
        string owner = renderer.Owner.Name;
        HashSet<string> names = [.. renderer.Materials.Present().Select(material => material.SourceName())];
        // Keeps only names on both sides. The renderer's side uses source names and the list's
        // side plain names, so a listed material should be the source itself.
        names.IntersectWith(materials.Present().Select(material => material.Name));
        if (renderer.Materials.Count == 0)
        {
            Trace($"Renderer '{owner}' has no materials. Skipping.", LogLevel.Warning);
        }
        else if (names.Count == 0)
        {
            Trace($"? Renderer '{owner}' has no matching materials from the list - will be skipped");
        }
        else
        {
            rendererTargetMaterialNames[renderer] = names;
            Trace($"? Renderer '{owner}' will change materials: {string.Join(", ", names)}");
        }
    }

    private void Trace(string message, LogLevel level = LogLevel.Info)
    {
        if (showDebugLogs)
            Log.Write(level, $"[ColorReceiver] {message}");
    }
}

/*
 * Makes two kinds of change to renderers: it turns materials opaque or transparent, and it swaps
 * one material for another. Surface changes are made on copies, which GetOrCreateInstance makes on
 * first need, puts in the slot and keeps in materialInstances, so the source and other renderers
 * that use it are not affected. A swap makes no copy and puts the group's own material in the
 * slot. Copies are kept until DestroyCopies is called.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Platform;

namespace TuneBay.Game.Garage.Finish;

/// <summary>All that a <see cref="DecalMask"/> does to materials. It owns the copies that it makes, at most one for each slot.</summary>
internal sealed class MaterialSwitcher(ILog log)
{
    private const string RenderTypeTag = "RenderType";

    private readonly Dictionary<MeshRenderer, Dictionary<int, Material>> materialInstances = [];

    public IEnumerable<Material> Copies => materialInstances.Values.SelectMany(slots => slots.Values);

    /// <summary>
    /// A renderer without copies gives an empty sequence and is not added to the dictionary.
    /// </summary>
    public IEnumerable<Material> CopiesOn(MeshRenderer renderer) => materialInstances.GetValueOrDefault(renderer, []).Values;

    public void DestroyCopies(Scene scene)
    {
        // Copies reads the dictionary while it is enumerated, so clearing has to wait until after
        // the loop. Without clearing, GetOrCreateInstance would go on returning destroyed copies.
        foreach (Material copy in Copies)
            scene.Destroy(copy);

        materialInstances.Clear();
    }

    public void ApplyMaterialSurfaceType(DecalMask.ToggleGroupData group, bool receiveDecals)
    {
        log.Info($"[OpenGLES3 Mode] Toggle changed for Layer '{group.LayerName}' to {receiveDecals}");
        if (group.ParentObjects is null or [])
        {
            log.Warning($"[OpenGLES3 Mode] ParentObjects is null or empty for group '{group.LayerName}'");
            return;
        }

        // Inactive renderers are included, so a part that is shown later already has the right
        // surface.
        foreach (MeshRenderer renderer in group.ParentObjects.AllUnder<MeshRenderer>())
        {
            if (renderer.Materials.Count == 0)
                log.Warning($"[DecalMask] Renderer '{renderer.Owner.Name}' has no materials assigned. Skipping.");
            else
                SetSurfaceTypes(renderer, isOpaque: receiveDecals);
        }
    }

    public void ApplyMaterialSwitch(DecalMask.MaterialToggleGroup group, bool isOn)
    {
        // On selects Material2 and off selects Material1. Checking first means that no slot is
        // emptied when the wanted one is missing.
        if ((isOn ? group.Material2 : group.Material1) is not { IsDestroyed: false } target)
        {
            log.Warning($"Material Toggle '{group.Id}': Target material is null (isOn={isOn})");
            return;
        }

        // With one slot, the target replaces whatever is there. With several, only a slot that
        // holds one of the group's two materials may change, or an unrelated part would be
        // repainted.
        foreach (MeshRenderer renderer in group.TargetRenderers.Present())
        {
            if (renderer.Materials.Count == 0)
                log.Warning($"Material Toggle '{group.Id}': Renderer '{renderer.Owner.Name}' has no materials. Skipping.");
            else if (renderer.Materials.Count == 1)
                renderer.Materials[0] = target;
            else
                SwapMatchingSlot(group, renderer, target);
        }
    }

    private static string SurfaceType(bool isOpaque) => isOpaque ? "Opaque" : "Transparent";

    /// <summary>Takes decals: drawn solid, in the opaque queue.</summary>
    private static void SetSurfaceTypeOpaque(Material material) => SetSurfaceType(material, isOpaque: true);

    /// <summary>Lets decals pass: blended, in the transparent queue.</summary>
    private static void SetSurfaceTypeTransparent(Material material) => SetSurfaceType(material, isOpaque: false);

    private static void SetSurfaceType(Material material, bool isOpaque)
    {
        // Blending, tag, queue and keyword have to agree, so all four are set in both directions
        // and switching back undoes each of them.
        material.IsBlended = !isOpaque;
        material.SetTag(RenderTypeTag, SurfaceType(isOpaque));
        material.RenderQueue = isOpaque ? Material.OpaqueQueue : Material.TransparentQueue;
        if (isOpaque)
            material.Keywords.Remove(ShaderNames.TransparentKeyword);
        else
            material.Keywords.Add(ShaderNames.TransparentKeyword);
    }

    private void SetSurfaceTypes(MeshRenderer renderer, bool isOpaque)
    {
        int slots = renderer.Materials.Count;
        int switched = 0;
        Action<Material> setSurfaceType = isOpaque ? SetSurfaceTypeOpaque : SetSurfaceTypeTransparent;
        for (int slot = 0; slot < slots; slot++)
        {
            if ((slots == 1 ? GetOrCreateSingleMaterialInstance(renderer) : GetOrCreateMultiMaterialInstance(renderer, slot)) is { } copy)
            {
                setSurfaceType(copy);
                switched++;
            }
        }

        // An empty slot yields no copy: with 3 slots and 1 empty, switched ends at 2 and this
        // summary is left out, the error having been logged already.
        if (slots > 1 && switched == slots)
            log.Info($"[DecalMask] Set all {slots} materials on '{renderer.Owner.Name}' to {SurfaceType(isOpaque)}");
    }

    /// <summary>The copy of a renderer's one material.</summary>
    private Material? GetOrCreateSingleMaterialInstance(MeshRenderer renderer) => GetOrCreateInstance(renderer, 0);

    /// <summary>The copy of one of a renderer's materials.</summary>
    private Material? GetOrCreateMultiMaterialInstance(MeshRenderer renderer, int slot) => GetOrCreateInstance(renderer, slot);

    /// <summary>Null, with the failure logged, for an empty slot.</summary>
    private Material? GetOrCreateInstance(MeshRenderer renderer, int slot)
    {
        // TryAdd leaves an existing inner dictionary alone, so copies made earlier for this
        // renderer are kept.
        materialInstances.TryAdd(renderer, []);
        Dictionary<int, Material> copies = materialInstances[renderer];
        if (copies.TryGetValue(slot, out Material? cached))
            return cached;

        bool isSingle = renderer.Materials.Count == 1;
        string place = isSingle ? $"'{renderer.Owner.Name}'" : $"'{renderer.Owner.Name}' at index {slot}";
        if (renderer.Materials[slot] is { IsDestroyed: false } source)
        {
            log.Info($"[DecalMask] Created {(isSingle ? "single" : "multi")}-material instance for {place} (material: '{source.Name}')");
            // The copy goes into the cache as well as the slot, so the next toggle changes it
            // instead of making another.
            return renderer.Materials[slot] = copies[slot] = source.Copy();
        }

        if (isSingle)
            log.Error($"[DecalMask] Renderer {place} has no material assigned!");

        log.Error($"[DecalMask] Failed to create instance for {place}");
        return null;
    }

    private void SwapMatchingSlot(DecalMask.MaterialToggleGroup group, MeshRenderer renderer, Material target)
    {
        // Both names are looked for, as the slot may hold either one after earlier switches.
        // Comparing with SourceName lets a copy match too.
        string[] names = [group.Material1?.Name ?? "", group.Material2?.Name ?? ""];
        string owner = renderer.Owner.Name;
        // Only the first match is swapped: if slots 0 and 2 both hold Material1, switching on puts
        // Material2 in slot 0 and leaves slot 2 alone.
        int slot = renderer.Materials.FindIndex(material => material.IsPresent() && names.Contains(material.SourceName()));
        if (slot < 0)
        {
            log.Warning($"Material Toggle '{group.Id}': Could not find Material1/Material2 in '{owner}'. Materials may not match.");
            return;
        }

        renderer.Materials[slot] = target;
        log.Info($"Material Toggle '{group.Id}': Changed '{owner}' material[{slot}] to {target.Name}");
    }
}

using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content.Store;

public static class ModelMaterials
{
    /// <summary>
    /// Gives a downloaded model the scene's own materials in place of those of the same name, so that it takes the car's
    /// paint and finishes. Of two references with one name the first wins; a renderer is written only if a slot changed.
    /// </summary>
    public static void ReplaceModelMaterials(SceneObject? model, IEnumerable<Material?> references, StringComparer names)
    {
        if (model is null)
            return;

        var byName = new Dictionary<string, Material>(names);
        foreach (Material reference in references.OfType<Material>())
            byName.TryAdd(reference.Name, reference);

        if (byName.Count == 0)
            return;

        foreach (MeshRenderer renderer in model.FindAll<MeshRenderer>(includeInactive: true))
        {
            List<Material?> slots = [.. renderer.Materials.Select(slot => slot is not null && byName.TryGetValue(slot.Name, out Material? mapped) ? mapped : slot)];
            if (!slots.SequenceEqual(renderer.Materials))
                renderer.Materials = slots;
        }
    }
}

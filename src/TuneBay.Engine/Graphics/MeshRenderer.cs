using TuneBay.Engine.Maths;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    private HashSet<Material>? ownCopies;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh, shared with whoever else uses them. A sub-mesh without one is not drawn.</summary>
    public List<Material?> Materials { get; set; } = [];

    /// <summary>A decal shows here only if its own mask has one of these bits.</summary>
    public uint RenderingLayers { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;

    public Bounds WorldBounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? Bounds.Empty;

    /// <summary>The box in the world that holds all of these.</summary>
    public static Bounds BoundsOf(IEnumerable<MeshRenderer> renderers) =>
        renderers.Aggregate(Bounds.Empty, (bounds, renderer) => bounds.Including(renderer.WorldBounds));

    /// <summary>
    /// The slot's material, to be changed for this renderer alone: the first call replaces the shared one with a copy
    /// whose name ends in " (Instance)". Null for an empty or missing slot.
    /// </summary>
    public Material? OwnMaterial(int slot = 0)
    {
        if (Materials.ElementAtOrDefault(slot) is not { } current)
            return null;

        ownCopies ??= [];
        if (ownCopies.Contains(current))
            return current;

        ownCopies.IntersectWith(Materials.OfType<Material>());
        Material copy = current.Copy();
        copy.Name = current.SourceName() + Material.InstanceSuffix;
        ownCopies.Add(copy);
        return Materials[slot] = copy;
    }
}

using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Garage.Finish;

/// <summary>A copy of a material carries the name of its source, which is how paint finds every copy.</summary>
internal static class MaterialSearch
{
    /// <summary>Leaves out what is empty or has been destroyed.</summary>
    public static IEnumerable<T> Present<T>(this IEnumerable<T?> things)
        where T : class, IDestroyable => things.Where(thing => thing.IsPresent())!;

    /// <summary>Every <typeparamref name="T"/> on or under these objects, active or not.</summary>
    public static IEnumerable<T> AllUnder<T>(this IEnumerable<SceneObject?> parents) =>
        parents.Present().SelectMany(parent => parent.FindAll<T>(includeInactive: true));

    /// <summary>The slots that hold a material of this name or a copy of it.</summary>
    public static IEnumerable<(MeshRenderer Renderer, int Slot, Material Material)> SlotsNamed(
        this IEnumerable<MeshRenderer?> renderers, string name)
    {
        foreach (MeshRenderer renderer in renderers.Present())
        {
            for (int slot = 0; slot < renderer.Materials.Count; slot++)
            {
                if (renderer.Materials[slot] is { IsDestroyed: false } material && material.SourceName() == name)
                    yield return (renderer, slot, material);
            }
        }
    }
}

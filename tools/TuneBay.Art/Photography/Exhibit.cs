using TuneBay.Art.Rays;

namespace TuneBay.Art.Photography;

/// <summary>A place where a ray met an exhibit.</summary>
internal readonly record struct Sighting(float Distance, Vertex Point, Swatch Swatch);

/// <summary>Parts made ready to be photographed, by any thread and from any side. As in the game, their backs are not drawn.</summary>
internal sealed class Exhibit
{
    private readonly List<Triangle> triangles = [];
    private readonly List<Swatch> swatches = [];
    private readonly RayTree tree;

    /// <param name="parts">Placed in the world.</param>
    public Exhibit(params IEnumerable<Part> parts)
    {
        foreach (var (material, mesh) in parts.SelectMany(part => part.Primitives))
        {
            triangles.AddRange(mesh.Triangles);
            swatches.AddRange(Enumerable.Repeat(new Swatch(material), mesh.Triangles.Count));
        }

        tree = new(triangles, frontsOnly: true);
    }

    public bool IsBetween(Vector3 from, Vector3 to) => tree.IsBlocked(from, to);

    /// <summary>Looks for the first surface along a ray that is nearer than <paramref name="reach"/>.</summary>
    public bool IsMet(Vector3 origin, Vector3 direction, float reach, out Sighting sighting)
    {
        var hit = tree.Cast(origin, direction, new(reach));
        sighting = hit.IsFound ? new(hit.Distance, triangles[hit.Triangle].At(hit.Weights), swatches[hit.Triangle]) : default;
        return hit.IsFound;
    }
}

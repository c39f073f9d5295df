using TuneBay.Art.Rays;

namespace TuneBay.Art.Surroundings.Baking;

/// <summary>Where a ray met a patch.</summary>
internal readonly record struct PatchHit(Patch Patch, Vector2 Share);

/// <summary>
/// Finds the patches that rays meet. Rays pass through the backs of surfaces, so a point that is buried in a neighbouring solid
/// is lit like the points around it and leaves no black stain.
/// </summary>
internal sealed class PatchTree
{
    private readonly (Patch Patch, Triangle Triangle)[] faces;
    private readonly RayTree tree;

    public PatchTree(IEnumerable<Patch> patches)
    {
        faces = [.. patches.SelectMany(patch => patch.ToMesh(patch.Net).Triangles.Select(triangle => (patch, triangle)))];
        tree = new(faces.Select(face => face.Triangle), frontsOnly: true);
    }

    public PatchHit? Cast(Vector3 origin, Vector3 direction)
    {
        var hit = tree.Cast(origin, direction, RayHit.None);
        if (!hit.IsFound)
            return null;

        var (patch, triangle) = faces[hit.Triangle];
        return new(patch, triangle.At(hit.Weights).Uv);
    }

    public bool IsBlocked(Vector3 from, Vector3 to) => tree.IsBlocked(from, to);
}

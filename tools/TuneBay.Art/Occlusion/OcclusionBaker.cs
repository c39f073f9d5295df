using TuneBay.Art.Rays;

namespace TuneBay.Art.Occlusion;

/// <summary>
/// Works out <see cref="Vertex.Occlusion"/> by casting rays. They start all over each triangle, not at its corners, so that a corner
/// tucked under something cannot blacken a whole panel. The result does not depend on how the work falls among threads.
/// </summary>
internal sealed class OcclusionBaker
{
    private const float Clearance = .0012f;
    private const int FewestRays = 32;
    private const int MostRays = 1500;

    /// <summary>A ray that meets the back of a surface this soon began inside something, where nobody will look.</summary>
    private const float BuriedWithin = .08f;

    private const float BuriedWeight = .02f;

    /// <summary>Surfaces pass on some light, the more so the further off they are. This keeps a cabin from going black.</summary>
    private const float Bounce = .34f;

    private const float FullBounceDistance = .55f;

    /// <summary>Anything at least this open counts as fully open, which leaves glossy panels free of every trace of noise.</summary>
    private const float FullyOpen = .9f;

    private readonly RayTree[] trees;
    private readonly Func<Vector3, Vector3, float> sky;

    /// <param name="occluders">Everything that may be in the way, placed in the world. What can be seen through casts no shade.</param>
    /// <param name="sky">The share of light, 0 to 1, that reaches an origin from a direction in which no occluder lies.</param>
    public OcclusionBaker(IEnumerable<Part> occluders, Func<Vector3, Vector3, float> sky)
        : this([Plant(occluders)], sky)
    {
    }

    private OcclusionBaker(RayTree[] trees, Func<Vector3, Vector3, float> sky) => (this.trees, this.sky) = (trees, sky);

    public float RaysPerSquareMetre { get; init; } = 30_000;

    /// <summary>A baker that knows some more occluders, made without sorting the present ones again.</summary>
    public OcclusionBaker With(IEnumerable<Part> more) => new([.. trees, Plant(more)], sky) { RaysPerSquareMetre = RaysPerSquareMetre };

    /// <summary>Shades, in place, a part that stands in the world with the given transform. Glass is left open.</summary>
    public void Bake(Part part, Matrix4x4 world)
    {
        Mesh[] meshes = [.. part.Primitives.Where(each => TakesShade(each.Material)).Select(each => each.Mesh)];
        Triangle[] triangles = [.. meshes.SelectMany(mesh => mesh.Triangles)];
        var gathered = new CornerLight[triangles.Length];
        Parallel.For(0, triangles.Length, index => gathered[index] = Gather(triangles[index], world, index));

        float[] light = LightSmoothing.Smooth(triangles, gathered);
        int corner = 0;
        Vertex Shaded(Vertex vertex) => vertex with { Occlusion = Min(1, light[corner++] / FullyOpen) };
        foreach (var list in meshes.Select(mesh => mesh.Triangles))
        {
            for (int i = 0; i < list.Count; i++)
                list[i] = new(Shaded(list[i].A), Shaded(list[i].B), Shaded(list[i].C));
        }
    }

    private static RayTree Plant(IEnumerable<Part> occluders) => new(occluders
        .SelectMany(part => part.Primitives)
        .Where(each => each.Material.Transparency == Transparency.Opaque)
        .SelectMany(each => each.Mesh.Triangles));

    private static bool TakesShade(Material material) => !material.Unlit && material.Transparency != Transparency.Blend;

    private static Vector3 Fraction(Vector3 value) => value - Vector3.Truncate(value);

    /// <summary>Barycentric coordinates, evenly spread, from a point of the unit square.</summary>
    private static Vector3 Shares(float u, float v) => u + v < 1 ? new(u, v, 1 - u - v) : new(1 - u, 1 - v, u + v - 1);

    private CornerLight Gather(Triangle triangle, Matrix4x4 world, int seed)
    {
        var a = Vector3.Transform(triangle.A.Position, world);
        var b = Vector3.Transform(triangle.B.Position, world);
        var c = Vector3.Transform(triangle.C.Position, world);
        var face = Vector3.Cross(b - a, c - a);
        var normal = Unit(face);
        var tangent = Unit(b - a);
        var bitangent = Vector3.Cross(normal, tangent);
        float area = face.Length() / 2;
        int rays = Math.Clamp((int)(area * RaysPerSquareMetre), FewestRays, MostRays);

        var total = default(CornerLight);
        var sample = Fraction(Sampling.Stride * (seed % 1024));
        for (int ray = 0; ray < rays; ray++)
        {
            sample = Fraction(sample + Sampling.Stride);
            var shares = Shares(sample.X, sample.Y);
            var origin = a * shares.X + b * shares.Y + c * shares.Z + normal * Clearance;
            var fan = Sampling.FanRay(ray, rays, sample.Z * Tau);
            var (light, trust) = Trace(origin, tangent * fan.X + bitangent * fan.Y + normal * fan.Z);
            var weights = shares * (trust * area / rays);
            total = new(total.Light + weights * light, total.Weight + weights);
        }

        return total;
    }

    private (float Light, float Trust) Trace(Vector3 origin, Vector3 direction)
    {
        var hit = RayHit.None;
        foreach (var tree in trees)
            hit = tree.Cast(origin, direction, hit);

        if (!hit.IsFound)
            return (sky(origin, direction), 1);

        bool isBuried = hit is { IsFromBehind: true, Distance: < BuriedWithin };
        return isBuried ? (0, BuriedWeight) : (Bounce * Min(1, hit.Distance / FullBounceDistance), 1);
    }
}

using TuneBay.Art.Rays;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Town;

/// <summary>
/// A clear afternoon: a warm sun well up in the sky, and blue sky all round. It bakes the light that each vertex receives into its colour,
/// with the shadows of everything in the town and the sky that buildings and trees hide.
/// </summary>
internal sealed class Daylight
{
    /// <summary>The white surface that faces the sun shows this much of it.</summary>
    public static readonly Vector3 Sun = new Vector3(1, .93f, .82f) * .78f;

    public static readonly Vector3 ToSun = Unit(new Vector3(-.52f, .72f, -.46f));

    private const int SunRays = 6;
    private const int SkyRays = 20;
    private const float SunSpread = .025f;
    private const float FarthestShade = 80;

    /// <summary>What a blocked view of the sky gives instead: light from the walls and the ground round about.</summary>
    private static readonly Vector3 Bounce = new(.16f, .15f, .13f);

    private readonly RayTree tree;
    private readonly Vector3[] fan = Sampling.Fan(SkyRays);

    public Daylight(IEnumerable<Mesh> occluders) => tree = new(occluders.SelectMany(mesh => mesh.Triangles));

    /// <summary>The even light from a clear sky: brighter round the horizon, deeper blue overhead.</summary>
    public static Vector3 SkyLight(Vector3 direction) =>
        Mix(new(.36f, .42f, .5f), new(.2f, .28f, .44f), Clamp01(direction.Y)) * (1 + .5f * Bloom(Vector3.Distance(direction, ToSun), .5f));

    /// <summary>The light that falls on a point, as the brightness of a white surface there.</summary>
    public Vector3 LightAt(Vector3 point, Vector3 normal)
    {
        var start = point + normal * .03f;
        var light = Vector3.Zero;
        float facing = Vector3.Dot(normal, ToSun);
        if (facing > 0)
        {
            int clear = 0;
            for (int ray = 0; ray < SunRays; ray++)
            {
                var jitter = (Sampling.Stride * (ray + 1) - Vector3.Round(Sampling.Stride * (ray + 1))) * 2 * SunSpread;
                if (!tree.IsBlocked(start, start + Unit(ToSun + jitter) * 400))
                    clear++;
            }

            light += Sun * facing * clear / SunRays;
        }

        var frame = new Vertex(point, normal).Frame(Abs(normal.Y) < .9f ? Vector3.UnitY : Vector3.UnitX);
        var sky = Vector3.Zero;
        foreach (var ray in fan)
        {
            var direction = Vector3.TransformNormal(ray, frame);
            sky += tree.IsBlocked(start, start + direction * FarthestShade) || direction.Y < 0 ? Bounce : SkyLight(direction);
        }

        return light + sky / fan.Length;
    }

    /// <summary>Multiplies every vertex colour by the light there. Corners that share a place and a normal share a measurement.</summary>
    public Mesh Bake(Mesh mesh)
    {
        var places = mesh.Vertices.Select(vertex => (vertex.Position, vertex.Normal)).Distinct().ToArray();
        var lights = new Vector3[places.Length];
        Parallel.For(0, places.Length, index => lights[index] = LightAt(places[index].Position, places[index].Normal));
        var lightOf = places.Index().ToDictionary(each => each.Item, each => lights[each.Index]);
        return mesh.Map(vertex => vertex with { Colour = vertex.Colour * new Vector4(lightOf[(vertex.Position, vertex.Normal)], 1) });
    }
}
